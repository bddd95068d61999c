using System.Diagnostics;

namespace Lunabel.Engine.Drawing.Rasters;

/// <summary>
/// How long this thread's frame may wait for art that is drawn for the first time. Within a budget the work is done on other
/// threads, and a picture that is late is left to a later frame. Without one, every picture is made on the spot.
/// </summary>
public sealed class FrameBudget
{
    [ThreadStatic]
    private static FrameBudget? _current;

    [ThreadStatic]
    private static int _standIns;

    private TimeSpan _left;
    private bool _missed;

    internal static FrameBudget? Current => _current;

    [ThreadStatic]
    private static bool _drawsAtRest;

    /// <summary>
    /// Whether this thread draws every picture and box from its first frame as it stands at rest, where a picture at a new size
    /// otherwise stands in coarse, and a box by its curves, until it has been drawn so a while: for still pictures of several
    /// games taken side by side in one process, which share what their pictures have settled at. Its pictures leave that
    /// history as it was for the other threads.
    /// </summary>
    public static bool DrawsAtRest
    {
        get => _drawsAtRest;
        set => _drawsAtRest = value;
    }

    /// <summary>
    /// Counts what this thread drew in place of what a later frame will draw: art left out or kept at its last size because it was
    /// late, or a picture's coarse raster while its size settles. A recording that holds one must not be kept.
    /// </summary>
    internal static int StandIns => _standIns;

    internal static void StoodIn() => _standIns++;

    /// <returns>False when something was left out or drawn blurred, so that the frame should be drawn again.</returns>
    public bool Draw<T>(TimeSpan longestWait, T subject, Action<T> draw)
    {
        (_current, _left, _missed) = (this, longestWait, false);
        try
        {
            draw(subject);
            return !_missed;
        }
        finally
        {
            _current = null;
        }
    }

    /// <returns>Whether the job ended in time.</returns>
    internal bool Await(Task job)
    {
        long began = Stopwatch.GetTimestamp();
        bool ended = job.IsCompleted || (_left > TimeSpan.Zero && Task.WaitAny([job], _left) == 0);
        _left -= Stopwatch.GetElapsedTime(began);
        _missed |= !ended;
        if (!ended)
            StoodIn();
        return ended;
    }
}
