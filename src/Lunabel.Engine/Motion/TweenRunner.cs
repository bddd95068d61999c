using System.Numerics;
using Lunabel.Engine.Scenes;

namespace Lunabel.Engine.Motion;

/// <summary>Advances and recycles tweens. They go on while their node is hidden and end with it.</summary>
internal sealed class TweenRunner(Log log)
{
    /// <summary>
    /// Tweens made with the runner, twice as many as the busiest scene runs at once, so that many that start together take
    /// kept ones rather than new ones.
    /// </summary>
    private const int Room = 64;

    private readonly List<Tween> _running = new(Room);
    private readonly Stack<Tween> _spare = new(Enumerable.Range(0, Room).Select(_ => new Tween()));

    // Whether a tween has ended or been stopped since the running ones were last gathered: most steps end none.
    private bool _ended;

    public int Count => _running.Count;

    public Tween Start(Node target, TweenChannel channel, Vector2 to, float seconds, Ease ease)
    {
        Stop(target, channel);
        var tween = _spare.TryPop(out var spare) ? spare : new Tween();
        tween.Reset(target, channel, to, seconds, ease);
        _running.Add(tween);
        return tween;
    }

    public void Stop(Node target, TweenChannel? channel)
    {
        foreach (var tween in _running)
        {
            if (tween.Target == target && (channel is null || tween.Channel == channel))
                End(tween);
        }

        if (channel is null or TweenChannel.Shake)
            target.ShakeOffset = Vector2.Zero;
    }

    public void Advance(float seconds, bool realTime)
    {
        for (int i = 0, count = _running.Count; i < count; i++)
        {
            if (_running[i].IsOnRealTime == realTime)
                Advance(_running[i], seconds);
        }

        if (!_ended)
            return;

        _ended = false;
        int kept = 0;
        for (int i = 0; i < _running.Count; i++)
        {
            if (_running[i].Target is null)
                _spare.Push(_running[i]);
            else
                _running[kept++] = _running[i];
        }

        _running.RemoveRange(kept, _running.Count - kept);
    }

    private void Advance(Tween tween, float seconds)
    {
        try
        {
            if (tween.Target is not { IsDestroyed: false } target)
                End(tween);
            // Its own setter may have stopped or replaced it.
            else if (tween.Advance(target, seconds) && tween.Target is not null)
            {
                End(tween);
                tween.Completed?.Invoke();
            }
        }
        catch (Exception exception)
        {
            // Left running, it would fail on every step for good.
            End(tween);
            log.Exception(exception);
        }
    }

    private void End(Tween tween)
    {
        tween.Target = null;
        _ended = true;
    }
}
