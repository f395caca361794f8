/*
 * Builds scenery from simple shapes in two ways. The static Prop values hold a builder that draws
 * round a foot at the origin, while the public methods that take a Scenery write drawing, solid
 * and map straight into it at a given place. Where a builder asks mesh.IsNear, the bulk comes
 * first and the fine parts are left out of the plainer mesh. What is drawn and what is solid are
 * stated separately, so a change of size has to be made in both. Containers draws each level
 * through Container, and Arch hangs its sign through Board.
 */
using SkiaSharp;
using static Vantor.Content.CityPalette;

namespace Vantor.Content;

/// <summary>What stands about in the market, the yard and on the pier.</summary>
public static class QuayProps
{
    /// <summary>
    /// The height serves as the width too, since a container's end is square. The solid pile, the
    /// step between levels and the mesh all use these figures, so they change together.
    /// </summary>
    public const float ContainerHeight = 2.4f, ContainerLength = 7;

    public static readonly Prop[] Stalls = [Stall(Crimson, Gold), Stall(Teal, Rose), Stall(Gold, Leaf), Stall(Harbour, Crimson)];

    public static readonly Prop Crate = new("Crate", mesh =>
    {
        mesh.Cover(new(Timber.Shade(1.25f), CityPattern.Boards)).Block(default, new(1));
        if (!mesh.IsNear) return;
        // The bands reach 0.53 from the middle, as do the corner posts (0.47 + 0.06), so the frame
        // is flush and stands 0.03 proud of the boards.
        mesh.Paint(Timber.Shade(0.85f)).Block(default, new(1.06f, 0.12f, 1.06f)).Block(new(0, 0.89f, 0), new(1.06f, 0.12f, 1.06f));
        foreach (var corner in Plot.Around(default, 0.94f, 0.94f).Corners()) mesh.Block(corner, new(0.12f, 1, 0.12f));
    })
    { Solid = new(1) };

    public static readonly Prop Drums = new("Oil drums", mesh =>
    {
        Drum(mesh, new(-0.34f, 0, -0.2f), Harbour);
        Drum(mesh, new(0.34f, 0, -0.2f), Crimson);
        Drum(mesh, new(0, 0, 0.38f), Gold);
    })
    { Solid = new(1.2f, 0.9f, 1.2f) };

    public static readonly Prop Floodlight = new("Floodlight", mesh =>
    {
        mesh.Paint(Iron).Bar(default, new(0, 8, 0), 0.2f).Box(new(0, 8, 0), new(1.9f, 0.7f, 0.3f));
        mesh.Mirror(_ => mesh.Paint(Lamplight, Finish.Lamp).Box(new(0.48f, 8, 0.12f), new(0.75f, 0.5f, 0.2f)));
    })
    { Reach = 9, SeenFromAfar = true };

    public static readonly Prop Tyres = new("Tyres", mesh =>
    {
        // Each entry is a pile: its place and its number of tyres. A tyre is 0.24 high, so number
        // i starts at i * 0.24, and odd ones shift by 0.05 to make the pile look uneven.
        foreach (var (x, z, count) in new[] { (-0.4f, 0, 4), (0.42f, 0.1f, 3), (0, 0.75f, 2) })
        {
            for (var i = 0; i < count; i++)
                mesh.Paint(Iron).Revolve(new(x + i % 2 * 0.05f, i * 0.24f, z), 9, (0.32f, 0), (0.39f, 0.06f), (0.39f, 0.18f),
                    (0.32f, 0.24f), (0.2f, 0.24f), (0.2f, 0));
        }
    })
    { Solid = new(1.5f, 0.9f, 1) };

