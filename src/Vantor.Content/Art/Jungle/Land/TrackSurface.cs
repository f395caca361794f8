using static Vantor.Content.JunglePalette;

namespace Vantor.Content;

/// <summary>Bare earth, laid on the land. Its stains go by the place, so no seam shows where pieces overlap.</summary>
public static class TrackSurface
{
    /// <summary>How far it lies above a slope, whose creases would show through otherwise.</summary>
    public const float Lift = 0.06f;

    private const float Spacing = 2.2f, RutsFade = 12, Overlap = 0.1f;
    private const int RowsPerPiece = 16;

    // A yard's rim wanders out from this share of its radius, between corners so many to the round.
    private const float LeastRim = 0.86f;
    private const int Sides = 32, Rings = 6;

    // How far out from its middle a track's ragged edge may reach.
    private const float Reach = DirtTrack.HalfWidth * 1.45f;

    // Across a track: the share of its half width, and the brightness there.
    private static readonly (float Share, float Shade)[] Profile =
    [
        (-1, 0.9f), (-0.72f, 1.05f), (-0.46f, 1.02f), (-0.33f, 0.86f), (-0.18f, 1.05f),
        (0.18f, 1.05f), (0.33f, 0.86f), (0.46f, 1.02f), (0.72f, 1.05f), (1, 0.9f),
    ];

    // From afar, the ruts and the worn strips between them are too narrow to see.
    private static readonly (float Share, float Shade)[] Plain = [.. Profile.Where((_, i) => i is 0 or 2 or 7 or 9)];

    /// <summary>
    /// A track in pieces, each with a plainer mesh for afar that leaves out the ruts. Neighbours share a row, so no seam opens.
    /// </summary>
    public static IEnumerable<(Mesh Near, Mesh Far)> Of(DirtTrack track, int layer, Terrain land, Disc[] yards)
    {
        var rows = track.Curve.Every(Spacing);
        // A yard is drawn over the track, so what lies wholly under one is left out.
        var covered = rows.Select(row => yards.Any(yard => Covers(yard, row.Point(Vector3.Left * Reach))
            && Covers(yard, row.Point(Vector3.Right * Reach)))).ToArray();
        for (var first = 0; first < rows.Length - 1; first += RowsPerPiece)
        {
            var last = Math.Min(first + RowsPerPiece, rows.Length - 1);
            if (covered[first..(last + 1)].All(under => under)) continue;
            yield return (Piece(first, last, Profile), Piece(first, last, Plain));
        }

        Mesh Piece(int first, int last, (float Share, float Shade)[] profile) => MeshBuilder.Mesh("Track", mesh =>
        {
            for (var row = first; row <= last; row++)
            {
                var worn = Lumps.Rise(0, RutsFade, yards.Min(yard => yard.Centre.DistanceTo(rows[row].Position) - yard.Radius));
                for (var column = 0; column < profile.Length; column++)
                {
                    var (share, shade) = profile[column];
                    var point =
                        rows[row].Point(new(share * DirtTrack.HalfWidth, 0, row == 0 ? -Overlap : row == rows.Length - 1 ? Overlap : 0));
                    var stray = MathF.Abs(share) == 1
                        ? Lumps.At(point, 1.7f) * 0.7f + Lumps.At(point, 7) * 0.8f - 0.6f : Lumps.At(rows[row].Position, 9) * 0.6f - 0.3f;
                    point += rows[row].Rotation * Vector3.Right * stray * (share == -1 ? -1 : 1);
                    var corner = Earth(mesh, land, point, Scalar.Lerp(1, shade, worn * (0.5f + 0.5f * Lumps.At(point, 5, 3))), layer % 4);
                    if (row == first || column == 0 || covered[row - 1] && covered[row]) continue;
                    mesh.Triangle(corner - profile.Length - 1, corner - 1, corner - profile.Length);
                    mesh.Triangle(corner - 1, corner, corner - profile.Length);
                }
            }
        });
    }

    public static Mesh Of(Disc yard, Terrain land) => MeshBuilder.Mesh("Yard", mesh =>
    {
        for (var ring = 0; ring <= Rings; ring++)
        {
            for (var i = 0; i <= Sides; i++)
            {
                var rim = Quaternion.Yaw(360f * i / Sides) * Vector3.Forward * yard.Radius;
                rim *= LeastRim + 0.09f * Lumps.At(yard.Centre + rim, 1.5f) + 0.14f * Lumps.At(yard.Centre + rim, 6);
                var corner = Earth(mesh, land, yard.Centre + rim * ring / Rings, 1, layer: 4);
                if (ring == 0 || i == 0) continue;
                mesh.Triangle(corner - Sides - 2, corner - 1, corner);
                mesh.Triangle(corner - Sides - 2, corner, corner - Sides - 1);
            }
        }
    });

    /// <summary>Whether a point lies within the least rim of a yard, less the sag of its edges between corners.</summary>
    private static bool Covers(Disc yard, Vector3 point) =>
        (point - yard.Centre with { Y = point.Y }).Length() < yard.Radius * LeastRim * MathF.Cos(MathF.PI / Sides) - 0.3f;

    private static int Earth(MeshBuilder mesh, Terrain land, Vector3 point, float shade, int layer)
    {
        var stain = Dirt.LerpTo(Clay.Shade(0.85f), 0.55f * Lumps.Rise(0.45f, 0.9f, Lumps.At(point, 4.2f, 6)))
            .LerpTo(Beach, 0.4f * Lumps.At(point, 6.5f, 7));
        return mesh.Cover(new(stain.Shade(shade), CityPattern.Earth))
            .Vertex(land.On(point, (land.Height[point] == 0 ? 0.008f : Lift) + layer * 0.003f), Vector3.Up);
    }
}
