using static Vantor.Content.CityPalette;

namespace Vantor.Content;

// What there is to stand on, duck under and climb.
public sealed partial class YardBuilder
{
    private const float Rim = 0.16f;

    /// <summary>A painted block with a pale rim. Its sides are too smooth to climb, so they serve for wall jumps.</summary>
    public void Pad(Plot plot, float height, Colour colour, float bottom = 0)
    {
        var box = plot.Raised(bottom, height);
        scenery.Solid(box);
        scenery.Detail(box, mesh =>
        {
            var (mark, rim) = (mesh.Mark, MathF.Min(Rim, MathF.Min(box.Size.Y / 3, plot.Depth / 12)));
            var body = plot.Inset(0.015f).Raised(bottom, height - rim);
            mesh.Cover(new(colour, CityPattern.Stone)).Box(body.Centre, body.Size).Darken(mark, 0.75f, bottom, height);
            mesh.Paint(Chalk).Block(plot.At(0.5f, 0.5f, height - rim), new(plot.Width, rim, plot.Depth), 0.025f);
            mesh.Cover(new(colour.LerpTo(Chalk, 0.2f), CityPattern.Asphalt)).Floor(plot.Inset(rim), height + Paint / 2);
        });
    }

    /// <summary>Rises toward the north.</summary>
    public void Stairs(Plot plot, float height, int steps)
    {
        foreach (var (index, tread) in plot.Cells(1, steps).Index()) Pad(tread, height * (index + 1) / steps, index % 2 == 0 ? Teal : Sage);
    }

    /// <summary>Runs from south to north.</summary>
    public void Tunnel(Plot plot, float headroom, Colour colour)
    {
        Pad(plot.Strip(Compass.West, 0.5f), headroom, colour);
        Pad(plot.Strip(Compass.East, 0.5f), headroom, colour);
        Pad(plot, headroom + 0.5f, Gold, bottom: headroom);
    }

    /// <summary>Leads down from one side of a plot, with arrows that point up it.</summary>
    public void Ramp(Plot from, Compass side, float height, float length, Colour colour)
    {
        var (top, width) = from.Side(side, height);
        var surface = Incline(top, width, height, length);
        scenery.Detail(top, length + width, mesh =>
        {
            Vector3[] Profile(float x) => [new(x, 0, 0), new(x, -height, length), new(x, -height, 0)];
            mesh.Cover(new(colour, CityPattern.Asphalt)).Facets(Profile(-width / 2), Profile(width / 2));
        });
        scenery.Detail(surface, length + width, mesh =>
        {
            for (var z = 0.8f; z < length - 0.5f; z += 1.6f)
                mesh.Paint(Chalk).Mirror(_ =>
                    mesh.Face(new(0, Paint, z), new(0, Paint, z + 0.4f), new(1.4f, Paint, z + 1.1f), new(1.4f, Paint, z + 0.7f)));
        });
    }

    /// <summary>A tall block, overgrown, that can be climbed on every side.</summary>
    public void IvyWall(Plot plot, float height)
    {
        scenery.Solid(plot.Raised(0, height), Building.Climbable);
        scenery.Detail(plot.Inset(-0.3f).Raised(0, height), mesh =>
        {
            var (mark, dice) = (mesh.Mark, new Dice((int)plot.South));
            mesh.Cover(new(Brick, CityPattern.Brick)).Block(plot.Centre, new(plot.Width, height - 0.4f, plot.Depth));
            mesh.Darken(mark, 0.75f, 0, height);
            mesh.Cover(Covering.Ashlar).Block(plot.At(0.5f, 0.5f, height - 0.4f), new(plot.Width, 0.4f, plot.Depth));
            foreach (var side in Plot.Sides.Select(side => plot.Side(side)))
                foreach (var along in side.Spaced(2.2f, margin: 0.6f))
                    using (mesh.At(side.At(along, 0.02f))) Vine(mesh, dice, height * dice.Range(0.45f, 0.97f));
        });
    }