    /// <summary>A painted line on the ground, or with gaps a row of dashes.</summary>
    public static void Paintwork(Scenery scenery, Vector3 from, Vector3 to, Colour paint, float dash = 0) =>
        scenery.Detail(Plot.Between(from, to).Inset(-1).Raised(0, 1), mesh =>
        {
            // The small lift keeps the paint from lying in the same plane as the ground, where the
            // two would flicker.
            var (length, lift) = (from.DistanceTo(to), Vector3.Up * 0.018f);
            using var along = mesh.At(new(from + lift, (to - from).Heading));
            // A dash is followed by a gap of equal length: 10 long with a dash of 2 gives 0 to 2,
            // 4 to 6 and 8 to 10. Without a dash the step is the whole length, so the loop runs
            // once. If both ends coincide it does not run at all, which also keeps a step of zero
            // from looping for ever.
            for (var start = 0f; start < length; start += dash > 0 ? 2 * dash : length)
                mesh.Paint(paint).Floor(new(-0.11f, start, 0.11f, start + (dash > 0 ? dash : length)), 0);
        });

    /// <summary>
    /// The profile is pairs of radius and height, from the foot up. The two ribs swell to 0.33 at
    /// 0.3 and 0.6, and the last point, at radius 0, closes the lid.
    /// </summary>
    public static void Drum(MeshBuilder mesh, Vector3 foot, Colour paint) => mesh.Paint(paint, Finish.Satin).Revolve(foot, 10,
        (0.3f, 0), (0.3f, 0.27f), (0.33f, 0.3f), (0.3f, 0.33f), (0.3f, 0.57f), (0.33f, 0.6f), (0.3f, 0.63f), (0.3f, 0.9f), (0.3f, 0.9f),
            (0, 0.9f));

    /// <summary>A pile of shipping containers that can be climbed. It lies north and south, unless it lies across.</summary>
    public static void Containers(Scenery scenery, Dice dice, Vector3 foot, int high, bool across = false)
    {
        var plot = across ? Plot.Around(foot, ContainerLength, ContainerHeight) : Plot.Around(foot, ContainerHeight, ContainerLength);
        // One solid covers the whole pile, however many levels are drawn, so a climber meets no
        // seams between them.
        scenery.Solid(plot.Raised(foot.Y, foot.Y + high * ContainerHeight), Building.Climbable);
        scenery.Chart(plot, CityMap.RoofColour(0));
        for (var level = 0; level < high; level++)
        {
            // Picked outside the builder, so that each run of it for this level gives the same
            // colour. Every level takes one pick from the caller's dice.
            var paint = dice.Pick([Crimson, Harbour, Gold, Teal, Ochre, Sage]);
            scenery.Detail(new(foot + Vector3.Up * level * ContainerHeight, across ? 90 : 0), 4.5f, mesh => Container(mesh, paint));
        }
    }

    /// <summary>A board with one line on it, facing forward from the middle of its foot.</summary>
    public static void Board(Node parent, Place at, string text, Colour paint, float width)
    {
        // The picture is 1024 by 160, a ratio of 6.4, which is why the panel's height below is
        // width / 6.4. Change one and the lettering is stretched unless the other follows.
        var face = Painter.Draw(text, 1024, 160, canvas =>
        {
            canvas.DrawColor(paint.Skia);
            canvas.DrawRoundRect(SKRect.Create(12, 12, 1000, 136), 14, 14, Lamplight.Pen(6));
            canvas.Write(text, SKRect.Create(50, 40, 924, 80), Chalk, Typeface.Heavy, outline: Iron);
        });
        parent.Child("Board", at).Add(new MeshView
        {
            Mesh = MeshBuilder.Mesh(text, mesh =>
                mesh.Paint(Colour.White, new(Glow: 0.6f)).Panel(default, width, width / 6.4f, default, Vector2.One)),
            Material = new() { MainTexture = face },
            CastsShadow = false,
        });
    }

