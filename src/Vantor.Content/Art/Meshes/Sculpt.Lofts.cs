namespace Vantor.Content;

/// <summary>A level cross-section of a body: how wide it is and how far it reaches to the front and the back.</summary>
/// <param name="Minor">A far model leaves it out.</param>
public readonly record struct Girth(float Y, float Half, float Front, float Back, float Squareness = 0, bool Minor = false);

/// <summary>A cross-section of a snout, a tail or an animal's trunk, square to the way that it runs in the upright middle plane.</summary>
public readonly record struct Hoop(float Z, float Y, float HalfWidth, float HalfHeight, float Squareness = 0)
{
    public Vector3 Centre => new(0, Y, Z);
}

/// <summary>
/// A muscle, or with a negative height a hollow, on both sides of the middle. It pushes the surface out to the front or the back.
/// </summary>
public readonly record struct Swelling(float X, float Y, float HalfWidth, float HalfHeight, float Height, bool Behind = false)
{
    public Vector3 Push(Vector3 point, float facing)
    {
        var reach = float.Hypot((MathF.Abs(point.X) - X) / HalfWidth, (point.Y - Y) / HalfHeight);
        var share = Scalar.Smooth(1.6f * (1 - reach)) * Scalar.Clamp01(3 * (Behind ? -facing : facing));
        return point + Vector3.Forward * (Behind ? -Height : Height) * share;
    }
}

public sealed partial class Sculpt
{
    // How far a plain model's surface may stray from the full one's, in units: a pixel where its middle mesh is nearest.
    private const float Unseen = 0.005f;

    /// <summary>Lofts sections listed from the bottom up.</summary>
    public static Sculpt Upright(MeshBuilder mesh, int sides, Pigment pigment, IEnumerable<Girth> sections, params Swelling[] swellings)
    {
        var rough = mesh.Detail < 1;
        var kept = sections.Where(section => !(rough && section.Minor)).ToList();
        var rings = kept.ConvertAll(section => Round(mesh, sides, section.Squareness, (x, z) =>
        {
            var depth = section.Front - section.Back;
            var point = new Vector3(x * section.Half, section.Y, section.Back + depth * (z + 1) / 2);
            return section.Half == 0 ? point : swellings.Aggregate(point, (moved, swelling) => swelling.Push(moved, z));
        }));
        if (!mesh.Fine && !rough) Thin(rings, kept.ConvertAll(section => section.Minor));
        return new([.. rings], pigment) { Rough = rough, Plain = !rough && !mesh.Fine };
    }

    /// <summary>Leaves out the minor rings that the rings on either side of them would nearly make by themselves.</summary>
    private static void Thin(List<Vector3[]> rings, List<bool> minor)
    {
        while (true)
        {
            var (best, least) = (-1, Unseen);
            for (var i = 1; i < rings.Count - 1; i++)
            {
                if (!minor[i]) continue;
                var (below, ring, above) = (rings[i - 1], rings[i], rings[i + 1]);
                var rise = above[0].Y - below[0].Y;
                if (MathF.Abs(rise) < 1e-6f) continue;
                var t = (ring[0].Y - below[0].Y) / rise;
                var stray = ring.Select((point, c) => point.DistanceTo(below[c].LerpTo(above[c], t))).Max();
                if (stray < least) (best, least) = (i, stray);
            }
            if (best < 0) return;
            rings.RemoveAt(best);
            minor.RemoveAt(best);
        }
    }

    /// <summary>Lofts a rounded form through hoops. A near model gets smoothing rings between them.</summary>
    public static Sculpt Along(MeshBuilder mesh, int sides, Pigment pigment, params Hoop[] hoops)
    {
        var rings = hoops.Select((hoop, i) =>
        {
            var heading = (Centre(i + 1) - Centre(i)).Unit + (Centre(i) - Centre(i - 1)).Unit;
            var across = Vector3.Cross(Vector3.Right, heading).Unit;
            return Round(mesh, sides, hoop.Squareness,
                (x, z) => hoop.Centre + Vector3.Right * x * hoop.HalfWidth + across * z * hoop.HalfHeight);
        }).ToList();
        var steps = mesh.Detail < 1 ? 1 : (int)MathF.Round(2 * mesh.Detail * mesh.Roundness);
        var smooth = Enumerable.Range(0, (rings.Count - 1) * steps).Select(k => Between(k / steps, k % steps / (float)steps));
        return new([.. smooth, rings[^1]], pigment) { Rough = mesh.Detail < 1, Plain = mesh.Detail >= 1 && !mesh.Fine };

        Vector3 Centre(int i) => hoops[Math.Clamp(i, 0, hoops.Length - 1)].Centre;

        Vector3[] Between(int i, float t) => [.. rings[i].Select((from, c) =>
        {
            var (to, u) = (rings[i + 1][c], 1 - t);
            return from.LerpTo(to, Scalar.Smooth(t)) + (Tangent(i, c) * u - Tangent(i + 1, c) * t) * t * u * from.DistanceTo(to);
        })];

        // The surface leaves a closed end square to the axis, which rounds it.
        Vector3 Tangent(int i, int c)
        {
            var (before, after) = (Math.Max(i - 1, 0), Math.Min(i + 1, rings.Count - 1));
            var chord = (rings[after][c] - rings[i][c]).Unit + (rings[i][c] - rings[before][c]).Unit;
            return hoops[i].HalfWidth == 0 ? chord.OnPlane(Centre(after) - Centre(before)) : chord.Unit;
        }
    }

    // An even number of points from the back round by the left, so that one lies on the middle in front and one behind.
    private static Vector3[] Round(MeshBuilder mesh, int sides, float squareness, Func<float, float, Vector3> place)
    {
        sides = Math.Max(4, 2 * (int)MathF.Round(sides * mesh.Detail * mesh.Roundness / 2));
        return [.. Enumerable.Range(0, sides).Select(i => 180 + 360f * i / sides)
            .Select(angle => place(MeshBuilder.Square(Scalar.Sin(angle), squareness), MeshBuilder.Square(Scalar.Cos(angle), squareness)))];
    }
}
