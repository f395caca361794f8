namespace Vantor.Content;

/// <summary>A family of buildings: it raises one on a site, about so many storeys high.</summary>
public delegate void BuildingFamily(Building building, int storeys);

/// <summary>One building, raised from the ground up. Each verb works on the present top.</summary>
/// <param name="fronts">The sides that face a street.</param>
public sealed partial class Building(Scenery scenery, Plot plot, Dice dice, params Compass[] fronts)
{
    public const float Storey = 2.4f;

    /// <summary>The tag of walls that the hero can climb and zip to.</summary>
    public const string Climbable = "Vines";

    private const float FootShade = 0.87f;
    private static readonly Colour[] RoofColours =
        [Colour.Hex(0x96949E), Colour.Hex(0xB0A698), Colour.Hex(0x8490A0), Colour.Hex(0xAC8E7E)];

    private readonly int seed = dice.Range(0, 200);
    private readonly Covering roofing = new(dice.Pick(RoofColours), CityPattern.Roof);

    public Scenery Scenery => scenery;

    public Dice Dice => dice;

    public Compass[] Fronts => fronts;

    /// <summary>The outline of the top so far.</summary>
    public Plot Plot { get; private set; } = plot;

    /// <summary>The height of the top so far.</summary>
    public float Top { get; private set; } = StreetGrid.KerbHeight;

    /// <summary>The middle of the roof.</summary>
    public Vector3 Roof => Plot.At(0.5f, 0.5f, Top);

    /// <summary>The main front, at the present height.</summary>
    public Frontage Front => Plot.Side(fronts.FirstOrDefault(Compass.South), Top);

    /// <summary>Where the walls of the present outline began: they share one collider, so a climber meets no seam.</summary>
    private float TierFoot { get; set; }

    public Building Storeys(int count, Covering wall, float height = Storey, Covering? stripe = null)
    {
        if (count <= 0) return this;
        var (outline, bottom, top) = (Plot, Top, Top + count * height);
        scenery.Shell(outline.Raised(bottom, top), mesh =>
        {
            var mark = mesh.Mark;
            mesh.Walls(outline, bottom, top, count, wall, stripe, seed);
            mesh.Darken(mark, FootShade, bottom, top);
        });
        Top = top;
        return this;
    }

    /// <summary>Roofs the present outline and goes on from a smaller one.</summary>
    public Building SetBack(float x, float z) => SetBack(Plot.Inset(x, z));

    public Building SetBack(Plot outline)
    {
        Close();
        (Plot, TierFoot) = (outline, Top);
        return this;
    }

    /// <summary>Ends the walls with a level roof.</summary>
    public Building Close()
    {
        var (outline, top) = (Plot, Top);
        scenery.Solid(outline.Raised(TierFoot, top), Climbable);
        scenery.Shell(outline.Raised(top, top), mesh => mesh.Cover(roofing).Floor(outline, top));
        scenery.Chart(outline, CityMap.RoofColour(top));
        return this;
    }

    /// <summary>A stepped ledge under the present top. It is only drawn, so it never blocks a pull-up.</summary>
    public Building Cornice(Colour colour, float size = 0.45f) => Trim((mesh, outline, top) =>
    {
        mesh.Paint(colour);
        if (mesh.IsNear)
        {
            mesh.Moulding(outline, top, (0, -1.9f * size), (0.25f * size, -1.8f * size), (0.25f * size, -size));
            mesh.Paint(colour.Shade(0.7f)).Moulding(outline, top, (0.25f * size, -size), (size, -0.5f * size)).Paint(colour);
            mesh.Moulding(outline, top, (size, -0.5f * size), (size, 0.1f), (-0.5f, 0.1f), (-0.5f, 0));
        }
        else
        {
            mesh.Moulding(outline, top, (0, -1.9f * size), (size, 0.1f), (-0.5f, 0.1f));
        }
    });

    /// <summary>A thin band between storeys.</summary>
    public Building Course(Colour colour, float height = 0.25f) => Trim((mesh, outline, top) =>
    {
        if (mesh.IsNear) mesh.Paint(colour).Moulding(outline, top, (0, -height), (0.14f, -height), (0.14f, 0.04f), (0, 0.1f));
    });

    /// <summary>Piers up the four corners, from a height to the present top.</summary>
    public Building Quoins(Covering stone, float from, float width = 1) => Trim((mesh, outline, top) =>
    {
        mesh.Cover(stone);
        foreach (var corner in outline.Inset(width / 2 - 0.08f).Corners())
            mesh.Moulding(Plot.Around(corner, width, width), 0, (0, from), (0, top));
    }, from);

    private Building Trim(Action<MeshBuilder, Plot, float> draw, float? from = null)
    {
        var (outline, top) = (Plot, Top);
        scenery.Detail(outline.Inset(-1).Raised(from ?? top - 2, top + 1), mesh => draw(mesh, outline, top));
        return this;
    }
}
