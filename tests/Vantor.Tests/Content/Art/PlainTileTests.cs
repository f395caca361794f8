/*
 * Checks the simplification of a fine ground tile into fewer triangles with skirts round its edge.
 * Plain builds the fine tile from a height function, has PlainTile reduce it, and sorts the result
 * into tops and skirts. The tests then compare the tops with the fine surface through SurfaceAt
 * and Fine, and check facing, area and counts.
 */
namespace Vantor.Tests;

public class PlainTileTests
{
    private const int Cells = 16;
    private const float Cell = 5, Skirt = 0.5f;

    [Theory]
    [InlineData(0.05f)]
    [InlineData(0.5f)]
    public void APlainTileStaysWithinItsLeewayAndCoversTheTileOnceFacingUp(float leeway)
    {
        // Rolling waves carry a sharp ridge along x = 40, which adds 6 at its crest and nothing
        // from 34 down or 46 up.
        static float Height(float x, float z) => 3 * MathF.Sin(x / 9) * MathF.Cos(z / 7) + (MathF.Abs(x - 40) < 6 ? 6 - MathF.Abs(x - 40) : 0);

        var (tops, skirts) = Plain(Height, new(leeway, 1, 2));

        // The fine tile has 16 * 16 * 2 = 512 triangles.
        Assert.True(tops.Count < Cells * Cells * 2);
        Assert.All(tops, t => Assert.True(Vector3.Cross(t[1] - t[0], t[2] - t[0]).Y > 0));
        // Half the upward part of the cross product is a triangle's area seen from above. The sum
        // must be 80 * 80 = 6400; overlaps would raise it and gaps lower it.
        Assert.Equal(Cells * Cell * Cells * Cell, tops.Sum(t => Vector3.Cross(t[1] - t[0], t[2] - t[0]).Y / 2), 0.01f);
        for (var z = 0f; z <= Cells; z += 0.5f)
            for (var x = 0f; x <= Cells; x += 0.5f)
            {
                // Only the corners and the middles of the cells are where the fine tile is sure to be flat between.
                if ((x % 1 == 0) != (z % 1 == 0)) continue;
                var at = new Vector2(x * Cell, z * Cell);
                Assert.InRange(SurfaceAt(tops, at) - Fine(Height, x, z), -leeway - 1e-3f, leeway + 1e-3f);
            }
        Assert.NotEmpty(skirts);
        Assert.All(skirts, t => Assert.Equal(0, Vector3.Cross(t[1] - t[0], t[2] - t[0]).Y, 1e-3f));
    }

    [Fact]
    public void AFlatTileIsTwoTrianglesWithSkirtsOnItsFourSides()
    {
        var (tops, skirts) = Plain((_, _) => 2, new(0.01f, 0.01f, 0.01f));

        Assert.Equal(2, tops.Count);
        // Two triangles for each of the four sides.
        Assert.Equal(8, skirts.Count);
        Assert.All(skirts, t => Assert.Contains(t, corner => corner.Y == 2 - Skirt));
    }

    // A fine tile laid out as the ground draws one, its cells split from their second corner to their next row's first.
    private static (List<Vector3[]> Tops, List<Vector3[]> Skirts) Plain(Func<float, float, float> height, Leeway leeway)
    {
        const int Row = Cells + 1;
        var fine = MeshBuilder.Mesh("Fine", mesh =>
        {
            for (var i = 0; i < Row * Row; i++)
            {
                mesh.Paint(new(0.3f, 0.6f, 0.2f)).Vertex(new(i % Row * Cell, height(i % Row * Cell, i / Row * Cell), i / Row * Cell), Vector3.Up);
                // A vertex closes the cell behind it, and those in the first row or column have
                // none.
                if (i % Row == 0 || i < Row) continue;
                // With Row 17, vertex 18 closes the first cell with triangles 0, 17, 1 and 17, 18,
                // 1, which share the edge from 17 to 1.
                mesh.Triangle(i - Row - 1, i - 1, i - Row);
                mesh.Triangle(i - 1, i, i - Row);
            }
        }).Borrow();
        var plain = MeshBuilder.Mesh("Plain", mesh => PlainTile.Draw(mesh, fine, Cells, _ => leeway, Skirt)).Borrow();
        var triangles = plain.Indices.Chunk(3).Select(t => t.Select(i => plain.Vertices[i].Position).ToArray()).ToList();
        // Skirts hang upright and so have no area seen from above, which tells them from tops.
        var flat = triangles.ToLookup(t => MathF.Abs(Vector3.Cross(t[1] - t[0], t[2] - t[0]).Y) > 1e-3f);
        return ([.. flat[true]], [.. flat[false]]);
    }

    /// <summary>
    /// Valid only where x and z are both whole or both halfway. At (0.5, 0.5) it takes the mean of
    /// the corners (1, 0) and (0, 1), the ends of the cell's diagonal.
    /// </summary>
    private static float Fine(Func<float, float, float> height, float x, float z) =>
        x % 1 == 0 ? height(x * Cell, z * Cell)
        : (height(MathF.Ceiling(x) * Cell, MathF.Floor(z) * Cell) + height(MathF.Floor(x) * Cell, MathF.Ceiling(z) * Cell)) / 2;

    private static float SurfaceAt(List<Vector3[]> tops, Vector2 at)
    {
        foreach (var t in tops)
        {
            var (a, b, c) = (new Vector2(t[0].X, t[0].Z), new Vector2(t[1].X, t[1].Z), new Vector2(t[2].X, t[2].Z));
            var area = Cross(b - a, c - a);
            // These are the weights of the second and third corners. Dividing by the signed area
            // makes them independent of the winding.
            var (wb, wc) = (Cross(at - a, c - a) / area, Cross(b - a, at - a) / area);
            // The slack lets a point on a shared edge be found despite rounding; the first
            // triangle that holds it wins.
            if (wb >= -1e-4f && wc >= -1e-4f && wb + wc <= 1 + 1e-4f) return t[0].Y + wb * (t[1].Y - t[0].Y) + wc * (t[2].Y - t[0].Y);
        }
        throw new InvalidOperationException($"Nothing covers {at}.");
    }

    private static float Cross(Vector2 u, Vector2 v) => u.X * v.Y - u.Y * v.X;
}
