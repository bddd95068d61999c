using System.Numerics;
using Lunabel.Engine.Audio;
using Lunabel.Engine.Scenes;
using SkiaSharp;

namespace Lunabel.Engine.Platform;

/// <summary>Runs a game without a window, on virtual time, a fixed step to a frame. An exception or warning fails the run.</summary>
public sealed class HeadlessHost
{
    private const double FrameSeconds = 0.02;

    private readonly List<LogEntry> _problems = [];
    private float[]? _speaker;

    public HeadlessHost(EngineServices? services = null)
    {
        Loop = new GameLoop(services ?? new EngineServices());
        Loop.Log.Written += entry =>
        {
            if (entry.Kind != LogKind.Debug)
                _problems.Add(entry);
        };
    }

    public GameLoop Loop { get; }

    /// <summary>Renders each frame's sound as a device would, which lets sounds end and fade; off, the game has no device.</summary>
    public bool PlaysSound { get; init; }

    /// <summary>Off for a test that provokes problems and reads them with <see cref="TakeProblems"/>.</summary>
    public bool FailsOnProblems { get; set; } = true;

    /// <summary>Builds a node inside the game and shows it.</summary>
    public T Show<T>(Func<T> create) where T : Node
    {
        using var entered = Loop.Enter();
        return Loop.Persistent.Add(create());
    }

    public void Frames(int count = 1)
    {
        for (int i = 0; i < count; i++)
        {
            (Loop.Services.Clock as VirtualClock)?.Advance(TimeSpan.FromSeconds(FrameSeconds));
            Loop.Tick(FrameSeconds);
            if (PlaysSound)
                Loop.Services.Mixer.Render(_speaker ??= new float[2 * (int)(FrameSeconds * Mixer.SampleRate)]);
            Check();
        }
    }

    public void Seconds(double seconds) => Frames((int)Math.Round(seconds / FrameSeconds));

    /// <summary>Presses at a point, lets some frames pass and releases.</summary>
    public void Click(Vector2 point, int heldFrames = 1)
    {
        Loop.Input.PointerMove(point);
        Loop.Input.PointerDown(point);
        Frames(heldFrames);
        Loop.Input.PointerUp(point);
        Frames();
    }

    public void Drag(Vector2 from, Vector2 to, int frames = 8)
    {
        Loop.Input.PointerDown(from);
        for (int i = 1; i <= frames; i++)
        {
            Loop.Input.PointerMove(Vector2.Lerp(from, to, i / (float)frames));
            Frames();
        }

        Loop.Input.PointerUp(to);
        Frames();
    }

    public SKImage Screenshot(float scale = 1)
    {
        using var surface = SKSurface.Create(new SKImageInfo((int)(Viewport.Width * scale), (int)(Viewport.Height * scale)));
        surface.Canvas.Scale(scale);
        Loop.View.Invalidate();
        Loop.View.Draw(surface.Canvas);
        Check();
        return surface.Snapshot();
    }

    public IReadOnlyList<LogEntry> TakeProblems()
    {
        LogEntry[] problems = [.. _problems];
        _problems.Clear();
        return problems;
    }

    private void Check()
    {
        if (!FailsOnProblems || _problems.Count == 0)
            return;

        var problems = TakeProblems();
        throw new InvalidOperationException(string.Join('\n', problems.Select(entry => entry.Message).Distinct()), problems[0].Exception);
    }
}
