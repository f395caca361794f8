using static Vantor.Content.JunglePalette;

namespace Vantor.Content;

/// <summary>
/// The lie of the land: level in the glades, rolling under the tracks, steep between them and all round, and cut by water.
/// </summary>
public sealed class Terrain
{
    public const float WaterLevel = -1.1f, RimFoot = 236;
    private const float Bed = -3.4f, Swell = 7, Knolls = 11, RimHeight = 62, Influence = 45;
    private const int TileCells = 16;

    // How closely the plainer tiles follow the fine ones. Deep in the forest the crowns hide the ground, and it may stray further.
    // Where something lies on the ground it may not rise above it, or it would cover what lies there.
    private static readonly Leeway MiddleLeeway = new(0.15f, 0.025f, 0.08f), FarLeeway = new(1f, 0.08f, 0.25f);
    private const float Shaded = 4, UnderTrack = 0.03f, UnderFlat = 0.004f;

    public Terrain(IEnumerable<DirtTrack> tracks, IEnumerable<Disc> waters, IEnumerable<Disc> glades)
    {
        ToTrack = GroundField.DistanceTo(tracks.SelectMany(track => Disc.Along(track.Curve, DirtTrack.HalfWidth)), Influence);
        ToWater = GroundField.DistanceTo(waters, Influence);
        ToGlade = GroundField.DistanceTo(glades, Influence);
        Height = new(Shape);
        var corners = Enumerable.Range(0, GroundField.Cells / TileCells).Select(i => i * TileCells).ToArray();
        Tiles = [.. corners.SelectMany(x => corners.Select(z => MeshBuilder.Mesh("Ground", mesh => DrawTile(mesh, x, z))))];
        MiddleTiles = [.. Tiles.Select(tile => Plain(tile, MiddleLeeway))];
        FarTiles = [.. Tiles.Select(tile => Plain(tile, FarLeeway))];
        Water = MeshBuilder.Mesh("River", DrawWater);
    }

    /// <summary>How far it is to the edge of the nearest track, water and glade.</summary>
    public GroundField ToTrack { get; }
    public GroundField ToWater { get; }
    public GroundField ToGlade { get; }
    public GroundField Height { get; }
    public Mesh[] Tiles { get; }

    /// <summary>The same tiles with fewer triangles, for the middle distance and far off. They are for drawing alone.</summary>
    public Mesh[] MiddleTiles { get; }
    public Mesh[] FarTiles { get; }
    public Mesh Water { get; }

    /// <summary>The distance from the middle, measured so that its contours are rounded squares.</summary>
    public static float Outwardness(Vector3 point) => MathF.Sqrt(MathF.Sqrt(MathF.Pow(point.X, 4) + MathF.Pow(point.Z, 4)));

    public Vector3 On(Vector3 point, float above = 0) => point with { Y = Height[point] + above };

    /// <summary>How far a point lies inside the forest.</summary>
    public float Cover(Vector3 point) => MathF.Min(ToTrack[point], MathF.Min(ToGlade[point], ToWater[point]));

    public Colour ColourAt(Vector3 point)
    {
        var grass = Meadow.LerpTo(Shoot, 0.5f * Lumps.At(point, 9, 4)).LerpTo(Moss, 0.6f * Lumps.At(point, 14, 5));
        var floor = grass.LerpTo(Moss.LerpTo(Gloom, Lumps.Rise(4, 24, Cover(point)) * 0.75f), Lumps.Rise(0, 8, Cover(point)));
        return floor.LerpTo(Beach, Lumps.Rise(4.5f, 0.5f, ToWater[point]));
    }

    private float Shape(Vector3 point)
    {
        var (track, water, glade) = (ToTrack[point], ToWater[point], ToGlade[point]);
        var swell = Swell * Lumps.At(point, 55) * Lumps.Rise(5, 40, glade) * Lumps.Rise(12, Influence, water);
        var knolls = Knolls * (0.2f + Lumps.At(point, 38, 1)) * Lumps.Rise(7, 36, Cover(point));
        var rim = RimHeight * (0.75f + 0.55f * Lumps.At(point, 60, 2)) * Lumps.Rise(RimFoot, GroundField.Half - 10, Outwardness(point));
        return swell + knolls + rim * Lumps.Rise(5, 20, track) + Bed * Lumps.Rise(3.5f, -5.5f, water);
    }

    private Vector3 NormalAt(Vector3 point)
    {
        var (east, north) = (Vector3.Right * GroundField.Step, Vector3.Forward * GroundField.Step);
        return new(Height[point - east] - Height[point + east], 2 * GroundField.Step, Height[point - north] - Height[point + north]);
    }

    private void DrawTile(MeshBuilder mesh, int west, int south)
    {
        const int Row = TileCells + 1;
        for (var i = 0; i < Row * Row; i++)
        {
            var point = GroundField.Corner(west + i % Row, south + i / Row);
            mesh.Cover(new(ColourAt(point), CityPattern.Grass)).Vertex(On(point), NormalAt(point));
            if (i % Row == 0 || i < Row) continue;
            mesh.Triangle(i - Row - 1, i - 1, i - Row);
            mesh.Triangle(i - 1, i, i - Row);
        }
    }

    private Mesh Plain(Mesh tile, Leeway leeway)
    {
        var skirt = 2 * leeway.Down * Shaded + 0.3f;
        return MeshBuilder.Mesh("Plain ground", mesh => PlainTile.Draw(mesh, tile.Borrow(), TileCells, LeewayAt, skirt),
            bounds: tile.Bounds with { Min = tile.Bounds.Min + Vector3.Down * skirt });

        Leeway LeewayAt(Vector3 point)
        {
            var here = leeway.Times(1 + (Shaded - 1) * Lumps.Rise(12, 22, Cover(point)));
            return Height[point] == 0 ? here with { Up = UnderFlat } : ToTrack[point] < 1 ? here with { Up = UnderTrack } : here;
        }
    }

    private void DrawWater(MeshBuilder mesh)
    {
        for (var cell = 0; cell < GroundField.Cells * GroundField.Cells; cell++)
        {
            var (x, z) = (cell % GroundField.Cells, cell / GroundField.Cells);
            Vector3[] corners = [GroundField.Corner(x, z), GroundField.Corner(x, z + 1), GroundField.Corner(x + 1, z),
                GroundField.Corner(x + 1, z + 1)];
            if (corners.All(corner => Height[corner] > WaterLevel)) continue;
            var first = mesh.Mark;
            foreach (var corner in corners)
            {
                var depth = WaterLevel - Height[corner];
                mesh.Paint(Shoal.LerpTo(Lagoon, depth / 2.2f).Alpha(Scalar.Clamp01(0.5f + depth * 0.5f)))
                    .Vertex(corner with { Y = WaterLevel }, Vector3.Up);
            }
            mesh.Triangle(first, first + 1, first + 2);
            mesh.Triangle(first + 1, first + 3, first + 2);
        }
    }
}
