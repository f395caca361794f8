namespace Vantor.Content;

/// <summary>A way to follow: chevrons on the road, and dots on the radar.</summary>
public sealed class MarkedWay : Component
{
    public const float CornerCut = 5.5f;

    private const float ChevronGap = 4.5f, DotGap = 15, Lift = 0.05f;

    // Before a bend the chevrons close up, as road markings do where a driver must slow down: so far ahead, for a bend this sharp.
    private const float WarningReach = 30, WarningBend = 40, WarningCrowding = 0.5f;

    public Spline Line = null!;

    /// <summary>Lays it through corners, which it rounds, and leaves it hidden.</summary>
    /// <param name="bare">How far before its end the chevrons stop, so as to keep them out of the picture there.</param>
    /// <param name="cornerCut">How far before and after each corner the line turns: on a wide road, a bend to take at speed.</param>
    public static Node Lay(
        Node node, Vector3[] corners, Func<Vector3, Vector3> grounded, Colour colour, float size, float bare = 2,
        float cornerCut = CornerCut)
    {
        var line = new Spline([.. Rounded(corners, cornerCut).Select(grounded)]);
        var chevrons = MeshBuilder.Mesh(node.Name, mesh =>
        {
            for (var along = ChevronGap; along < line.Length - bare; along += ChevronGap * size * Crowding(line, along))
            {
                var at = grounded(line.PointAt(along)) + Vector3.Up * Lift;
                using var placed = mesh.At(new(at, Quaternion.Looking(line.DirectionAt(along))), new(size));
                mesh.Paint(colour).Mirror(_ =>
                    mesh.Face(new(0, 0.02f, 0.7f), new(0.7f, 0.02f, -0.1f), new(0.7f, 0.02f, -1), new(0, 0.02f, -0.2f)));

                // Without an outline, amber is lost on a dirt track.
                mesh.Paint(Theme.Ink).Mirror(_ => mesh.Face(new(0, 0, 0.92f), new(0.81f, 0, 0), new(0.81f, 0, -1.36f), new(0, 0, -0.44f)));
            }
        });
        node.Add(new MeshView { Mesh = chevrons, Material = Material.Unlit, CastsShadow = false });
        for (var along = DotGap; along < line.Length; along += DotGap)
            node.Child("Dot", line.PointAt(along)).Add(new MapIcon { Picture = Icons.Dot, Colour = colour, Size = 0.5f });
        node.Add(new MarkedWay { Line = line });
        return node.Hidden();
    }

    /// <summary>The share of the usual gap to the next chevron: less where a sharp bend lies ahead.</summary>
    public static float Crowding(Spline line, float along) =>
        line.DirectionAt(along).Flat.AngleTo(line.DirectionAt(MathF.Min(along + WarningReach, line.Length)).Flat) > WarningBend
            ? WarningCrowding : 1;

    public static IEnumerable<Vector3> Rounded(Vector3[] corners, float cornerCut = CornerCut)
    {
        yield return corners[0];
        for (var i = 1; i < corners.Length - 1; i++)
        {
            var (before, after) = (corners[i - 1] - corners[i], corners[i + 1] - corners[i]);
            var cut = MathF.Min(cornerCut, 0.4f * MathF.Min(before.Length(), after.Length()));
            yield return corners[i] + before.Unit * cut;
            yield return corners[i] + (before.Unit + after.Unit) * cut * 0.29f;
            yield return corners[i] + after.Unit * cut;
        }
        yield return corners[^1];
    }
}
