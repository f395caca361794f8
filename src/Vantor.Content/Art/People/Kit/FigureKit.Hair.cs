/*
 * Makes hairstyles from two parts: a layer raised from the head's surface within a stencil, and
 * separate locks added as gear on the head bone. Crop and Fringe lay the base layer over Scalp,
 * and most styles start from one of them and then add their locks; a mohawk is gear alone, and
 * balding hair a raised layer alone. The raised part changes the head that Finish later adds, so a
 * style must be chosen before Finish.
 */
using static Vantor.Content.Stencil;

namespace Vantor.Content;

public sealed partial class FigureKit
{
    /// <summary>
    /// The near hairline joins three areas: a high front, a lower back, and a strip between depths
    /// 0.002 and 0.024 that comes down to 1.195. The back and the strip meet at 0.002, so no gap
    /// opens between them. The far model makes do with one sloping line.
    /// </summary>
    private Stencil Scalp => Near
        ? Over(1.232f, 0.26f) | (Over(1.205f, 0.75f) & Behind(0.002f)) | (Above(1.195f) & Ahead(0.002f) & Behind(0.024f))
        : Over(1.2f, 0.52f);

    /// <summary>
    /// The layer thickens with height: by default it is 0.004 at 1.17, 0.010 at 1.22 and 0.016 at
    /// 1.27, which keeps the lower edge thin.
    /// </summary>
    public FigureKit Crop(Pigment hair, float thickness = 0.012f) =>
        OnHead(head => head.Raise(Scalp, hair, p => 0.004f + thickness * Scalar.InverseLerp(1.17f, 1.27f, p.Y)));

    /// <summary>Short, with a forelock combed to one side.</summary>
    public FigureKit Quiff(Pigment hair) => Crop(hair).Gear(Human.Head, hair, m =>
    {
        // A plain one has the first lock and the last.
        for (var i = 0; Near && i < 3; i += Fine ? 1 : 2)
        {
            // Each lock starts higher, farther back and closer to the middle than the one before.
            var root = new Vector3(0.036f - i * 0.008f, 1.268f + i * 0.009f, 0.058f - i * 0.03f);
            m.Tube(6, (root, 0.012f), (root + new Vector3(-0.03f, 0.012f, 0.012f), 0.023f),
                (root + new Vector3(-0.065f, 0.002f, 0.012f), 0.017f), (root + new Vector3(-0.098f, -0.012f, 0), 0));
        }
    });

    /// <summary>Locks that stand off the scalp, swept back.</summary>
    public FigureKit Spikes(Pigment hair, float length = 0.06f) => Crop(hair, 0.006f).Gear(Human.Head, hair, m =>
    {
        for (var i = 0; i < (Near ? 15 : 5); i++)
        {
            // Turning 137.5 degrees each time while tilting by the square root of the index
            // spreads the spikes evenly without rows. The first stands upright and the fifteenth
            // leans about 60 degrees.
            var outward = Quaternion.Yaw(i * 137.5f) * Quaternion.Euler(MathF.Sqrt(i) * 16, 0, 0) * Vector3.Up;
            var root = new Vector3(0, 1.228f, -0.008f) + outward * 0.052f;
            // The upward and backward pull is added before the direction is made a unit, so it
            // turns a spike without changing its length.
            m.Tube(5, (root, 0.028f), (root + (outward + new Vector3(0, 0.4f, -0.3f)).Unit * (length + 0.015f), 0));
        }
    });

    public FigureKit Mohawk(Pigment hair) => Gear(Human.Head, hair, m =>
    {
        // The near model gets seven spikes, from 45 down to -99, and the far one every second of
        // them, so both cover the same arc.
        for (var angle = 45; angle > -100; angle -= Near ? 24 : 48)
        {
            var outward = Quaternion.Euler(angle, 0, 0) * Vector3.Up;
            m.Tube(4, (new Vector3(0, 1.215f, 0) + outward * 0.066f, 0.022f), (new Vector3(0, 1.22f, -0.015f) + outward * 0.145f, 0));
        }
    });

    /// <summary>A plain head of curls has fewer and larger ones over the same ground.</summary>
    public FigureKit Curls(Pigment hair) => Crop(hair, 0.02f).Gear(Human.Head, hair, m =>
    {
        var (count, size) = Fine ? (16, 0.036f) : (9, 0.042f);
        for (var i = 0; Near && i < count; i++)
        {
            // Dividing by count - 1 makes the last curl lean about 77 degrees whether there are 16
            // or 9, so fewer curls cover the same ground.
            var outward = Quaternion.Euler(-28, 0, 0) * Quaternion.Yaw(i * 137.5f)
                * Quaternion.Euler(MathF.Sqrt(i * 15f / (count - 1)) * 20, 0, 0) * Vector3.Up;
            m.Ball(new Vector3(0, 1.225f, -0.008f) + outward * 0.07f, size, 6);
        }
    });

    /// <summary>
    /// The upper limit leaves the crown bare and the depth limit leaves the forehead bare.
    /// </summary>
    public FigureKit Balding(Pigment hair) => OnHead(head => head.Raise(Over(1.2f, 0.6f) & Below(1.243f) & Behind(0.025f), hair, 0.007f));

    /// <summary>Parted in front, and hanging to a height at the back and the sides.</summary>
    public FigureKit LongHair(Pigment hair, float end = 1.12f) => Fringe(hair).Gear(Human.Head, m => Sculpt.Upright(m, 12, hair,
    [
        new(end + 0.012f, 0, -0.04f, -0.04f), new(end, 0.07f, 0.0f, -0.092f, 0.2f), new(end + 0.03f, 0.088f, 0.022f, -0.103f, 0.2f, true),
        new(1.2f, 0.089f, 0.042f, -0.102f, 0.2f), new(1.25f, 0.079f, 0.05f, -0.095f, 0.1f, true), new(1.285f, 0.04f, 0.02f, -0.06f),
    ]));

    /// <summary>
    /// Length counts down from 1.25, so by default the tip hangs at 1.08.
    /// </summary>
    public FigureKit Ponytail(Pigment hair, float length = 0.17f) => Fringe(hair).Gear(Human.Head, hair, m => m.Curl(7,
        (new(0, 1.26f, -0.07f), 0.014f), (new(0, 1.278f, -0.108f), 0.018f), (new(0, 1.25f, -0.142f), 0.03f),
        (new(0, 1.25f - length / 2, -0.145f), 0.024f), (new(0, 1.25f - length, -0.16f), 0)));

    public FigureKit Bun(Pigment hair) => Fringe(hair).Gear(Human.Head, hair, m => m.Ball(new(0, 1.295f, -0.062f), 0.04f, 8));

    /// <summary>
    /// Near hair adds two shapes that meet at -0.015, a little off the middle, which makes the
    /// parting.
    /// </summary>
    private FigureKit Fringe(Pigment hair) => OnHead(head => head.Raise(
        Near ? Scalp | Shape((-0.015f, 1.262f), (0.09f, 1.205f), (0.09f, 1.3f)) | Shape((-0.015f, 1.262f), (-0.09f, 1.2f), (-0.09f, 1.3f))
            : Scalp,
        hair, 0.012f));
}
