/*
 * Checks that DirtyCells gives rectangles covering each touched cell exactly once, and that asking
 * again allocates nothing. The first test keeps its own grid of marks to compare with.
 */
using Vantor.Desktop;

namespace Vantor.Tests;

public sealed class DirtyCellsTests
{
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void TheRectanglesCoverTheMarkedCellsAndNoOthers(int seed)
    {
        const int Side = 640, Cells = 10, Size = Side / Cells;
        var (dirty, random, marked) = (new DirtyCells(Side, Cells), new Random(seed), new bool[Cells, Cells]);
        for (var i = 0; i < 12; i++)
        {
            var (x, y, width, height) = (random.Next(Side), random.Next(Side), random.Next(150), random.Next(150));
            dirty.Mark(new(new(x, y, 0), new(x + width, y + height, 0)));
            // Both edges count: with cells of 64, a mark from 60 to 64 touches cells 0 and 1.
            // Marks past the side are cut off at 639, in cell 9.
            for (var cy = y / Size; cy <= Math.Min(y + height, Side - 1) / Size; cy++)
                for (var cx = x / Size; cx <= Math.Min(x + width, Side - 1) / Size; cx++) marked[cx, cy] = true;
        }

        var covered = new int[Cells, Cells];
        // Right and top are exclusive here: 64 to 192 covers cells 1 and 2. Counting, rather than
        // setting a flag, exposes overlaps as a 2.
        foreach (var (left, bottom, right, top) in dirty.Rectangles())
            for (var cy = bottom / Size; cy < top / Size; cy++)
                for (var cx = left / Size; cx < right / Size; cx++) covered[cx, cy]++;
        for (var cx = 0; cx < Cells; cx++)
            for (var cy = 0; cy < Cells; cy++) Assert.Equal(marked[cx, cy] ? 1 : 0, covered[cx, cy]);
    }

    [Fact]
    public void FindingTheRectanglesAgainAllocatesNothing()
    {
        var dirty = new DirtyCells(640, 10);
        dirty.Mark(new(new(10, 10, 0), new(300, 200, 0)));
        dirty.Mark(new(new(350, 100, 0), new(600, 620, 0)));
        // The first call gets any one-time allocation out of the way before measuring starts.
        _ = dirty.Rectangles();

        var before = GC.GetAllocatedBytesForCurrentThread();
        var count = dirty.Rectangles().Count;
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        Assert.True(count >= 2);
    }
}
