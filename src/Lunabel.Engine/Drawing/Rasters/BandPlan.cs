namespace Lunabel.Engine.Drawing.Rasters;

/// <summary>
/// Where a picture is cut into bands that take about as long to paint. A fight crowds into a few rows, and in bands of one height
/// the cores would wait for the band that holds it. A frame looks much like the one before, so the time that each band took is
/// spread over its rows, and steers the next cut.
/// </summary>
public sealed class BandPlan
{
    // The share of a row's cost that the last frame gives: enough to follow a spell across the screen, not a hiccup.
    private const double Learning = 0.5;

    private const int FewestRows = 2;

    private readonly double[] _rowCosts;
    private readonly int[] _tops;

    public BandPlan(int rows, int bands)
    {
        _rowCosts = new double[rows];
        Array.Fill(_rowCosts, 1);
        _tops = new int[Math.Clamp(rows / FewestRows, 1, bands) + 1];
        Cut();
    }

    public int Count => _tops.Length - 1;

    public (int Top, int Bottom) this[int band] => (_tops[band], _tops[band + 1]);

    /// <summary>Called by the band's painter. Bands share no rows, so painters may call it at once.</summary>
    /// <param name="cost">In any unit, as long as every band uses the same.</param>
    public void Learn(int band, double cost)
    {
        (int top, int bottom) = this[band];
        double perRow = cost / (bottom - top);
        for (int row = top; row < bottom; row++)
            _rowCosts[row] += Learning * (perRow - _rowCosts[row]);
    }

    /// <summary>Cuts where the costs learnt so far are shared out evenly. Only between frames.</summary>
    public void Cut()
    {
        int bands = Count, rows = _rowCosts.Length;
        double total = _rowCosts.Sum(), reached = 0;
        (_tops[0], _tops[bands]) = (0, rows);
        int row = 0;
        for (int band = 1; band < bands; band++)
        {
            double share = total * band / bands;
            while (row < rows && reached + _rowCosts[row] <= share)
                reached += _rowCosts[row++];

            // Each band keeps a few rows, and leaves enough for the bands below it.
            int top = Math.Clamp(row, _tops[band - 1] + FewestRows, rows - ((bands - band) * FewestRows));
            for (; row < top; row++)
                reached += _rowCosts[row];
            for (; row > top; row--)
                reached -= _rowCosts[row - 1];
            _tops[band] = top;
        }
    }
}
