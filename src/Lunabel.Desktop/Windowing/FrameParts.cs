using System.Diagnostics;

namespace Lunabel.Desktop.Windowing;

/// <summary>Where the window's frames spend their time on its own thread, added up since the program started.</summary>
internal static class FrameParts
{
    private static readonly long[] Spent = new long[Enum.GetValues<FramePart>().Length];

    /// <param name="began">A <see cref="Stopwatch"/> timestamp.</param>
    /// <returns>Now, from which the next part may be counted.</returns>
    public static long Add(FramePart part, long began)
    {
        long now = Stopwatch.GetTimestamp();
        Spent[(int)part] += now - began;
        return now;
    }

    /// <summary>Milliseconds for each part, in the order of <see cref="FramePart"/>.</summary>
    public static double[] Milliseconds() => Array.ConvertAll(Spent, ticks => ticks * 1000.0 / Stopwatch.Frequency);
}

internal enum FramePart
{
    /// <summary>Events and the game's steps.</summary>
    Tick,

    /// <summary>Drawing the scene, which a window without a graphics card only records.</summary>
    Record,

    /// <summary>
    /// Playing the recorded frame into the picture on all cores: mostly waiting for the frame before, which they paint while
    /// the window's thread makes this one.
    /// </summary>
    Paint,

    /// <summary>
    /// Giving the picture to the window: copying it into the window's own pixels, putting it and waiting for the display.
    /// </summary>
    HandOver,

    /// <summary>Of the hand-over, only the copy of the picture into the window's own pixels.</summary>
    Copy,
}
