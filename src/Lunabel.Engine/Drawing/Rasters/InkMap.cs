using System.Runtime.CompilerServices;
using System.Runtime.Intrinsics;
using System.Runtime.Intrinsics.X86;

namespace Lunabel.Engine.Drawing.Rasters;

/// <summary>How far each place in a raster is from anything painted. Most of a ring, a wing or a limb is clear, and is skipped.</summary>
internal sealed class InkMap
{
    private const int Cell = 4;
    private const byte Far = byte.MaxValue - 1;

    private readonly int _columns, _rows;

    // In cells, a diagonal step counting as one. They are read four bytes at a time, so a few spare ones follow.
    private readonly byte[] _distances;

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public InkMap(Pixels pixels)
    {
        Pixels = pixels;
        (_columns, _rows) = ((pixels.Width + Cell - 1) / Cell, (pixels.Height + Cell - 1) / Cell);
        _distances = new byte[(_columns * _rows) + sizeof(int)];
        Array.Fill(_distances, Far);
        for (int y = 0; y < pixels.Height; y++)
        {
            var row = pixels.Row(y);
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
            Array.Reverse(_distances, 0, _columns * _rows);
        }
    }

    public Pixels Pixels { get; }

    /// <summary>For eight places: all bits are set unless so many pixels are clear on every side.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public unsafe Vector256<int> IsInkNear(Vector256<float> x, Vector256<float> y, int reach)
    {
        fixed (byte* distances = _distances)
        {
            var cells = Avx2.GatherVector256((int*)distances, (CellsOf(y, _rows) * _columns) + CellsOf(x, _columns), scale: 1);
            return Vector256.LessThan((cells & Vector256.Create((int)byte.MaxValue)) * Cell, Vector256.Create(reach + Cell));
        }
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static Vector256<int> CellsOf(Vector256<float> places, int cells) =>
        Vector256.Clamp(Vector256.ConvertToInt32Native(places * (1f / Cell)), Vector256<int>.Zero, Vector256.Create(cells - 1));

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
