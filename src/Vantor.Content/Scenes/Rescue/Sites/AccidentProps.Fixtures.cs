using static Vantor.Content.CityPalette;

namespace Vantor.Content;

// What stood there before the accident.
public static partial class AccidentProps
{
    public static readonly Prop LifeguardChair = new("Lifeguard chair", mesh =>
    {
        foreach (var foot in Plot.Around(default, 1.2f, 1.2f).Corners()) mesh.Paint(Chalk).Bar(foot, foot / 2 + Vector3.Up * 1.6f, 0.08f);
        for (var rung = 1; rung < 5; rung++) mesh.Box(new(0, rung * 0.32f, 0.6f - rung * 0.06f), new(1.2f - rung * 0.12f, 0.06f, 0.06f));
        mesh.Paint(Crimson).Block(Vector3.Up * 1.6f, new(0.8f, 0.08f, 0.8f)).Block(new(0, 1.6f, -0.38f), new(0.8f, 0.6f, 0.06f));
    })
    { Solid = new(1, 1.6f, 1) };

    public static readonly Prop Transformer = new("Transformer", mesh =>
    {
        mesh.Paint(Concrete).Block(default, new(2.2f, 0.2f, 1.5f)).Cover(new(Sage.Shade(0.7f), CityPattern.Ribs))
            .Block(default, new(1.9f, 1.5f, 1.2f));
        mesh.Paint(Gold).Face(new(0, 1.25f, 0.61f), new(-0.3f, 0.72f, 0.61f), new(0.3f, 0.72f, 0.61f));
        mesh.Paint(Iron).Bar(new(0.05f, 1.05f, 0.61f), new(-0.05f, 0.8f, 0.61f), 0.05f);
        foreach (var x in (float[])[-0.6f, 0, 0.6f])
        {
            for (var disc = 0; disc < 4; disc++)
                mesh.Paint(Umber, Finish.Glossy).Revolve(new(x, 1.5f + disc * 0.13f, 0), 8, (0.15f, 0), (0.04f, 0.14f));
            mesh.Paint(Iron)
                .Tube(4, (new(x, 2, 0), 0.025f), (new(x, 2.5f, -0.4f), 0.025f), (new(x, 2, -0.8f), 0.025f), (new(x, 0, -0.8f), 0.025f));
        }
    })
    { Solid = new(1.9f, 1.5f, 1.2f) };

    public static readonly Prop Drums = new("Drums", mesh =>
    {
        foreach (var (index, at) in Plot.Around(default, 0.62f, 0.62f).Corners().Index())
            mesh.Paint(Accents[index], Finish.Satin).Rod(at, at + Vector3.Up * 0.8f, 0.28f, sides: 10)
                .Paint(Iron).Revolve(at, 10, (0.29f, 0.38f), (0.29f, 0.42f));
    })
    { Solid = new(1.2f, 0.8f, 1.2f) };

    public static readonly Prop Crates = new("Crates", mesh => mesh.Cover(new(Timber, CityPattern.Boards))
        .Block(new(-0.42f, 0, 0), new(0.8f), 0.03f).Block(new(0.44f, 0, 0.06f), new(0.8f), 0.03f)
        .Block(new(-0.1f, 0.8f, 0), new(0.66f), 0.03f))
    { Solid = new(1.7f, 0.8f, 0.9f) };

    public static readonly Prop Pillar = new("Pillar", DrawPillar) { Solid = new(1, 2.6f, 1) };

    public static readonly Prop LeaningPillar = new("Leaning pillar", mesh =>
    {
        using (mesh.At(new(Vector3.Down * 0.1f, Quaternion.Euler(17, 0, -6)))) DrawPillar(mesh);
    })
    { Solid = Pillar.Solid };

    // An advertising pillar, pasted with bills.
    private static void DrawPillar(MeshBuilder mesh)
    {
        mesh.Paint(Pine).Rod(default, Vector3.Up * 0.3f, 0.58f, sides: 12)
            .Revolve(default, 12, (0.5f, 2.3f), (0.68f, 2.4f), (0.4f, 2.7f), (0, 3));
        mesh.Paint(Cream).Revolve(default, 12, (0.5f, 0.3f), (0.5f, 2.3f));
        for (var bill = 0; bill < 12; bill++)
            using (mesh.At(new(Vector3.Zero, bill * 60 + bill / 6 * 30)))
                mesh.Paint(Accents[bill * 5 % 6]).Block(new(0, 0.45f + bill / 6 * 0.9f, 0.49f), new(0.36f, 0.75f, 0.05f));
    }
}
