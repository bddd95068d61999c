namespace Lunabel.Engine.Widgets;

/// <summary>How high rows of one height must be for a view to hold a whole number of them.</summary>
public static class WholeRows
{
    /// <summary>
    /// The row height nearest to <paramref name="own"/>, within the limits, at which whole rows with gaps between them fill
    /// <paramref name="view"/> exactly; null where all the rows fit at their own height or no such height lies within the limits.
    /// </summary>
    public static float? Fit(float view, float gap, float own, int rows, float lowest, float highest)
    {
        float room = view + gap, shown = room / (own + gap);
        if (shown >= rows)
            return null;

        var heights =
            from whole in new[] { (int)MathF.Floor(shown), (int)MathF.Ceiling(shown) }
            where whole >= 1 && whole <= rows
            let height = (room / whole) - gap
            where height >= lowest && height <= highest
            orderby Math.Abs(height - own)
            select (float?)height;
        return heights.FirstOrDefault();
    }

    /// <summary>
    /// The gap nearest to <paramref name="own"/>, within the limits, at which whole rows of height <paramref name="row"/> with that
    /// gap between them fill <paramref name="view"/> exactly; null where all the rows fit, fewer than two would show, or no such
    /// gap lies within the limits.
    /// </summary>
    public static float? Gap(float view, float row, float own, int rows, float least, float most)
    {
        float shown = (view + own) / (row + own);
        if (shown >= rows)
            return null;

        var gaps =
            from whole in new[] { (int)MathF.Floor(shown), (int)MathF.Ceiling(shown) }
            where whole >= 2 && whole < rows
            let gap = (view - (whole * row)) / (whole - 1)
            where gap >= least && gap <= most
            orderby Math.Abs(gap - own)
            select (float?)gap;
        return gaps.FirstOrDefault();
    }

    /// <summary>
    /// How much lower each of lines of their own heights must stand for all of them with gaps between to fill
    /// <paramref name="view"/> exactly, in shares as even as each line's <paramref name="most"/> allows; null where they all fit
    /// at their own heights or cannot give up that much.
    /// </summary>
    public static float[]? Lowered(float view, float gap, IReadOnlyList<float> lines, IReadOnlyList<float> most)
    {
        float over = lines.Sum() + (gap * (lines.Count - 1)) - view;
        if (over <= 0.5f || most.Sum() < over)
            return null;

        // The lines that can give up least give all they can, and the rest share what is left.
        float[] lowered = new float[lines.Count];
        int left = lines.Count;
        foreach (int line in Enumerable.Range(0, lines.Count).OrderBy(line => most[line]))
        {
            lowered[line] = Math.Min(most[line], over / left--);
            over -= lowered[line];
        }

        return lowered;
    }
}
