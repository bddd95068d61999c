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
}
