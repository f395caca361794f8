/*
 * Dresses the figure with a cape, armour, a pack, ornaments and goggles, and each public method
 * returns the kit so that calls chain. The cape goes straight to the mesh with weights over
 * several bones, while most other pieces pass through Gear, Pair or Trinkets, which fix a rigid
 * shape to a bone or to both sides. Knee pads, pack straps and the goggles' band change the body's
 * own surfaces instead; these reach the mesh only in Finish, so call them before it.
 */
using static Vantor.Content.Stencil;

namespace Vantor.Content;

public sealed partial class FigureKit
{
    /// <summary>
    /// The cape's top edge runs from 0.014 above this height in the middle (1.080) to 0.004 below
    /// it at the corners (1.062).
    /// </summary>
    private const float CapeTop = 1.066f;

    /// <summary>How far behind the middle the shoulder blades lie.</summary>
    public float BackDepth => 0.077f * Build.Depth + 0.01f * Build.Muscle;

    /// <summary>A pleated cape on the cape bones. Its hem is longest in the middle, by <paramref name="point"/>.</summary>
    public FigureKit Cape(Pigment cloth, Pigment lining, float hem = 0.66f, float halfWidth = 0.17f, float point = 0.1f,
        Action<Sculpt>? trim = null)
    {
        // Both column counts are odd, so one column falls on the middle line, where the hem is
        // longest: column 10 of 21 gives across 0.
        var (rows, columns) = Near ? (8, 21) : (3, 3);
        var outside = Sheet(1, cloth);
        trim?.Invoke(outside);
        outside.AddTo(mesh, CapeBones);
        Sheet(-1, lining).AddTo(mesh, CapeBones);
        return this;

        // Row 0 is the hem and the last row the collar. The power of 1.5 crowds the rows toward
        // the collar, where the cape bends most: of eight rows, the lowest gap takes 0.21 of the
        // fall and the highest 0.05. A negative side reverses the columns, so that the lining
        // winds the other way.
        Sculpt Sheet(int side, Pigment pigment) => new([.. Enumerable.Range(0, rows).Select(row => Enumerable.Range(0, columns)
            .Select(column => Point(side * (1 - 2f * column / (columns - 1)), MathF.Pow(1 - row / (rows - 1f), 1.5f), side)).ToArray())],
                pigment, false)
        {
            Rough = !Near,
        };

        Vector3 Point(float across, float down, int side)
        {
            var y = Scalar.Lerp(CapeTop + 0.014f - 0.018f * across * across, hem + point * MathF.Abs(across), down);
            var drop = MathF.Max(CapeTop + 0.014f - y, 0);
            // The cloth leaves the neck and reaches the shoulder blades after a drop of 0.085. The
            // square root makes it go back early: a quarter of that drop already gives half the
            // distance. Below that it keeps slanting outward by 0.12 per unit.
            var hang = Scalar.Lerp(0.05f * Build.Depth, BackDepth + 0.014f, MathF.Sqrt(Scalar.Clamp01(drop / 0.085f))) + 0.12f * drop;
            // Near columns lie 0.1 apart, which moves the angle by 90 each time, so folds fall on
            // the columns. They start from nothing at the collar and stop growing at 0.02.
            var pleat = Scalar.Cos(across * 900) * 0.05f * MathF.Min(drop, 0.4f);
            var wrap = across * across * (0.026f + 0.03f * drop);
            return new(across * Scalar.Lerp(0.68f * Build.Shoulders, halfWidth, MathF.Pow(down, 0.75f)), y,
                wrap - hang - pleat - 0.003f * side);
        }
    }

    /// <summary>Domed plates that cap the shoulders.</summary>
    public FigureKit Pauldrons(Pigment plate, Pigment edge, float size = 1)
    {
        // The plate grows with the arm, so it still covers the shoulder of a heavy build.
        var r = 0.053f * Build.Arms * size;
        return Pair(Human.RightArm, m => Sculpt.Upright(m, 12, plate,
        [
            new(1.0f - r * 0.3f, 0, 0, 0, 0, true), new(1.0f - r * 0.35f, r * 1.08f, r * 1.1f, -r * 1.1f),
            new(1.005f, r * 1.04f, r * 1.06f, -r * 1.06f, 0, true),
            new(1.015f + r * 0.5f, r * 0.86f, r * 0.9f, -r * 0.9f), new(1.015f + r * 0.84f, r * 0.5f, r * 0.52f, -r * 0.52f, 0, true),
            new(1.015f + r, 0, 0, 0),
        ]).Dye(Below(Near ? 1.014f - r * 0.35f : 0), edge));
    }

    /// <summary>
    /// The right leg's surface is drawn for both legs in Finish, so one pad here gives two.
    /// </summary>
    public FigureKit KneePads(Pigment plate) =>
        OnLegs(leg => leg.Raise(Shape((0, 0.315f), (0.032f, 0.35f), (0.026f, 0.395f), (-0.026f, 0.395f), (-0.032f, 0.35f)).Front, plate,
            0.007f));

