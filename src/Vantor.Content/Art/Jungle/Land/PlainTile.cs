namespace Vantor.Content;

/// <summary>How far a plain tile may stray from the fine one at a point: up, down, in colour, and in the lean of its normal.</summary>
public readonly record struct Leeway(float Up, float Down, float Colour, float Lean)
{
    public Leeway(float height, float colour, float lean) : this(height, height, colour, lean) { }

    public Leeway Times(float factor) => new(Up * factor, Down * factor, Colour * factor, Lean * factor);
}

/// <summary>
/// A square tile of ground drawn with fewer triangles: right triangles that are halved again only where the fine tile would be
/// missed (a right-triangulated irregular network). Its corners are corners of the fine tile, with their colours and normals, so
/// only what lies between them changes. Skirts hang from its rim, and cover the chinks beside a finer tile.
/// </summary>
public static class PlainTile
{
    /// <param name="fine">A grid of <paramref name="cells"/> squared, its corners row by row, each cell split from its second corner to its
    /// next row's first, as <see cref="Terrain"/> draws it. Cells must be a power of two.</param>
    /// <param name="skirt">How far the skirts hang below the rim.</param>
    public static void Draw(MeshBuilder mesh, MeshData fine, int cells, Func<Vector3, Leeway> leeway, float skirt)
    {
        var samples = new Samples(fine.Vertices, cells, leeway);
        var corners = Triangulate(cells, samples.ErrorOf);
        var row = cells + 1;
        var kept = new Dictionary<int, int>();
        foreach (var (a, b, c) in corners)
        {
            var (pa, pb, pc) = (Vertex(a), Vertex(b), Vertex(c));
            var upward = Vector3.Cross(fine.Vertices[b].Position - fine.Vertices[a].Position,
                fine.Vertices[c].Position - fine.Vertices[a].Position).Y > 0;
            if (upward) mesh.Triangle(pa, pb, pc);
            else mesh.Triangle(pa, pc, pb);
            foreach (var (from, to) in new[] { (a, b), (b, c), (c, a) })
                if (Rim(from, to) is { } outward) Skirt(from, to, outward);
        }

        int Vertex(int corner)
        {
            if (kept.TryGetValue(corner, out var index)) return index;
            var vertex = fine.Vertices[corner];
            return kept[corner] = mesh.Paint(vertex.Colour, vertex.Finish).Vertex(vertex.Position, vertex.Normal, vertex.Uv);
        }

        // The way out of the tile, if both corners lie on one side of its rim.
        Vector3? Rim(int from, int to)
        {
            var (fx, fz, tx, tz) = (from % row, from / row, to % row, to / row);
            if (fx == tx && fx % cells == 0) return fx == 0 ? Vector3.Left : Vector3.Right;
            if (fz == tz && fz % cells == 0) return fz == 0 ? Vector3.Back : Vector3.Forward;
            return null;
        }

        void Skirt(int from, int to, Vector3 outward)
        {
            var (top, end) = (Vertex(from), Vertex(to));
            var first = mesh.Mark;
            foreach (var corner in new[] { from, to })
            {
                var vertex = fine.Vertices[corner];
                mesh.Paint(vertex.Colour, vertex.Finish).Vertex(vertex.Position + Vector3.Down * skirt, vertex.Normal, vertex.Uv);
            }
            var along = fine.Vertices[to].Position - fine.Vertices[from].Position;
            // It faces out, towards the finer tile from which it is seen.
            if (Vector3.Dot(Vector3.Cross(along, Vector3.Down), outward) > 0)
            {
                mesh.Triangle(top, end, first + 1);
                mesh.Triangle(top, first + 1, first);
            }
            else
            {
                mesh.Triangle(top, first + 1, end);
                mesh.Triangle(top, first, first + 1);
            }
        }
    }

