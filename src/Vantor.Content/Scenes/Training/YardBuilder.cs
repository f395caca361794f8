/*
 * Builds the training yard's paving, lawn, trees, running track, signs and gantries into one
 * scenery, whose root is lifted by the height of a kerb. Every method places things in that root's
 * space, so zero is the yard's floor. Floor leaves a hole open, which Pool fills when it is given
 * the same plot. Flat markings are stacked in thin coats above the ground, so that overlapping
 * ones don't share a height.
 */
using static Vantor.Content.CityPalette;

namespace Vantor.Content;

/// <summary>The ground, the planting and the signs of the training yard. Heights count from its floor.</summary>
public sealed partial class YardBuilder
{
    /// <summary>
    /// Paint is the height of one coat. The track lies at one coat, its lines at two and its
    /// chequers at three.
    /// </summary>
    private const float Paint = 0.012f, LawnWidth = 3;

    /// <summary>
    /// The board is 0.12 thick, so its front is at 0.06 and the picture floats 0.002 before it. All
    /// signs share this mesh and differ in material.
    /// </summary>
    private static readonly Mesh SignFace =
        MeshBuilder.Mesh("Sign face", mesh => mesh.Panel(new(0, 0.9f, 0.062f), 2.4f, 1.5f, default, Vector2.One));

    private readonly Scenery scenery = new("Yard");
    private readonly Plot lot;

    public YardBuilder(CityBlock block)
    {
        lot = block.Lot;
        scenery.Root.Position = Vector3.Up * StreetGrid.KerbHeight;
    }

    /// <summary>Paves the lot round a hole, inside a border of lawn.</summary>
    public void Floor(Plot hole)
    {
        var paved = lot.Inset(LawnWidth);
        foreach (var plot in paved.Round(hole)) scenery.Ground(plot, Covering.Pavement, 0);
        foreach (var plot in lot.Round(paved)) scenery.Ground(plot, Covering.Grass, 0);
    }

    public void Greenery()
    {
        // A fixed seed picks the same trees each time.
        var dice = new Dice(5);
        foreach (var side in Plot.Sides.Select(side => lot.Inset(LawnWidth / 2).Side(side)))
        {
            foreach (var (index, along) in side.Spaced(7, margin: 2).Index())
            {
                // Leaves a gap in the middle of each side. Skipped places still count in the
                // index, so benches and lamps keep alternating by their place along the side.
                if (MathF.Abs(along) < 5) continue;
                scenery.Put(dice.Pick(CityTrees.OfParks), side.At(along, 0));
                scenery.Put(index % 2 == 0 ? StreetProps.Bench : StreetProps.ParkLamp, side.At(along + 3.5f, -0.8f, 180));
            }
        }
    }

    public void Track(Plot plot, int lanes) => scenery.Shell(plot.Raised(0, Paint), mesh =>
    {
        mesh.Cover(new(Brick.LerpTo(Crimson, 0.4f), CityPattern.Asphalt)).Floor(plot, Paint).Paint(Chalk);
        // Draws one line more than there are lanes: 4 lanes put lines at 0, 0.25, 0.5, 0.75 and 1.
        // There must be at least one lane, as the count is a divisor.
        for (var line = 0; line <= lanes; line++) mesh.Floor(Plot.Around(plot.At((float)line / lanes, 0.5f), 0.07f, plot.Depth), 2 * Paint);
        // Adding the row number shifts the second row by one: square 0 is chalk, and square 10,
        // which starts the next row, gives 11 and is iron.
        foreach (var (index, square) in plot.Strip(Compass.North, 1).Cells(10, 2).Index())
            mesh.Paint((index + index / 10) % 2 == 0 ? Chalk : Iron).Floor(square, 3 * Paint);
        mesh.Paint(Chalk).Floor(Plot.Around(plot.At(0.5f, 0.08f), plot.Width, 0.2f), 2 * Paint);
    });

    public void Sign(Material board, Place at)
    {
        scenery.Detail(at, 3, mesh =>
        {
            mesh.Paint(Iron, Finish.Satin).Mirror(_ => mesh.Block(new(0.9f, 0, 0), new(0.08f, 1, 0.08f)));
            mesh.Paint(Gold, Finish.Satin).Block(new(0, 0.84f, 0), new(2.52f, 1.62f, 0.12f), 0.02f);
        });
        var sign = scenery.Root.Child("Sign", at);
        sign.Add(new MeshView { Mesh = SignFace, Material = board, CastsShadow = false });
        // The board runs from 0.84 to 2.46, which puts its middle at 1.65. The legs have no
        // collider here.
        sign.Add(new BoxCollider { Size = new(2.5f, 1.6f, 0.12f), Centre = new(0, 1.65f, 0) });
    }

    /// <summary>A banner on two masts, to run under.</summary>
    public void Gantry(string text, Place at, float width)
    {
        // The banner hangs from 3.2 to 4.1, and the beam behind it reaches 0.06 further both ways.
        const float clearance = 3.2f, height = 0.9f;
        scenery.Detail(at, width, mesh => mesh.Paint(Chalk, Finish.Satin)
            .Block(new(0, clearance - 0.06f, 0), new(width, height + 0.12f, 0.2f), 0.03f)
            .Mirror(_ => mesh.Paint(Teal, Finish.Satin).Block(new(width / 2, 0, 0), new(0.3f, clearance + height + 0.3f, 0.3f), 0.04f)
                .Paint(Gold, Finish.Satin).Ball(new(width / 2, clearance + height + 0.45f, 0), 0.2f)));
        // Solids are added for the masts alone, which keeps the way under the beam open.
        foreach (var side in (int[])[-1, 1]) scenery.Solid(at.Then(new(side * width / 2, 0, 0)), new(0.3f, clearance + height, 0.3f));
        scenery.Root.Child("Banner", at).Add(new MeshView
        {
            Mesh = MeshBuilder.Mesh("Banner", mesh => mesh.Panel(new(0, clearance, 0.105f), width - 0.4f, height, default, Vector2.One)),
            Material = new(Shading.Unlit) { MainTexture = Painter.Sign(text, 1024, 140, Theme.Amber, Theme.DeepTeal, Typeface.Heavy) },
        });
    }
}
