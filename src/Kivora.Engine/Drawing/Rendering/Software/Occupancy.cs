using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Kivora.Engine;

/// <summary>
/// Which squares of a picture hold a pixel that is not clear, counted so that any rectangle of squares is told at
/// once, so that a turned picture passes over its clear parts without reading them.
/// </summary>
internal sealed unsafe class Occupancy
{
    /// <summary>A square's side is 8 pixels.</summary>
    private const int SquareShift = 3;

    /// <summary>Of the squares above and to the left of each corner between squares, how many are held.</summary>
    private readonly int[] heldBefore;

    private readonly int width;
    private readonly int height;
    private readonly int corners;

    private Occupancy(int[] heldBefore, int width, int height, int corners) =>
        (this.heldBefore, this.width, this.height, this.corners) = (heldBefore, width, height, corners);

    /// <summary>Reads every pixel of a picture once.</summary>
    public static Occupancy Of(PixelGrid grid)
    {
        var (columns, rows) = (Squares(grid.Width), Squares(grid.Height));
        var held = new bool[columns * rows];
        for (var y = 0; y < grid.Height; y++)
        {
            var row = grid.Row(y);
            var squares = (y >> SquareShift) * columns;
            for (var x = 0; x < grid.Width; x++)
            {
                if (row[x] != 0)
                    held[squares + (x >> SquareShift)] = true;
            }
        }

        var corners = columns + 1;
        var heldBefore = new int[corners * (rows + 1)];
        for (var row = 0; row < rows; row++)
        {
            var heldInRow = 0;
            for (var column = 0; column < columns; column++)
            {
                heldInRow += held[row * columns + column] ? 1 : 0;
                heldBefore[(row + 1) * corners + column + 1] = heldBefore[row * corners + column + 1] + heldInRow;
            }
        }

        return new Occupancy(heldBefore, grid.Width, grid.Height, corners);
    }

    /// <summary>Whether every pixel from one corner to the other, both included, is clear; beyond the picture all are.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public bool IsClear(int left, int top, int right, int bottom)
    {
        (left, top) = (Math.Max(left, 0), Math.Max(top, 0));
        (right, bottom) = (Math.Min(right, width - 1), Math.Min(bottom, height - 1));
        if (left > right || top > bottom)
            return true;

        var (first, last) = (left >> SquareShift, (right >> SquareShift) + 1);
        var (above, below) = ((top >> SquareShift) * corners, ((bottom >> SquareShift) + 1) * corners);
        // Every corner from the first to the last square lies in the table, so its bounds need no check.
        ref var counts = ref MemoryMarshal.GetArrayDataReference(heldBefore);
        return Unsafe.Add(ref counts, below + last)
                - Unsafe.Add(ref counts, above + last)
                - Unsafe.Add(ref counts, below + first)
                + Unsafe.Add(ref counts, above + first)
            == 0;
    }

    private static int Squares(int pixels) => (pixels + (1 << SquareShift) - 1) >> SquareShift;
}
