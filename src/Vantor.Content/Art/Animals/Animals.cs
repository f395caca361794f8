/*
 * Builds Gazelle, Elephant and Sheep, and gathers them with the hunters into one list. Each hands
 * its proportions, manner and coat to Animal, with a chain of AnimalKit calls that shapes and
 * marks the parts. The colours Soot, Cream and Pink and the Hoops stencil come from the hunters'
 * half of the class, so a change there shows here too.
 */
using static Vantor.Content.Stencil;

namespace Vantor.Content;

/// <summary>The eight animals, at their size beside a person.</summary>
public static partial class Animals
{
    /// <summary>
    /// The dark flank band starts at 0.51, just where the cream belly ends, so move both together.
    /// LeftOf marks the inner side of every leg, as Legs mirrors the left ones. The horns rise 4.2
    /// head radii, about 0.26, hence inBlocks: false.
    /// </summary>
    public static readonly Animal Gazelle = new("Gazelle",
        new(0.44f, 0.56f, 0.55f, 0.055f, (0.39f, 0.9f), 0.062f)
        {
            Barrel = (0.1f, 0.1f, 0.115f),
            Breadth = 0.8f,
            Hock = 0.45f,
            Crook = 0.11f,
            Nod = 25,
            Snout = (2.1f, -0.6f)
        },
        new() { Graze = 100, Rear = 32, Wag = 3 }, 0xd4924a, k => k
        .Body(body => body.Dye(Below(0.51f) | Behind(-0.29f), Cream).Dye(Band(0.51f, 0.545f) & Ahead(-0.16f) & Behind(0.18f), 0x3c281e))
        .Throat(0.072f, 0.038f, neck => neck.Dye(Under(-0.06f, 2.3f), Cream))
        .Legs(0.066f, 0.028f, 0.014f, 0.006f, Soot, leg => leg.Dye(LeftOf(-0.012f), Cream))
        .Brush(tail => tail.Dye(Stencil.All, Soot), new(0.01f, 0, 0.012f, 0.012f), new(-0.06f, -0.02f, 0.018f, 0.016f),
            new(-0.1f, -0.11f, 0, 0))
        .Face(2.1f, 0.36f, 0.36f, Cream, head => head.Dye(Under(-0.4f, 0.05f), Cream)
            .Dye(Profile((0.5f, 0.2f), (0.5f, 0), (1.8f, -0.25f)), 0x3c281e))
        .Nose(2.03f, -0.12f, 0.16f, Soot).Eyes(0x3a2414, new(0.7f, 0.25f, 0.42f), 0.23f)
        .Ears(new(1.25f, 0.85f, -0.45f), new(0.38f, 0.8f), 55, Cream, pointed: true)
        .Pair(((Pigment)0x3a2e2a).Satin,
            m => m.Curl(6, (new(0.35f, 0.6f, 0.1f), 0.24f), (new(0.5f, 1.7f, -0.35f), 0.2f), (new(0.85f, 2.6f, -1.2f), 0.16f),
            (new(0.85f, 3.4f, -1.8f), 0.1f), (new(0.65f, 4.2f, -1.9f), 0))), inBlocks: false);