    /// <summary>Against a wall, given by the place at its foot that faces outward.</summary>
    public void Ladder(Place foot, float height)
    {
        const float width = 0.8f, depth = 0.14f;
        var ladder = new Node("Ladder", scenery.Root) { Tag = HeroTuning.LadderTag, LocalPlace = foot.Then(new(0, 0, depth / 2)) };
        // It reaches back into the wall, so that there is ladder underfoot at the edge of the roof.
        ladder.Add(new BoxCollider { Size = new(width, height, depth + 0.6f), Centre = new(0, height / 2, -0.3f) });
        // The climbing animation plays only near something with the buildings' tag.
        new Node("Ladder_Reach", ladder) { Tag = Building.Climbable, Layer = Layers.Unprobed }
            .Add(new BoxCollider { Size = new(width, height, 0.6f), Centre = new(0, height / 2, 0), IsTrigger = true });
        scenery.Detail(foot, height + 1, mesh =>
        {
            mesh.Paint(Gold, Finish.Satin).Mirror(_ => mesh.Tube(8,
                (new(width / 2, 0, depth), 0.035f), (new(width / 2, height + 0.5f, depth), 0.035f),
                (new(width / 2, height + 0.7f, -0.05f), 0.035f), (new(width / 2, height + 0.5f, -0.3f), 0.035f),
                (new(width / 2, height, -0.3f), 0.035f)));
            for (var y = 0.22f; y < height; y += 0.22f)
                mesh.Paint(Chalk).Rod(new(-width / 2, y, depth), new(width / 2, y, depth), 0.022f, sides: 5);
        });
    }

    /// <summary>A square deck. The positions of its motion are those of its top.</summary>
    public void Platform(string name, float size, Game.MovingPlatform motion)
    {
        const float thickness = 0.25f;
        var deck = new Node(name, scenery.Root) { Tag = "Platform", LocalPosition = motion.movement.startPosition };
        deck.Add(new BoxCollider { Size = new(size, thickness, size), Centre = new(0, -thickness / 2, 0) });
        deck.Add(motion).Node.Add(new MeshView
        {
            Mesh = MeshBuilder.Mesh(name, mesh =>
            {
                mesh.Paint(Iron, Finish.Satin).Block(new(0, -thickness, 0), new(size, thickness, size), 0.04f);
                foreach (var (index, square) in Plot.Around(default, size, size).Inset(0.12f).Cells(5, 5).Index())
                    mesh.Paint(index % 2 == 0 ? Gold : Slate).Floor(square, Paint / 2);
                mesh.Paint(Theme.Teal, new(Glow: 0.9f)).Revolve(new(0, -thickness - 0.2f, 0), 12, (0, 0), (size / 5, 0), (size / 3, 0.2f));
            }),
        });
    }

    /// <summary>Makes a solid slope that falls away ahead of a place, and gives the place of its surface.</summary>
    private Place Incline(Place top, float width, float drop, float length)
    {
        var surface = top.Then(new(Vector3.Zero, Quaternion.Euler(Scalar.Atan2(drop, length), 0, 0)));
        var run = float.Hypot(drop, length);
        scenery.Root.Child("Slope", surface).Add(new BoxCollider { Size = new(width, drop, run), Centre = new(0, -drop / 2, run / 2) });
        return surface;
    }

    private static void Vine(MeshBuilder mesh, Dice dice, float height)
    {
        var wander = dice.Range(0f, 360f);
        for (var y = 0.1f; y < height; y += 0.075f)
        {
            var stray = dice.Range(-0.6f, 0.6f) * (1.1f - y / height);
            var at = new Vector3(0.35f * Scalar.Sin(wander + y * 50) + stray, y, dice.Range(0, 0.03f));
            using (mesh.At(new(at, Quaternion.Euler(-10, 0, dice.Range(-60f, 60f))), new(dice.Range(0.13f, 0.22f))))
                mesh.Paint(Pine.LerpTo(Lawn, dice.Next()))
                    .Face(new(0, 0.7f, 0), new(-0.8f, 0.35f, 0), new(0, -1, 0.3f), new(0.8f, 0.35f, 0));
        }
    }
}
