/*
 * Builds Tiger, Lion, Bear, Dog and Crocodile, each from a Quadruped of proportions, a manner, a
 * coat and a chain of AnimalKit calls that adds and marks one part after another. The chain works
 * on whatever mesh its kit holds, near or far. Body, Throat, Legs and Cover measure height from
 * the ground, Brush measures from the root of the tail, and the head parts count in head radii, so
 * numbers cannot be carried from one to another. Face must come before Eyes, which reads the skull
 * that Face keeps.
 */
using static Vantor.Content.Stencil;

namespace Vantor.Content;

public static partial class Animals
{
    private const int Soot = 0x26202a, Cream = 0xf8f0dc, Pink = 0xdc9488;

    // Where the eyes of a round head lie.
    private static Vector3 ForwardEyes => new(0.44f, 0.32f, 0.72f);

    /// <summary>
    /// Tiger takes it as it is, and Lion changes three proportions. TailBend has to suit CatTail:
    /// it puts the second tail bone 0.28 from the root, and Brush hands the tail over to that bone
    /// between 0.14 and 0.42.
    /// </summary>
    private static Quadruped BigCat =>
        new(0.74f, 0.53f, 0.54f, 0.095f, (0.66f, 0.72f), 0.15f) { Barrel = (0.15f, 0.145f, 0.185f), TailBend = (-0.2f, -0.2f) };

    /// <summary>
    /// Legs mirrors the left legs, so RightOf(0.01f) keeps the hoops to the outer side of all four.
    /// The tail gets rings 0.04 long, centred from -0.1 to -0.4. The fifth starts at -0.48 and runs
    /// to -1, past the tail's end at -0.55, so the whole tip is Soot.
    /// </summary>
    public static readonly Animal Tiger = new("Tiger", BigCat, new(), 0xf08a24, k => k
        .Body(body => body.Dye(Under(0.445f, 0.02f), Cream).Dye(Stripes(-0.5f, 0.46f, 10, 0.43f), Soot))
        .Throat(0.15f, 0.11f, neck => neck.Dye(Under(0.24f, 0.6f), Cream).Dye(Stripes(0.44f, 0.54f, 2, 0.58f), Soot))
        .Legs(0.11f, 0.062f, 0.042f, 0.025f, Cream, leg => leg.Dye(Hoops(0.2f, 0.54f, 5, 0.02f) & RightOf(0.01f), Soot))
        .Brush(tail => tail.Dye(Enumerable.Range(1, 5).Select(i => Behind(-0.1f * i + 0.02f) & Ahead(i < 5 ? -0.1f * i - 0.02f : -1))
            .Aggregate((a, b) => a | b), Soot), CatTail)
        .Face(1.35f, 0.46f, 0.33f, Cream, head => head.Dye(Under(-0.42f, 0.3f) | Oval(0.42f, 0.45f, 0.24f, 0.2f, 6).Both.Front, Cream)
            .Dye((Chevron(0.52f, 0.22f, 0.1f, 0.08f) | Chevron(0.7f, 0.4f, 0.06f, 0.07f)).Front, Soot)
            .Dye(Profile((-0.1f, 0.75f), (0.08f, 0.75f), (0.2f, -0.5f)) | Profile((-0.45f, 0.8f), (-0.28f, 0.8f), (-0.15f, -0.5f))
                | Profile((0.3f, 0.15f), (0.42f, 0.15f), (0.55f, -0.4f)), Soot))
        .Pair(Cream, m => m.Tube(5, (new(0.6f, -0.3f, 0.1f), 0.42f), (new(1.2f, -0.62f, -0.15f), 0)))
        .Nose(1.29f, -0.03f, 0.13f, 0xc86a60).Eyes(0xffd030, ForwardEyes).Fangs(0.28f, 0.22f, 1.12f)
        .Ears(new(0.68f, 0.82f, -0.1f), new(0.3f, 0.32f), 25, Cream, outside: Soot));