    /// <summary>
    /// Halves the two triangles of the square, and their halves, wherever the error of one exceeds 1. An error is kept at the middle
    /// of each long side, as the greatest of those of the triangles that share the side and of all their halves, so that a side
    /// shared by two triangles is halved for both or for neither, and no chink opens between them.
    /// </summary>
    private static List<(int A, int B, int C)> Triangulate(int cells, Func<int, int, int, int, int, int, float> errorOf)
    {
        var row = cells + 1;
        var errors = new float[row * row];
        var count = cells * cells * 2 - 2;
        var parents = count - cells * cells;
        // From the largest to the smallest, each triangle by its long side a-b and its right-angled corner c.
        var triangles = new (int Ax, int Az, int Bx, int Bz, int Cx, int Cz)[count];
        for (var i = 0; i < count; i++)
        {
            var id = i + 2;
            var (ax, az, bx, bz, cx, cz) = (id & 1) != 0 ? (0, 0, cells, cells, cells, 0) : (cells, cells, 0, 0, 0, cells);
            while ((id >>= 1) > 1)
            {
                var (mx, mz) = ((ax + bx) / 2, (az + bz) / 2);
                (ax, az, bx, bz) = (id & 1) != 0 ? (cx, cz, ax, az) : (bx, bz, cx, cz);
                (cx, cz) = (mx, mz);
            }
            triangles[i] = (ax, az, bx, bz, cx, cz);
        }
        for (var i = count - 1; i >= 0; i--)
        {
            var (ax, az, bx, bz, cx, cz) = triangles[i];
            var middle = (az + bz) / 2 * row + (ax + bx) / 2;
            // The smallest halve no further, and those that end up split the other way from the fine tile's cell are turned below.
            var smallest = Math.Abs(ax - cx) + Math.Abs(az - cz) == 1;
            var error = smallest ? 0 : MathF.Max(errors[middle], errorOf(ax, az, bx, bz, cx, cz));
            if (i < parents)
                error = MathF.Max(error, MathF.Max(errors[(az + cz) / 2 * row + (ax + cx) / 2], errors[(bz + cz) / 2 * row + (bx + cx) / 2]));
            errors[middle] = error;
        }

        var kept = new List<(int, int, int)>();
        Split(0, 0, cells, cells, cells, 0);
        Split(cells, cells, 0, 0, 0, cells);
        return Turned(kept, row);

        void Split(int ax, int az, int bx, int bz, int cx, int cz)
        {
            var (mx, mz) = ((ax + bx) / 2, (az + bz) / 2);
            if (Math.Abs(ax - cx) + Math.Abs(az - cz) > 1 && errors[mz * row + mx] > 1)
            {
                Split(cx, cz, ax, az, mx, mz);
                Split(bx, bz, cx, cz, mx, mz);
            }
            else kept.Add((az * row + ax, bz * row + bx, cz * row + cx));
        }
    }

    /// <summary>
    /// Where both halves of a cell are kept but split along the other diagonal from the fine tile's, splits it as the fine one does,
    /// and so matches it there exactly. Its sides stay as they were, so no chink opens. Where only one half is kept, the larger
    /// triangle beside it already follows the fine tile closely enough along their shared diagonal.
    /// </summary>
    private static List<(int A, int B, int C)> Turned(List<(int A, int B, int C)> kept, int row)
    {
        var crossed = kept.Where(t => IsCrossed(t, row)).GroupBy(t => Math.Min(t.A, t.B)).Where(halves => halves.Count() == 2)
            .Select(halves => halves.Key).ToHashSet();
        var result = kept.Where(t => !(IsCrossed(t, row) && crossed.Contains(Math.Min(t.A, t.B)))).ToList();
        foreach (var first in crossed)
        {
            // The cell's corners: its first, its second, and the first two of the next row.
            var (a, b, c, d) = (first, first + 1, first + row, first + row + 1);
            result.Add((a, b, c));
            result.Add((b, d, c));
        }
        return result;
    }

    // A smallest triangle whose long side runs from a cell's first corner to its far one, unlike the fine tile's split. No larger
    // one has a long side so short.
    private static bool IsCrossed((int A, int B, int C) t, int row) => Math.Abs(t.A - t.B) == row + 1;

