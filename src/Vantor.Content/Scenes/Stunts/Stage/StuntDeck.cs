/*
 * Draws the start deck as one mesh and builds it under the director's node, with walls and cars on
 * show. FitStart runs apart from that, for each course's template, and adds the level's name, a
 * grip trigger and the markers for its way of starting: cars on offer or a dive. Both ways take
 * their spots from CarPlace, which StuntHalf also uses for the car starts, so markers and cars
 * agree.
 */
using static Vantor.Content.StuntPalette;

namespace Vantor.Content;

/// <summary>The deck that every course starts from: a landing circle, three pads for cars, and stands with cars on show.</summary>
public static class StuntDeck
{
    public const float Width = 22, Behind = 20, Ahead = 8;

    public static readonly Vector3 RobotStart = new(0, 0, -10);

    private const float PadSpacing = 5, LeapLine = -4;

    private static readonly Vector3[] Stands = [new(-8.4f, 0, -4), new(8.4f, 0, -4), new(8.4f, 0, -11)];

    private static readonly Mesh Furniture = MeshBuilder.Mesh("Start deck", mesh =>
    {
        Target(mesh, RobotStart, 1.8f, Orange);
        for (var pad = -1; pad <= 1; pad++) Target(mesh, Vector3.Right * pad * PadSpacing, 2.3f, Teal);
        foreach (var stand in Stands) mesh.Paint(Navy, Finish.Satin).Rod(stand, stand + Vector3.Up * 0.08f, 2.3f, sides: 24);
        // Two rows of 22 squares: square 3 is column 1, row 1, an even sum and so white. The rows
        // centre on z = 6.5 and 7.5, and so end at Ahead.
        for (var square = 0; square < Width * 2; square++)
        {
            var (column, row) = (square / 2, square % 2);
            mesh.Paint((column + row) % 2 == 0 ? White : Navy)
                .Block(new(column + 0.5f - Width / 2, 0, Ahead - 1.5f + row), new(1, 0.03f, 1));
        }
        using (mesh.At(Vector3.Forward * Ahead)) Trackside.Gantry(mesh, Width / 2 + 0.6f, Orange);
        mesh.Paint(Orange, Finish.Satin).Block(Vector3.Back * Behind, new(Width, 0.9f, 0.4f), 0.08f);
        for (var flag = 0; flag < 5; flag++)
            mesh.Mirror(_ => Trackside.Pennant(mesh, new(Width / 2 + 0.4f, 0, 3 - flag * 5.5f), 5, flag % 2 == 0 ? Orange : Teal));
    });

    /// <summary>Level 4 starts on the right, and the second car on the left, so that each choice has a car on all three pads.</summary>
    public static Place CarPlace(int index) =>
        Vector3.Right * PadSpacing * (index == 4 ? 1 : index == StuntGameManager.SecondCarPlace ? -1 : 0);

    public static void Build(StuntGameManager director)
    {
        var deck = director.Node.Child("Start deck");
        deck.Add(new MeshView { Mesh = Furniture });
        // Centred at -20.3 and 1 thick, so its inner face at -19.8 is flush with the orange kerb
        // drawn at -20.
        Wall(deck, "Back wall", -Behind - 0.3f);
        director.blockCollider = Wall(deck, "Block", Ahead - 2).Hidden();
        (director.dummyCar1, director.dummyCar2, director.dummyCar3) = (OnShow(0, 5), OnShow(1, 10), OnShow(2, 4));

        Node OnShow(int stand, int car)
        {
            var model = Vehicles.Stunt[car];
            // Raised by the thickness of the stand. 130 and 230 are mirrored turns, for the left
            // stand and the right ones.
            var node = deck.Child("Car on show", new Place(Stands[stand] + Vector3.Up * 0.08f, stand == 0 ? 130 : 230));
            model.Spawn(node);
            return node.Add(new BoxCollider { Size = model.Size, Centre = Vector3.Up * model.Size.Y / 2 }).Node;
        }
    }

    /// <summary>Adds what a level's own way of starting needs to the copy of its course.</summary>
    public static void FitStart(Node course, int level)
    {
        var name = StuntCourses.All[level].Name.ToUpperInvariant();
        Trackside.Words(course.Child("Name", Vector3.Forward * Ahead), name, Trackside.GantryHeight);
        // StuntTrack.Grip uses the same tag to switch the grip on, so the start deck counts as
        // grip ground.
        Trigger(course, "stunt_off", default, new(Width, 4, 2));

        var markers = course.Child("Markers");
        course.Add(new OffParticles { particles = [markers] });
        // A level with neither an offer nor a dive keeps an empty Markers node.
        if (StuntGameManager.OfferIn(level) is { ThirdPlace: var third })
        {
            Offer("DrivingCar", level);
            Offer("DrivingCar2", StuntGameManager.SecondCarPlace);
            Offer("DrivingCar3", third);
        }
        else if (StuntGameManager.StartsWithDive(level))
        {
            // Right across the deck, so that the robot cannot walk out onto the course.
            Trigger(markers, "start_stunt", Vector3.Forward * LeapLine, new(Width, 12, 1)).Add(new StuntLeap { To = CarPlace(level) });
            // The light stands where StuntLeap sets the robot down, since both read CarPlace for
            // the level.
            Fx.Goal(markers.Child("Pad", CarPlace(level)), Fx.Amber, radius: 2.3f, beamHeight: 14);
        }

        void Offer(string tag, int place) =>
            Fx.FloatingArrow(Trigger(markers, tag, CarPlace(place), new(3.6f, 4, 5.4f)), Fx.Amber, 2.6f).LocalScale = new(1.5f);
    }

    /// <summary>
    /// The box is raised by half its height, so that it stands on the given place instead of being
    /// half sunk.
    /// </summary>
    private static Node Trigger(Node parent, string tag, Place at, Vector3 size) =>
        new Node(tag, parent) { LocalPlace = at, Tag = tag }
            .Add(new BoxCollider { Size = size, Centre = Vector3.Up * size.Y / 2, IsTrigger = true }).Node;

    private static Node Wall(Node deck, string name, float z) =>
        new Node(name, deck) { LocalPosition = new(0, 2, z), Layer = Layers.Unprobed }
            .Add(new BoxCollider { Size = new(Width, 4, 1) }).Node;

    /// <summary>
    /// Three flat rings from the rim inwards. At radius 2.3 the colour ends at 1.265 and the inner
    /// disc at 0.69, so the deck shows between them.
    /// </summary>
    private static void Target(MeshBuilder mesh, Vector3 at, float radius, Colour colour)
    {
        mesh.Paint(White).Revolve(at, 32, (radius, 0.02f), (radius * 0.9f, 0.02f));
        mesh.Paint(colour).Revolve(at, 32, (radius * 0.9f, 0.02f), (radius * 0.55f, 0.02f));
        mesh.Paint(White).Revolve(at, 32, (radius * 0.3f, 0.02f), (0, 0.02f));
    }
}