    /// <summary>
    /// The tail drops CatTail's last two hoops for three that thin it to 0.016 and then swell it to
    /// 0.045, a tuft that Behind(-0.46f) darkens. The manes start at 12 and 0 degrees, so the locks
    /// of one fall between those of the other, and the longer mane sits behind. The ears stand at
    /// 0.3, ahead of where either is rooted.
    /// </summary>
    public static readonly Animal Lion =
        new("Lion", BigCat with { Shoulder = 0.57f, Skull = (0.69f, 0.8f), Barrel = (0.145f, 0.13f, 0.195f) }, new(), 0xdca652, k => k
        .Body(body => body.Dye(Under(0.44f, -0.05f), 0xf0d49c)).Throat(0.2f, 0.19f, neck => neck.Dye(Stencil.All, 0x6e3a1c))
        .Legs(0.11f, 0.062f, 0.042f, 0.025f, 0xf0d49c)
        .Brush(tail => tail.Dye(Behind(-0.46f), 0x5a2c14),
            [.. CatTail[..^2], new(-0.45f, -0.25f, 0.016f, 0.016f), new(-0.52f, -0.2f, 0.045f, 0.045f), new(-0.6f, -0.1f, 0, 0)])
        .Face(1.45f, 0.46f, 0.37f, Cream, head => head.Dye(Under(-0.2f, 0) & Ahead(0.85f), Cream))
        .Pair(0x8a4a20, m => Mane(m, 0.1f, 0.82f, 1.6f, 12)).Pair(0x6e3a1c, m => Mane(m, -0.45f, 1, 1.95f, 0))
        .Nose(1.39f, 0.03f, 0.15f, 0x4a2c24).Eyes(0xe8a020, ForwardEyes).Fangs(0.28f, 0.22f, 1.2f)
        .Ears(new(0.72f, 0.85f, 0.3f), new(0.26f, 0.26f), 25, 0x6e3a1c));

    /// <summary>
    /// The low Hock puts the hind hocks 0.2 * 0.54 = 0.108 above the ground, so the marking below
    /// 0.2 covers the feet and the start of the shins.
    /// </summary>
    public static readonly Animal Bear =
        new("Bear", new(0.62f, 0.54f, 0.6f, 0.16f, (0.66f, 0.7f), 0.19f)
        {
            Barrel = (0.25f, 0.25f, 0.3f),
            Breadth = 0.88f,
            Hock = 0.2f,
            Crook = 0.13f,
            Nod = 12
        },
        new() { Rear = 58 }, 0x6e4428, k => k
        .Body().Throat(0.24f, 0.15f, neck => neck.Dye(Under(0.3f, 0.35f), 0x9a6c40))
        .Legs(0.17f, 0.105f, 0.072f, 0.045f, 0x4a2c1a, leg => leg.Dye(Below(0.2f), 0x583620))
        .Brush(null, new(0.02f, 0, 0.04f, 0.04f), new(-0.08f, -0.02f, 0.05f, 0.05f), new(-0.13f, -0.06f, 0, 0))
        .Face(1.45f, 0.36f, 0.33f, 0xc8a070, head => head.Dye(Ahead(0.86f), 0xc8a070))
        .Nose(1.4f, -0.08f, 0.15f, Soot).Eyes(0xd8b888, ForwardEyes with { X = 0.38f, Z = 0.72f }, 0.13f).Fangs(0.22f, 0.16f, 1.2f)
        .Ears(new(0.66f, 0.84f, -0.1f), new(0.3f, 0.3f), 25, 0xb08458));