    /// <summary>
    /// Snout lies near the trunk's tip rather than the mouth, as the trunk meets the ground first.
    /// Proboscis binds by fixed heights, passing from Head to Trunk between -0.2 and -1.2 and on to
    /// TrunkEnd between -1.4 and -2.6, so reshaped hoops must still span those.
    /// </summary>
    public static readonly Animal Elephant = new("Elephant",
        new(1.15f, 1.2f, 1.28f, 0.3f, (1.2f, 1.62f), 0.42f)
        {
            Barrel = (0.52f, 0.6f, 0.6f),
            Breadth = 0.86f,
            Hock = 0.2f,
            Crook = 0.1f,
            Nod = 0,
            Snout = (1.4f, -3),
            TailBend = (-0.22f, -0.35f)
        },
        new() { Graze = 12, Rear = 28, Gape = 18, Stride = 0.72f }, 0x8f9099, k => k
        .Body().Throat(0.48f, 0.36f).Legs(0.33f, 0.21f, 0.17f, 0.01f, 0xd8d0bc, leg => leg.Dye(Hoops(0.42f, 0.56f, 3, 0.014f), 0x74757f))
        .Brush(tail => tail.Dye(Below(-0.66f), Soot), new(0.02f, 0.02f, 0.05f, 0.05f), new(-0.2f, -0.15f, 0.035f, 0.035f),
            new(-0.26f, -0.62f, 0.02f, 0.02f), new(-0.26f, -0.74f, 0.045f, 0.045f), new(-0.26f, -0.9f, 0, 0))
        .Face(1.2f, 0.36f, 0.36f, 0x8f9099, height: 1.08f)
        .Proboscis(trunk => trunk.Dye(Hoops(-2.4f, -0.8f, 6, 0.04f) & Ahead(1.15f), 0x74757f), new(0.4f, 0.25f, 0.55f, 0.5f),
            new(0.98f, -0.25f, 0.46f, 0.42f), new(1.2f, -1.1f, 0.32f, 0.3f),
            new(1.18f, -2, 0.23f, 0.23f), new(1.3f, -2.7f, 0.17f, 0.17f), new(1.7f, -2.95f, 0.15f, 0.15f), new(1.74f, -2.96f, 0, 0))
        .Eyes(Cream, new(0.7f, 0.2f, 0.52f), 0.12f).Ears(new(1.45f, -0.08f, -0.42f), new(0.95f, 1.25f), 12, 0xb09498, turn: 38)
        .Pair(((Pigment)Cream).Satin, m => m.Curl(7, (new(0.45f, -0.45f, 0.6f), 0.15f), (new(0.6f, -1, 1.1f), 0.13f),
            (new(0.66f, -1.15f, 1.7f), 0.09f), (new(0.58f, -0.85f, 2.25f), 0))));

    /// <summary>
    /// The dark coat shows only on the head and lower legs, because body, neck and tail are dyed
    /// Cream all over. The far model thus stays pale without its tufts of wool.
    /// </summary>
    public static readonly Animal Sheep = new("Sheep",
        new(0.38f, 0.37f, 0.37f, 0.08f, (0.37f, 0.55f), 0.086f)
        {
            Barrel = (0.155f, 0.17f, 0.16f),
            Breadth = 0.98f,
            Hock = 0.36f,
            Crook = 0.12f,
            Nod = 24,
            Snout = (1.75f, -0.6f)
        },
        new() { Graze = 85, Rear = 24, Wag = 4 }, 0x3a3238, k => k
        .Body(body => body.Dye(Stencil.All, Cream)).Throat(0.12f, 0.075f, neck => neck.Dye(Stencil.All, Cream))
        .Legs(0.06f, 0.03f, 0.019f, 0.006f, Soot, leg => leg.Dye(Above(0.23f), Cream))
        .Brush(tail => tail.Dye(Stencil.All, Cream), new(0, 0, 0.03f, 0.03f), new(-0.09f, -0.02f, 0.04f, 0.04f), new(-0.12f, -0.11f, 0, 0))
        .Cover(Cream, m =>
        {
            for (var i = 0; k.Near && i < 46; i++)
            {
                // Runs from -1 at the rump to 1 at the chest.
                var along = i / 22.5f - 1;
                // Turning 137.5 degrees each time, the golden angle, keeps the tufts from lining
                // up in rows. The root draws them in towards both ends, from 0.135 off the axis in
                // the middle to about 0.052.
                var outward = Quaternion.Euler(0, 0, i * 137.5f) * Vector3.Up * 0.135f * MathF.Sqrt(1 - MathF.Pow(along, 4) * 0.85f);
                m.Ball(new Vector3(0, 0.37f, along * 0.29f - 0.01f) + outward, 0.072f, 7);
            }
        })
        .Face(1.75f, 0.42f, 0.4f, 0x3a3238).Nose(1.68f, -0.08f, 0.14f, Pink).Eyes(Cream, new(0.6f, 0.25f, 0.56f), 0.2f)
        .Ears(new(1.35f, 0.2f, -0.15f), new(0.32f, 0.62f), 102, Pink)
        .Pair(Cream, m => m.Ball(new(0.32f, 0.75f, -0.15f), 0.52f, 8).Ball(new(0.1f, 0.75f, 0.3f), 0.38f, 8)));

    /// <summary>
    /// Made afresh on each read. The fields are spread over two halves of the class, whose
    /// initialisers have no set order between them, so an array stored in a field could be filled
    /// while some animals are still null.
    /// </summary>
    public static Animal[] All => [Bear, Dog, Crocodile, Tiger, Lion, Gazelle, Elephant, Sheep];
}
