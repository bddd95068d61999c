using System.Diagnostics;
using Lunabel.Desktop.Startup;
using Lunabel.Engine;
using Lunabel.Engine.Drawing.Rasters;
using Lunabel.Engine.Scenes;
using SDL;
using static SDL.SDL3;

namespace Lunabel.Desktop.Windowing;

/// <summary>Runs a game in the window: events, a tick and a picture in every frame.</summary>
/// <param name="keepFreedPages">Leaves the C heap's freed pages with the C library, as a measurement of their cost does.</param>
internal sealed class WindowHost(
    GameWindow window, AudioDevice audio, DesktopServices services, GameLoop loop, bool keepFreedPages) : IDisposable
{
    private static readonly TimeSpan SeenPeriod = TimeSpan.FromSeconds(1.0 / 60);

    // Showing a still picture or none, the game takes just as many fixed steps; it only wakes less often to take them, and at
    // once for a touch or for the system showing the window again.
    private static readonly TimeSpan UnseenPeriod = TimeSpan.FromSeconds(1.0 / 10);

    // Enough for an icon or a spark to appear in the frame that first asks for it.
    private static readonly TimeSpan LongestWaitForArt = TimeSpan.FromMilliseconds(4);

    // Long enough for a whole scene's art on a busy machine; what is later still comes a few frames later, as usual.
    private static readonly TimeSpan LongestWaitForFirstPicture = TimeSpan.FromSeconds(5);

    // With the window gone nobody can be asked whether to stay after a failed save: past this the game ends all the same.
    // It outlasts the save's own tries, each of which waits 5 s for its answer.
    private static readonly TimeSpan LongestCloseUnseen = TimeSpan.FromSeconds(30);

    private readonly FrameBudget _budget = new();
    private readonly FrameClock _clock = new(TimeProvider.System);
    private readonly WindowInput _input = new(window, loop.Input);
    private readonly MouseCursor _cursor = new();
    private readonly StopSignals _signals = new();
    private Node? _sceneDrawn;
    private TimeSpan _awaited;
    private long? _goneAt;
    private bool _gaveUpOnClose;

    public bool IsRunning => !services.HasQuit && !_gaveUpOnClose;

    /// <summary>What hands the C heap's freed pages back; null where they are kept.</summary>
    public FreedPages? FreedPages { get; } = keepFreedPages ? null : new();

    /// <summary>Runs one frame and waits until the next is due.</summary>
    /// <returns>The time that it took before that wait.</returns>
    public TimeSpan Frame()
    {
        long began = Stopwatch.GetTimestamp();
        (var elapsed, var slept) = _clock.Tick();
        if (slept is { } gap)
            loop.NotifyResumed(gap);
        HandleEvents();
        loop.Tick(elapsed.TotalSeconds, _awaited.TotalSeconds);
        FrameParts.Add(FramePart.Tick, began);

        bool draw = window.CanBeSeen && loop.View.NeedsRedraw;
        if (draw)
            Draw();
        else if (!window.IsGone)
            window.ShowLast();
        if (!window.IsGone)
            _cursor.Suit(loop.Input.Hovered);
        audio.Suit();

        var cost = Stopwatch.GetElapsedTime(began);
        Rest(draw);
        return cost;
    }

    // Out of sight, a stall is caught up with from the wake that was awaited rather than from the last frame, so that the
    // seldom wakes lose no more game time to one than frames that come at once do.
    private unsafe void Rest(bool drew)
    {
        _awaited = drew ? TimeSpan.Zero : UnseenPeriod;
        if (drew || window.IsGone)
            SDL_DelayNS((ulong)_clock.Rest(drew ? SeenPeriod : UnseenPeriod).TotalNanoseconds);
        else
            SDL_WaitEventTimeout(null, (int)Math.Ceiling(_clock.Rest(UnseenPeriod).TotalMilliseconds));
    }

    /// <summary>True once, in the first frame after the window or its display went: the game then closes as if asked to.</summary>
    private bool NoticedGone()
    {
        if (_goneAt is not null || !window.IsGone)
            return false;
        _goneAt = Stopwatch.GetTimestamp();
        // A lost display has said so already.
        if (!WindowLoss.DisplayLost)
            loop.Log.Warning("The window was destroyed from outside; the game saves and ends.");
        return true;
    }

    private void GiveUpOnLateClose()
    {
        if (_goneAt is not { } goneAt || Stopwatch.GetElapsedTime(goneAt) <= LongestCloseUnseen)
            return;
        _gaveUpOnClose = true;
        loop.Log.Warning(
            $"The close did not end within {(int)LongestCloseUnseen.TotalSeconds} s of the window going; the game ends all the same.");
    }

    public void Dispose()
    {
        _signals.Dispose();
        FreedPages?.Dispose();
    }

    // A scene's first picture waits for all of its art, which is made on other cores side by side: there is no motion yet
    // that could stall. It comes to the window at once; later frames are painted while the next is made.
    private void Draw()
    {
        if (loop.Scene != _sceneDrawn)
        {
            // The first scene has given way: the collector runs as usual from here on.
            if (_sceneDrawn is not null)
                CollectionFreeStart.End();
            _budget.Draw(TimeSpan.Zero, (window, loop.View), static frame => frame.window.Anticipate(frame.View));
            Draw(LongestWaitForFirstPicture, behind: false);
        }
        else
        {
            Draw(LongestWaitForArt, behind: true);
        }

        _sceneDrawn = loop.Scene;
    }

    private void Draw(TimeSpan longestWaitForArt, bool behind)
    {
        if (!_budget.Draw(longestWaitForArt, (window, loop.View, behind), static frame => frame.window.Draw(frame.View, frame.behind)))
            loop.View.Invalidate();
    }

    private unsafe void HandleEvents()
    {
        if (_signals.Take() || NoticedGone())
            loop.RequestClose();
        if (window.IsGone)
        {
            GiveUpOnLateClose();
            return;
        }

        SDL_Event e;
        while (SDL_PollEvent(&e))
        {
            if (e.Type is SDL_EventType.SDL_EVENT_QUIT)
                loop.RequestClose();
            else if (e.Type is SDL_EventType.SDL_EVENT_WINDOW_EXPOSED or SDL_EventType.SDL_EVENT_WINDOW_PIXEL_SIZE_CHANGED)
                loop.View.Invalidate();
            else
                _input.Handle(e);
        }
    }
}