    /// <summary>A gateway of two posts and a board, to be read from the front.</summary>
    public static void Arch(Scenery scenery, Place at, string text, Colour paint, float width, float height = 4.6f)
    {
        scenery.Detail(at, width, mesh =>
        {
            // The posts rise past the clear height by the board's own height: for a width of 6.4
            // that is 1 more, with the lamps on top.
            mesh.Mirror(_ => mesh.Paint(paint).Block(new(width / 2, 0, 0), new(0.6f, height + width / 6.4f, 0.6f), 0.06f)
                .Paint(Lamplight, Finish.Lamp).Ball(new(width / 2, height + width / 6.4f + 0.35f, 0), 0.4f, 8));
            mesh.Paint(Iron).Block(new(0, height - 0.1f, 0), new(width, width / 6.4f, 0.3f));
        });
        foreach (var side in (float[])[-0.5f, 0.5f]) scenery.Solid(at.Then(new(side * width, 0, 0)), new(0.6f, height, 0.6f));
        // The iron bar reaches 0.15 forward, so 0.17 puts the board just in front of it. The posts
        // leave width - 0.6 between them, and the board stays 0.1 clear of each.
        Board(scenery.Root, at.Then(new(0, height, 0.17f)), text, paint, width - 0.8f);
    }

    private static void Container(MeshBuilder mesh, Colour paint)
    {
        const float Side = ContainerHeight, Length = ContainerLength;
        // Remembers where this container begins in the mesh, so that Darken at the end touches
        // only what was added since.
        var mark = mesh.Mark;
        // The ribbed body is 0.06 narrower and shorter than the full size, which lets the frame
        // added below stand out from it.
        mesh.Cover(new(paint, CityPattern.Ribs)).Block(default, new(Side - 0.06f, Side, Length - 0.06f));
        if (!mesh.IsNear) return;
        mesh.Paint(paint.Shade(0.72f)).Block(default, new(Side, 0.16f, Length));
        mesh.Moulding(Plot.Around(default, Side, Length), Side, (0, -0.14f), (0, 0.01f), (-0.14f, 0.01f));
        foreach (var corner in Plot.Around(default, Side - 0.14f, Length - 0.14f).Corners()) mesh.Block(corner, new(0.17f, Side, 0.17f));
        foreach (var (x, end) in new[] { (0.2f, 1), (0.7f, 1), (0.2f, -1), (0.7f, -1) })
            mesh.Mirror(_ => mesh.Paint(Concrete).Bar(new(x, 0.15f, end * Length / 2), new(x, Side - 0.15f, end * Length / 2), 0.045f));
        mesh.Darken(mark, 0.85f, Quay.Ground, 1.5f);
    }

    private static Prop Stall(Colour stripe, Colour wares) => new("Stall", mesh =>
    {
        mesh.Cover(new(Timber, CityPattern.Boards)).Block(default, new(2.8f, 0.65f, 1.2f));
        // The posts end at 1.85, just under the awning, which is about 1.94 high at their distance
        // of 0.65 from the ridge.
        foreach (var post in Plot.Around(default, 2.8f, 1.3f).Corners()) mesh.Paint(Chalk).Bar(post, post + Vector3.Up * 1.85f, 0.06f);
        for (var i = 0; i < 8; i++)
        {
            // Eight strips of 0.4 run from -1.6 to 1.6 in alternating colours. Each slopes from
            // the ridge at 2.3 down to 1.75 on both sides, and near ones end in a pointed flap.
            var (a, b) = (i * 0.4f - 1.6f, i * 0.4f - 1.2f);
            mesh.Paint(i % 2 == 0 ? stripe : Cream);
            foreach (var z in (float[])[-1, 1])
            {
                mesh.Sheet(new(a, 2.3f, 0), new(b, 2.3f, 0), new(b, 1.75f, z), new(a, 1.75f, z));
                if (mesh.IsNear) mesh.Sheet(new(a, 1.75f, z), new(b, 1.75f, z), new(a + 0.2f, 1.52f, z));
            }
        }
        // The wares are skipped altogether in the far mesh. Of the twelve, numbers 4 to 7 take the
        // lamp colour, and every second one is set back by 0.35 to make two rows.
        for (var i = 0; mesh.IsNear && i < 12; i++)
            mesh.Paint(i / 4 == 1 ? Lamplight : wares).Ball(new(i * 0.21f - 1.15f, 0.72f, i % 2 * 0.35f), 0.16f, 5);
    })
    { Solid = new(2.8f, 0.65f, 1.2f), SeenFromAfar = true };
}