    /// <summary>
    /// The collar lies between two lines of the same slope, which makes an even strip 0.025 high,
    /// raised 0.005 off the neck. Ears are centred on their place, so at height 0.05 with a half
    /// height of 0.72 they hang to -0.67, and the turn of 80 degrees lays them along the cheeks.
    /// </summary>
    public static readonly Animal Dog =
        new("Dog", new(0.36f, 0.32f, 0.33f, 0.052f, (0.32f, 0.52f), 0.078f)
        {
            Barrel = (0.075f, 0.066f, 0.1f),
            Breadth = 0.8f,
            Snout = (1.9f, -0.6f),
            TailBend = (-0.07f, 0.07f)
        },
        new() { Graze = 90, Wag = 6 }, 0xc88440, k => k
        .Body(body => body.Dye(Profile((-0.19f, 0.5f), (-0.16f, 0.35f), (-0.02f, 0.31f), (0.1f, 0.35f), (0.13f, 0.5f)), 0x3c2c26)
            .Dye(Ahead(0.225f) | Below(0.25f), Cream))
        .Throat(0.074f, 0.052f, neck => neck.Dye(Under(0.09f, 1.15f), Cream)
            .Raise(Over(0.62f, -0.7f) & Under(0.645f, -0.7f), 0xd82830, 0.005f))
        .Legs(0.056f, 0.029f, 0.018f, 0.014f, Cream, leg => leg.Dye(Below(0.1f), Cream))
        .Brush(tail => tail.Dye(Above(0.14f), Cream), new(0.02f, -0.01f, 0.014f, 0.014f), new(-0.06f, 0.04f, 0.02f, 0.02f),
            new(-0.09f, 0.12f, 0.02f, 0.02f), new(-0.06f, 0.2f, 0, 0))
        .Face(1.9f, 0.36f, 0.32f, Cream, head => head.Dye(Ahead(0.95f) | Middle(0.12f).Front, Cream))
        .Nose(1.84f, -0.1f, 0.17f, Soot).Eyes(Cream, ForwardEyes, 0.2f).Fangs(0.22f, 0.14f, 1.55f)
        .Ears(new(1.02f, 0.05f, -0.05f), new(0.42f, 0.72f), 0, 0x5a3822, outside: 0x5a3822, turn: 80));

    /// <summary>
    /// With a lift of 0.22 and the default size of 0.17, the eyes stand 0.22 - 0.17 * 0.62 = 0.115
    /// head radii outside the skull, where others are sunk in. The larger balls in Pair form the
    /// mounds they sit on, so move the two together.
    /// </summary>
    public static readonly Animal Crocodile = new("Crocodile",
        new(0.68f, 0.19f, 0.19f, 0.21f, (0.62f, 0.225f), 0.14f)
        {
            Barrel = (0.105f, 0.125f, 0.115f),
            Breadth = 1.7f,
            Hock = 0.25f,
            Crook = 0.42f,
            Nod = 0,
            Snout = (3.2f, -0.75f),
            TailBend = (-0.45f, -0.08f)
        },
        new() { Graze = 4, Rear = 10, Slither = 14, Gape = 42, Keel = 172 }, ((Pigment)0x55783a).Satin, k => k
        .Body(body => body.Dye(Below(0.15f), 0xd8d094).Dye(Stripes(-0.36f, 0.34f, 6, 0.16f), 0x3a5a2c))
        .Throat(0.1f, 0.072f, neck => neck.Dye(Below(0.17f), 0xd8d094))
        .Legs(0.07f, 0.048f, 0.032f, 0.05f, 0x46642f)
        .Brush(tail => tail.Dye(Under(-0.09f, 0.09f), 0xd8d094).Dye(Stripes(-0.85f, -0.1f, 6, -0.25f), 0x3a5a2c),
            new(0.08f, -0.055f, 0.15f, 0.095f), new(-0.2f, -0.075f, 0.105f, 0.085f), new(-0.55f, -0.12f, 0.05f, 0.065f),
            new(-0.85f, -0.16f, 0.02f, 0.038f), new(-1.05f, -0.19f, 0, 0))
        .Cover(0x2f4a26, m => m.Mirror(_ =>
        {
            // Makes 21 pairs of scales on the near model and 6 on the far one. Cover binds them by
            // position, so those on the tail swing with it.
            for (var z = 0.42f; z > -1.35f; z -= k.Near ? 0.085f : 0.3f)
            {
                // The distance behind -0.4, close to the root of the tail at -0.41, and zero along
                // the body.
                var tail = MathF.Max(-0.4f - z, 0);
                // The two rows close in along the tail and meet on the midline once tail reaches
                // 0.67, where Max keeps them from crossing. The last near pair, at z = -1.28, is
                // down to a height of 0.11.
                var root = new Vector3(MathF.Max(0.06f - tail * 0.09f, 0), 0.275f - tail * 0.19f, z);
                m.Tube(4, (root, 0.042f), (root + new Vector3(0.005f, 0.07f, -0.02f), 0));
            }
        }))
        .Face(3.4f, 0.52f, 0.23f, 0xd8d094, height: 0.6f).Fangs(0.47f, 0.22f, 1.2f, 1.55f, 1.9f, 2.25f, 2.6f, 2.95f)
        .Pair(0x55783a, m => m.Ball(new(0.42f, 0.52f, 0.3f), 0.3f, 8).Ball(new(0.16f, -0.14f, 3.08f), 0.17f, 6))
        .Eyes(0xf0d020, new(0.54f, 0.58f, 0.46f), lift: 0.22f));