    /// <summary>
    /// The pack hangs from BackDepth, so it follows the back of a deeper or more muscular build.
    /// </summary>
    public FigureKit Backpack(Pigment canvas) => OnTorso(torso => torso.Dye((Oblong(0.072f, 1, 0.012f, 0.11f)).Both, canvas.Shade(0.7f)))
        .Gear(Human.Chest, canvas, m => m.Box(new(0, 0.92f, -BackDepth - 0.035f), new(0.18f, 0.22f, 0.1f), 0.03f))
        .Trinkets(Human.Chest, canvas.Shade(0.8f), m => m.Box(new(0.03f, 0.88f, -BackDepth - 0.09f), new(0.06f, 0.08f, 0.03f), 0.01f));

    /// <summary>A roll of cloth or fur round the neck.</summary>
    public FigureKit Scarf(Pigment cloth, float size = 1) => Gear(Human.Chest, cloth, m =>
        m.Ball(new(0, 1.078f, -0.004f), new Vector3(0.066f * Build.Neck, 0.028f, 0.064f * Build.Neck) * size, 10));

    /// <summary>A cone from a root to a tip, on both sides.</summary>
    public FigureKit Spike(int bone, Pigment pigment, float radius, Vector3 root, Vector3 tip) =>
        Pair(bone, pigment, m => m.Tube(5, (root, radius), (tip, 0)));

    /// <summary>A thin plate on both sides, such as a fin or a wing: a fan from its first corner, thickest there.</summary>
    public FigureKit Fin(int bone, Pigment pigment, params Vector3[] corners) => Pair(bone, pigment, m =>
    {
        // Needs three or more corners, with the first, second and last not in one line; otherwise
        // the cross product is zero and gives no direction.
        var normal = Vector3.Cross(corners[1] - corners[0], corners[^1] - corners[0]).Unit;
        Vector3[] Side(int side) => [.. corners.Select((corner, i) => corner + normal * side * (i == 0 ? 0.006f : 0.002f))];
        var (back, front) = (Side(-1), Side(1));
        // The back keeps its first corner but reverses the rest, so it faces the other way and
        // still fans from the thick corner.
        m.Face(front).Face([back[0], .. Enumerable.Reverse(back[1..])]);
        // Here last trails i and starts at the final corner, so the rim also closes between the
        // final corner and the first.
        for (int i = 0, last = corners.Length - 1; Near && i < corners.Length; last = i++)
            m.Face(back[last], back[i], front[i], front[last]);
    });

    /// <summary>A ring about the upright axis of a place.</summary>
    public FigureKit Hoop(int bone, Pigment pigment, Place place, float radius, float thickness) => Gear(bone, pigment, m =>
    {
        // One more point than there are steps brings the tube back to its start and closes the
        // ring.
        var steps = Near ? 16 : 6;
        m.Tube(5, [.. Enumerable.Range(0, steps + 1)
            .Select(i => (place.Point(Quaternion.Yaw(360f * i / steps) * Vector3.Forward * radius), thickness))]);
    });

    /// <summary>A band round the brow with points standing on it.</summary>
    public FigureKit Crown(Pigment metal, float y, float radius, float height, int points = 7) => Gear(Human.Head, metal, m =>
    {
        m.Revolve(new(0, y, -0.003f), 12, (0, 0), (radius, 0), (radius, 0), (radius * 1.08f, 0.024f), (radius * 1.08f, 0.024f),
            (0, 0.024f));
        for (var i = 0; i < points; i++)
        {
            var outward = Quaternion.Yaw(360f * i / points) * Vector3.Forward * radius;
            // Height counts from the foot of the band, which is 0.024 tall, so a point shows above
            // it only if height is greater than that.
            m.Tube(4, (outward * 0.82f + Vector3.Up * (y + 0.02f), radius * 0.32f), (outward * 1.25f + Vector3.Up * (y + height), 0));
        }
    });

    public FigureKit Goggles(Pigment frame, Pigment lens, float y = EyeY) => OnHead(head => head.Dye(Band(y - 0.008f, y + 0.008f), frame))
        .Pair(Human.Head, frame, m => m.Rod(new(0.031f, y, 0.05f), new(0.034f, y, 0.094f), 0.027f))
        .Trinkets(Human.Head, lens.Lit, m => m.Ball(new(0.034f, y, 0.094f), new Vector3(0.02f, 0.02f, 0.007f), 8));

    /// <summary>
    /// The cases change between two blends, where both sides give the same single bone, so the
    /// cloth doesn't tear. At 0.96, for example, either case gives Cape alone, and at 0.88 Cape and
    /// CapeMiddle share evenly.
    /// </summary>
    private static SkinWeight CapeBones(Vector3 p) => p.Y switch
    {
        > 0.96f => HumanForm.Blend(Human.Chest, Human.Cape, 1.055f, 1.0f, p.Y),
        > 0.8f => HumanForm.Blend(Human.Cape, Human.CapeMiddle, 0.94f, 0.82f, p.Y),
        _ => HumanForm.Blend(Human.CapeMiddle, Human.CapeEnd, 0.78f, 0.66f, p.Y),
    };
}
