namespace Vantor.Desktop;

/// <summary>
/// Which cells of a square texture were drawn over, and the few rectangles that cover them. Copying back only those is far cheaper
/// than copying the box round them all, when what moves is spread over the square.
/// </summary>
internal sealed class DirtyCells(int side, int cells)
{
    private readonly bool[] marked = new bool[cells * cells];
    private readonly List<(int Left, int Bottom, int Right, int Top)> rectangles = [];
    private readonly List<(int Left, int Bottom, int Right, int Top)> open = [];

    public void Clear() => Array.Clear(marked);

    public void MarkAll() => Array.Fill(marked, true);

    /// <summary>Marks the cells that a box of texels touches.</summary>
    public void Mark(Bounds texels)
    {
        var (left, bottom) = (Cell(texels.Min.X), Cell(texels.Min.Y));
        var (right, top) = (Cell(texels.Max.X), Cell(texels.Max.Y));
        for (var y = bottom; y <= top; y++)
            for (var x = left; x <= right; x++) marked[y * cells + x] = true;
    }

    /// <summary>Rectangles in texels: each row's runs of marked cells, run on upward while the row above has the same run.</summary>
    public List<(int Left, int Bottom, int Right, int Top)> Rectangles()
    {
        rectangles.Clear();
        open.Clear();
        var size = side / cells;
        for (var y = 0; y <= cells; y++)
        {
            var kept = 0;
            for (var x = 0; y < cells && x < cells; x++)
            {
                if (!marked[y * cells + x]) continue;
                var start = x;
                while (x < cells && marked[y * cells + x]) x++;
                var (left, right) = (start * size, x * size);
                var going = Going(kept, left, right);
                // What goes on into this row is kept at the front.
                var (at, bottom) = going >= 0 ? (going, open[going].Bottom) : (open.Count, y * size);
                if (going < 0) open.Add(default);
                open[at] = open[kept];
                open[kept++] = (left, bottom, right, (y + 1) * size);
            }
            // Runs that did not go on into this row are done.
            for (var i = kept; i < open.Count; i++) rectangles.Add(open[i]);
            open.RemoveRange(kept, open.Count - kept);
        }
        return rectangles;
    }

    /// <summary>Where the open run with these ends is, from <paramref name="first"/> on, or -1. A loop, as a search with a lambda
    /// would allocate for every run.</summary>
    private int Going(int first, int left, int right)
    {
        for (var i = first; i < open.Count; i++)
            if (open[i].Left == left && open[i].Right == right) return i;
        return -1;
    }

    private int Cell(float texel) => Math.Clamp((int)(texel * cells / side), 0, cells - 1);
}