    /// <summary>
    /// Lion cuts off the last two hoops by position, so a change in their number or order alters
    /// its tail too. The final radius of zero closes the tip.
    /// </summary>
    private static Hoop[] CatTail =>
        [new(0.02f, 0, 0.03f, 0.03f), new(-0.12f, -0.09f, 0.025f, 0.025f), new(-0.27f, -0.25f, 0.024f, 0.024f),
            new(-0.45f, -0.24f, 0.026f, 0.026f), new(-0.55f, -0.12f, 0, 0)];

    // Wedges that run down the flanks from the spine, long and short by turns.
    private static Stencil Stripes(float from, float to, int count, float low) => Enumerable.Range(0, count)
        .Select(i => (Z: Scalar.Lerp(from, to, i / (count - 1f)), Tip: low + i % 2 * 0.06f))
        .Select(stripe => Profile((stripe.Z - 0.03f, low + 0.4f), (stripe.Z + 0.04f, low + 0.4f), (stripe.Z - 0.025f, stripe.Tip)))
        .Aggregate((a, b) => a | b);

    /// <summary>
    /// Level bands, each reaching from its own height up by the width, so the top one ends above
    /// "to": 0.2 to 0.54 in 5 gives bands at 0.2, 0.285, 0.37, 0.455 and 0.54, the last ending at
    /// 0.56. The count must be at least 2, since it is divided by count - 1.
    /// </summary>
    private static Stencil Hoops(float from, float to, int count, float width) => Enumerable.Range(0, count)
        .Select(i => Scalar.Lerp(from, to, i / (count - 1f))).Select(y => Band(y, y + width)).Aggregate((a, b) => a | b);

    // Half a ring of locks round the face, swept back and longest under the chin.
    private static void Mane(MeshBuilder mesh, float z, float root, float tip, float first)
    {
        // Angles run in degrees from the crown at 0 to the chin at 180, and Pair mirrors them into
        // a full ring. The far model takes wider steps, which leaves 3 or 4 locks a side instead
        // of 7.
        for (var angle = first; angle <= 180; angle += mesh.Detail < 1 ? 60 : 26)
        {
            var outward = new Vector3(Scalar.Sin(angle), Scalar.Cos(angle), 0);
            // Each lock is rooted inside the skull so that no gap shows, is thickest just beyond
            // its root distance, and tapers to a point behind. The factor lengthens it by up to a
            // fifth at 180 degrees.
            mesh.Tube(6, (outward * root * 0.6f + Vector3.Forward * z, 0.3f),
                (outward * (root + 0.25f) + Vector3.Forward * (z - 0.12f), 0.42f),
                (outward * tip * (1 + angle / 900) + new Vector3(0, -0.2f, z - 0.6f), 0));
        }
    }
}
