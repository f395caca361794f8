/*
 * Sets out the workshop as a grid of plinths, each with a placard and a working exhibit. Exhibits
 * pairs a placard's material with the method that fills the plinth, and Build walks that table,
 * then adds the coins and the switchboard. Show and Label are the helpers for placing a prop and
 * drawing a placard. Encore serves the exhibits that must be restarted. To add an exhibit, write
 * its method and give it a row in the table.
 */
using SkiaSharp;
using Vantor.Game;

namespace Vantor.Content;

/// <summary>The corner of the training ground in which the small scene components stand working, each on a labelled plinth.</summary>
public static partial class Workshop
{
    private const int Columns = 4;
    private const float Pitch = 3.6f, PlinthWidth = 1.7f, PlinthHeight = 0.72f;

    private static readonly Mesh Plinth = MeshBuilder.Mesh("Plinth", mesh => mesh
        .Paint(Theme.Slate).Block(default, new(PlinthWidth - 0.08f, PlinthHeight - 0.08f, PlinthWidth - 0.08f))
        .Paint(CityPalette.Cream, Finish.Satin).Block(new(0, PlinthHeight - 0.08f, 0), new(PlinthWidth, 0.08f, PlinthWidth), 0.02f));

    /// <summary>
    /// The panel lies at 0.82 from the centre and the plinth's body ends at 0.81, so the placard is
    /// just clear of it. Its 3 to 1 shape matches the 480 by 160 texture.
    /// </summary>
    private static readonly Mesh Placard = MeshBuilder.Mesh("Placard", mesh =>
        mesh.Panel(new(0, 0.08f, PlinthWidth / 2 - 0.03f), 1.5f, 0.5f, default, Vector2.One));

    /// <summary>
    /// The order of the table is the order on the ground: four to a row from the west, with the
    /// first row nearest the gateway.
    /// </summary>
    private static readonly (Material Label, Action<Node> Build)[] Exhibits =
    [
        (Label("SPINNERS", "Four ways to turn"), Spinners), (Label("TOY CARS", "Steer them with W A S D"), ToyCars),
        (Label("RELAY", "Each lamp hands on to the other"), Relay), (Label("BELT", "A texture that scrolls"), Belt),
        (Label("ROCKET", "It hides on impact; its smoke stays"), RocketRange), (Label("HAIL", "Dropped, and gone on contact"), Hail),
        (Label("GLITTER", "Each burst clears itself away"), Glitter), (Label("LAMP", "Half a second on, half off"), Lamp),
        (Label("ORBIT", "The ball knows where its bulb is"), Orbit), (Label("FLOATER", "It drops its weight, and stays up"), Floater),
        (Label("HUSH", "A radio that is kept muted"), Radio), (Label("MARKERS", "They only mark an object"), Markers),
    ];

    private static Plot Corner => TrainingYard.Corner;

    public static void Build(HeroRig hero)
    {
        var root = new Node("Workshop") { Position = Vector3.Up * StreetGrid.KerbHeight };
        foreach (var (index, (label, build)) in Exhibits.Index())
        {
            // Columns are centred on the corner and rows on the second of three. Index 6 is column
            // 2 of row 1, so it stands 1.8 east of the centre and level with it. A fourth row
            // would make the grid lopsided.
            var at = Corner.Centre + new Vector3(index % Columns - (Columns - 1) / 2f, 0, index / Columns - 1) * Pitch;
            // The half turn brings the placard's side to the south, to face a visitor. It also
            // turns the exhibit, so its positive X points west.
            var plinth = root.Child("Plinth", new(at, 180));
            plinth.Add(new MeshView { Mesh = Plinth });
            plinth.Add(new BoxCollider { Size = new(PlinthWidth, PlinthHeight, PlinthWidth), Centre = Vector3.Up * PlinthHeight / 2 });
            plinth.Child("Placard").Add(new MeshView { Mesh = Placard, Material = label, CastsShadow = false });
            build(plinth.Child("Exhibit", Vector3.Up * PlinthHeight));
        }
        CoinTrail(root, hero);
        Switchboard(hero);
        hero.Buttons.Stick.Node.Add<JoystickBindingOnOff>();
    }

    /// <summary>
    /// Adds a new child for each call but shares the mesh. Without a tint it uses white, which
    /// leaves the mesh's own colours as painted. The node comes back so that components can be
    /// chained on.
    /// </summary>
    private static Node Show(this Node parent, Mesh mesh, Place at, Colour? tint = null) =>
        parent.Child(mesh.Name, at).Add(new MeshView { Mesh = mesh, Tint = tint ?? Colour.White }).Node;

    private static Material Label(string title, string line) => new(Shading.Unlit)
    {
        MainTexture = Painter.Draw($"Placard: {title}", 480, 160, canvas =>
        {
            canvas.DrawColor(Theme.Night.Skia);
            canvas.Write(title, SKRect.Create(20, 24, 440, 50), Theme.Amber, Typeface.Heavy);
            canvas.Write(line, SKRect.Create(20, 102, 440, 24), Theme.Paper);
        }),
    };
}

/// <summary>Sets an exhibit going again and again.</summary>
public sealed class Encore : Component
{
    public float Seconds;
    public Action Step = null!;

    /// <summary>
    /// The first step comes one full interval after the start, so a caller who wants it sooner must
    /// run it once. Step has to be set before then.
    /// </summary>
    protected override void OnStart() => Every(Seconds, Seconds, Step);
}
