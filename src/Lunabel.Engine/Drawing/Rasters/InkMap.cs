using System.Runtime.CompilerServices;
using System.Runtime.Intrinsics;

namespace Lunabel.Engine.Drawing.Rasters;

/// <summary>How far each place in a raster is from anything painted. Most of a ring, a wing or a limb is clear, and is skipped.</summary>
internal sealed class InkMap
{
    private const int Cell = 4;
    private const byte Far = byte.MaxValue - 1;

    private readonly int _columns, _rows;

    // In cells, a diagonal step counting as one.
    private readonly byte[] _distances;

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public InkMap(Pixels pixels)
    {
        Pixels = pixels;
        (_columns, _rows) = ((pixels.Width + Cell - 1) / Cell, (pixels.Height + Cell - 1) / Cell);
        _distances = new byte[_columns * _rows];
        Array.Fill(_distances, Far);
        for (int y = 0; y < pixels.Height; y++)
        {
            ReadOnlySpan<uint> row = pixels.Row(y);
            for (int x = 0; x < row.Length; x += Cell)
            {
                if (x + Cell <= row.Length ? Vector128.Create(row[x..]) != Vector128<uint>.Zero : row[x..].ContainsAnyExcept(0u))
                    _distances[(y / Cell * _columns) + (x / Cell)] = 0;
            }
        }

        // Down and to the right, then the same way over the map turned about.
        for (int sweep = 0; sweep < 2; sweep++)
        {
            SpreadDistances();
            Array.Reverse(_distances);
        }
    }

    public Pixels Pixels { get; }

    /// <summary>At least this many pixels are clear on every side of a place.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public int ClearAround(int x, int y) =>
        (_distances[(Math.Clamp(y / Cell, 0, _rows - 1) * _columns) + Math.Clamp(x / Cell, 0, _columns - 1)] - 1) * Cell;

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private void SpreadDistances()
    {
        for (int y = 0; y < _rows; y++)
        {
            Span<byte> row = _distances.AsSpan(y * _columns, _columns), above = _distances.AsSpan(Math.Max(y - 1, 0) * _columns, _columns);
            for (int x = 0; x < row.Length; x++)
            {
                int left = Math.Max(x - 1, 0), right = Math.Min(x + 1, row.Length - 1);
                int nearest = Math.Min(Math.Min(row[left], above[left]), Math.Min(above[x], above[right]));
                row[x] = (byte)Math.Min(row[x], nearest + 1);
            }
        }
    }
}
