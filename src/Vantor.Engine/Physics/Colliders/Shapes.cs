/*
 * Turns the settings of box, sphere and capsule colliders into world-space solids. A changed
 * setting goes through Reshape, which marks the old solid stale, and the base class calls Shape
 * again when the solid is next needed. Shape gets the scale without its signs.
 */
namespace Vantor.Engine;

/// <summary>
/// CapsuleCollider uses the value as an index into a vector, so X, Y and Z must stay 0, 1 and 2.
/// </summary>
public enum Axis
{
    X,
    Y,
    Z,
}

public sealed class BoxCollider : Collider
{
    public Vector3 Size { get; set => Reshape(ref field, value); } = Vector3.One;

    /// <summary>
    /// On a free body, its four edges along Z are capsules, so that it glances off walls and over seams without catching.
    /// </summary>
    public bool Rounded { get; init; }

    internal override int Hull(Span<Solid> pieces)
    {
        if (!Rounded) return base.Hull(pieces);
        ref readonly var box = ref Solid;
        // Half sizes of 1, 0.25 and 2 give a radius of 0.25 and an inner Y of 0. The upper pair of
        // capsules then lies on the lower, so only the first two count.
        var radius = MathF.Min(box.Half.X / 2, MathF.Min(box.Half.Y, box.Half.Z));
        var inner = box.Half - new Vector3(radius);
        for (var i = 0; i < MostHullPieces; i++)
        {
            var middle = box.A + box.X * (i % 2 == 0 ? -inner.X : inner.X) + box.Y * (i < 2 ? -inner.Y : inner.Y);
            pieces[i] = Solid.Round(middle - box.Z * inner.Z, middle + box.Z * inner.Z, radius);
        }
        return inner.Y > 0.01f ? 4 : 2;
    }

    private protected override Solid Shape(Vector3 centre, Quaternion rotation, Vector3 scale) =>
        Solid.Box(centre, rotation, Vector3.Abs(Size) * scale / 2);
}

public sealed class SphereCollider : Collider
{
    public float Radius { get; set => Reshape(ref field, value); } = 0.5f;

    /// <summary>
    /// A sphere cannot stretch, so the largest scale counts: 0.5 under a scale of (1, 2, 3) becomes
    /// 1.5.
    /// </summary>
    private protected override Solid Shape(Vector3 centre, Quaternion rotation, Vector3 scale) =>
        Solid.Round(centre, centre, Radius * MathF.Max(scale.X, MathF.Max(scale.Y, scale.Z)));
}

public class CapsuleCollider : Collider
{
    public float Radius { get; set => Reshape(ref field, value); } = 0.5f;

    /// <summary>From tip to tip.</summary>
    public float Height { get; set => Reshape(ref field, value); } = 2;

    public Axis Along { get; set => Reshape(ref field, value); } = Axis.Y;

    private protected override Solid Shape(Vector3 centre, Quaternion rotation, Vector3 scale)
    {
        var (axis, reach) = ((int)Along, Vector3.Zero);
        var radius = Radius * MathF.Max(scale[(axis + 1) % 3], scale[(axis + 2) % 3]);
        // From the centre to the middle of an end cap: height 2 and radius 0.5 give 0.5. A height
        // below two radii gives 0, which leaves a sphere.
        reach[axis] = MathF.Max(Height * scale[axis] / 2 - radius, 0);
        reach = rotation * reach;
        return Solid.Round(centre - reach, centre + reach, radius);
    }
}
