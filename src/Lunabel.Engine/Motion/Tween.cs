using System.Numerics;
using Lunabel.Engine.Scenes;

namespace Lunabel.Engine.Motion;

/// <summary>What a tween drives. A node has at most one tween on each; a new one replaces the old, whose end is never called.</summary>
public enum TweenChannel
{
    Position,
    Scale,
    Alpha,
    Rotation,
    Shake,
    Value,
}

/// <summary>A running tween. It is recycled when it ends, so configure it at once and do not keep it.</summary>
public sealed class Tween
{
    private Vector2 _from;
    private Vector2 _to;
    private float _seconds;
    private float _elapsed;
    private bool _begun;
    private Ease _ease;

    internal Tween() { }

    /// <summary>Null once the tween has ended or was stopped.</summary>
    internal Node? Target { get; set; }

    internal TweenChannel Channel { get; private set; }

    internal bool IsOnRealTime { get; private set; }

    internal Action? Completed { get; private set; }

    /// <summary>Swings a second of a shake.</summary>
    internal float Waves { get; set; }

    internal Action<float>? Setter { get; set; }

    public Tween Then(Action completed)
    {
        Completed = completed;
        return this;
    }

    /// <summary>Runs on frames whatever the time scale: for the interface, never for an end that drives a rule.</summary>
    public Tween OnRealTime()
    {
        IsOnRealTime = true;
        return this;
    }

    public Tween Delayed(float seconds)
    {
        _elapsed = -seconds;
        return this;
    }

    internal void Reset(Node target, TweenChannel channel, Vector2 to, float seconds, Ease ease)
    {
        (Target, Channel, _to, _seconds, _ease) = (target, channel, to, seconds, ease);
        (_elapsed, _begun, IsOnRealTime, Waves) = (0, false, false, 0);
        (Completed, Setter) = (null, null);
    }

    /// <summary>True when this advance reached the end.</summary>
    internal bool Advance(Node target, float seconds)
    {
        _elapsed += seconds;
        if (_elapsed < 0)
            return false;

        if (!_begun)
            (_from, _begun) = (Read(target), true);

        bool ended = _elapsed >= _seconds - GameLoop.TimeTolerance;
        float t = ended ? 1 : _elapsed / _seconds;
        Write(target, ended ? _to : Vector2.Lerp(_from, _to, _ease.At(t)), t);
        return ended;
    }

    private Vector2 Read(Node target) => Channel switch
    {
        TweenChannel.Position => target.Position,
        TweenChannel.Scale => target.Scale,
        TweenChannel.Alpha => new Vector2(target.Alpha),
        TweenChannel.Rotation => new Vector2(target.Rotation),
        _ => Vector2.Zero,
    };

    private void Write(Node target, Vector2 value, float t)
    {
        switch (Channel)
        {
            case TweenChannel.Position:
                target.Position = value;
                break;
            case TweenChannel.Scale:
                target.Scale = value;
                break;
            case TweenChannel.Alpha:
                target.Alpha = value.X;
                break;
            case TweenChannel.Rotation:
                target.Rotation = value.X;
                break;
            case TweenChannel.Shake:
                // Two unrelated frequencies wander enough to look random without drawing from a stream.
                float phase = _elapsed * Waves * MathF.Tau;
                target.ShakeOffset = _to * (1 - t) * new Vector2(MathF.Sin(phase), MathF.Cos(phase * 0.73f));
                break;
            case TweenChannel.Value:
                Setter?.Invoke(value.X);
                break;
        }
    }
}