    /// <summary>
    /// The fine tile at its corners and at the middles of its cells, where its split lies, each with the leeway there.
    /// Positions are on a grid of half cells.
    /// </summary>
    private sealed class Samples
    {
        private readonly int across;
        private readonly float[] heights, ups, downs, colourLeeways, leanLeeways;
        private readonly Vector3[] colours, normals;

        public Samples(Vertex[] fine, int cells, Func<Vector3, Leeway> leeway)
        {
            across = 2 * cells + 1;
            var count = across * across;
            (heights, ups, downs, colourLeeways, leanLeeways) = (new float[count], new float[count], new float[count], new float[count],
                new float[count]);
            (colours, normals) = (new Vector3[count], new Vector3[count]);
            var row = cells + 1;
            for (var z = 0; z < across; z++)
            {
                for (var x = 0; x < across; x++)
                {
                    if ((x & 1) != (z & 1)) continue;
                    // The middle of a cell lies halfway along its split.
                    var (one, other) = (x & 1) == 0
                        ? (fine[z / 2 * row + x / 2], fine[z / 2 * row + x / 2])
                        : (fine[z / 2 * row + x / 2 + 1], fine[(z / 2 + 1) * row + x / 2]);
                    var position = (one.Position + other.Position) / 2;
                    var i = z * across + x;
                    heights[i] = position.Y;
                    colours[i] = (Rgb(one.Colour) + Rgb(other.Colour)) / 2;
                    normals[i] = Vector3.Normalize(one.Normal + other.Normal);
                    var allowed = leeway(position);
                    (ups[i], downs[i], colourLeeways[i], leanLeeways[i]) =
                        (1 / allowed.Up, 1 / allowed.Down, 1 / allowed.Colour, 1 / allowed.Lean);
                }
            }
        }

        /// <summary>The most by which the flat triangle a, b, c strays from the fine tile, as a share of the leeway there.</summary>
        public float ErrorOf(int ax, int az, int bx, int bz, int cx, int cz)
        {
            var (a, b, c) = (Corner(ax, az), Corner(bx, bz), Corner(cx, cz));
            var area = (bz - cz) * (ax - cx) + (cx - bx) * (az - cz);
            var worst = 0f;
            for (var z = 2 * Math.Min(az, Math.Min(bz, cz)); z <= 2 * Math.Max(az, Math.Max(bz, cz)); z++)
            {
                for (var x = 2 * Math.Min(ax, Math.Min(bx, cx)); x <= 2 * Math.Max(ax, Math.Max(bx, cx)); x++)
                {
                    if ((x & 1) != (z & 1)) continue;
                    var (px, pz) = (x / 2f, z / 2f);
                    var wa = ((bz - cz) * (px - cx) + (cx - bx) * (pz - cz)) / area;
                    var wb = ((cz - az) * (px - cx) + (ax - cx) * (pz - cz)) / area;
                    var wc = 1 - wa - wb;
                    if (wa < -0.001f || wb < -0.001f || wc < -0.001f) continue;
                    var i = z * across + x;
                    var rise = wa * heights[a] + wb * heights[b] + wc * heights[c] - heights[i];
                    var shift = Vector3.Abs(wa * colours[a] + wb * colours[b] + wc * colours[c] - colours[i]);
                    var lean = (Vector3.Normalize(wa * normals[a] + wb * normals[b] + wc * normals[c]) - normals[i]).Length();
                    worst = MathF.Max(worst, MathF.Max(rise > 0 ? rise * ups[i] : -rise * downs[i],
                        MathF.Max(MathF.Max(shift.X, MathF.Max(shift.Y, shift.Z)) * colourLeeways[i], lean * leanLeeways[i])));
                }
            }
            return worst;
        }

        private static Vector3 Rgb(Colour colour) => new(colour.R, colour.G, colour.B);

        private int Corner(int x, int z) => 2 * z * across + 2 * x;
    }
}
