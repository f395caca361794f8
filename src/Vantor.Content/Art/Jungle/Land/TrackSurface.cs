using static Vantor.Content.JunglePalette;

namespace Vantor.Content;

/// <summary>Bare earth, laid on the land. Where pieces overlap they have the same plain colour, so no seam shows.</summary>
public static class TrackSurface
{
    private const float Lift = 0.03f, Spacing = 1.6f, RutsFade = 12;

    // Across a track: the share of its half width, and the brightness there.
    private static readonly (float Share, float Shade)[] Profile =
        [(-1, 0.9f), (-0.72f, 1.05f), (-0.46f, 1.02f), (-0.33f, 0.86f), (-0.18f, 1.05f), (0.18f, 1.05f), (0.33f, 0.86f), (0.46f, 1.02f), (0.72f, 1.05f), (1, 0.9f)];

    public static Mesh Of(DirtTrack track, Terrain land, Disc[] yards) => MeshBuilder.Mesh("Track", mesh =>
    {
        var rows = track.Curve.Every(Spacing);
        for (var row = 0; row < rows.Length; row++)
        {
            var worn = Lumps.Rise(0, RutsFade, yards.Min(yard => yard.Centre.DistanceTo(rows[row].Position) - yard.Radius));
            for (var column = 0; column < Profile.Length; column++)
            {
                var (share, shade) = Profile[column];
                var point = rows[row].Point(Vector3.Right * share * DirtTrack.HalfWidth);
                var stray = MathF.Abs(share) == 1 ? Lumps.At(point, 1.7f) * 0.7f + Lumps.At(point, 7) * 0.8f - 0.6f : Lumps.At(rows[row].Position, 9) * 0.6f - 0.3f;
                point += rows[row].Rotation * Vector3.Right * stray * (share == -1 ? -1 : 1);
                var corner = Earth(mesh, land, point, Scalar.Lerp(1, shade, worn * (0.5f + 0.5f * Lumps.At(point, 5, 3))));
                if (row == 0 || column == 0) continue;
                mesh.Triangle(corner - Profile.Length - 1, corner - 1, corner - Profile.Length);
                mesh.Triangle(corner - 1, corner, corner - Profile.Length);
            }
        }
    });

    public static Mesh Of(Disc yard, Terrain land) => MeshBuilder.Mesh("Yard", mesh =>
    {
        const int Sides = 36;
        Earth(mesh, land, yard.Centre, 1);
        for (var i = 0; i < Sides; i++)
        {
            var rim = Quaternion.Yaw(360f * i / Sides) * Vector3.Forward * yard.Radius;
            Earth(mesh, land, yard.Centre + rim * (0.88f + 0.07f * Lumps.At(yard.Centre + rim, 1.5f) + 0.14f * Lumps.At(yard.Centre + rim, 6)), 1);
            mesh.Triangle(0, 1 + i, 1 + (i + 1) % Sides);
        }
    });

    private static int Earth(MeshBuilder mesh, Terrain land, Vector3 point, float shade) =>
        mesh.Cover(new(Dirt.Shade(shade), CityPattern.Earth)).Vertex(land.On(point, land.Height[point] == 0 ? Lift / 3 : Lift), Vector3.Up);
}
