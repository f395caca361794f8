/*
 * Turns a chassis into an ambulance by adding a hollow box, drawn into the body's mesh, and moving
 * parts on child nodes. OnWheels and OnWings hand Draw to the design as its load and Equipment to
 * the model as its fitting-out step. Equipment makes the doors' meshes and the state machines
 * once, and the action it returns adds them to each body. Draw and Equipment work out the tail and
 * the half width separately, and the two must agree or the doors won't meet the walls.
 */
namespace Vantor.Content;

/// <summary>
/// The hollow back of an ambulance. It adds to the body's node two doors that follow the bool "Open", a stretcher that rolls out
/// while its bool "Straticher" is set, and the warning lights.
/// </summary>
/// <param name="Overhang">How far it stands out beyond the chassis on each side.</param>
internal sealed record AmbulanceBay(float Length, float Floor, float Top, float Overhang)
{
    /// <summary>
    /// DoorSwing is in degrees; the rest are lengths in the model's units.
    /// </summary>
    private const float Wall = 0.1f, DoorSwing = 112, StretcherLength = 1.5f;

    private static readonly Colour Lining = Colour.Hex(0xA9CFD1);

    private static readonly Mesh Stretcher = MeshBuilder.Mesh("Stretcher", mesh =>
    {
        mesh.Paint(Colour.Hex(0xF2762E), Finish.Satin).Box(new(0, -0.04f, 0), new(0.5f, 0.08f, StretcherLength), 0.03f);
        mesh.Paint(CarColours.White).Box(new(0, 0.02f, 0.58f), new(0.36f, 0.07f, 0.24f), 0.03f);
        mesh.Mirror(_ =>
        {
            mesh.Paint(CarColours.Chrome, Finish.Glossy).Rod(new(0.27f, -0.07f, -0.85f), new(0.27f, -0.07f, 0.85f), 0.02f, sides: 6);
            // The legs hide in the chassis until it is pulled out.
            foreach (var end in (float[])[-0.55f, 0.55f])
            {
                // The far end has the opposite sign, so the two legs on each side cross in an X.
                // The wheels reach down to -0.44 - 0.06 = -0.5, the figure that Runner relies on.
                mesh.Paint(CarColours.Chrome, Finish.Glossy).Rod(new(0.22f, -0.08f, end), new(0.22f, -0.42f, -end), 0.018f, sides: 5);
                mesh.Paint(CarColours.Black).Rod(new(0.2f, -0.44f, end), new(0.25f, -0.44f, end), 0.06f);
            }
        });
    });

    /// <summary>
    /// Replaces any load that the chassis already had.
    /// </summary>
    public VehicleModel OnWheels(CarDesign chassis) => new(chassis with { Load = Draw }) { Height = Top, Equip = Equipment(chassis) };

    public VehicleModel OnWings(CarDesign chassis)
    {
        var wings = new FlightGear(chassis, Top);
        var flying = chassis with { Name = $"Flying {chassis.Name.ToLowerInvariant()}", Hovers = true, Load = Draw };
        // Draw has to be in flying.Load first, because two bare method names can't be added, while
        // a delegate and a method can. The box is drawn before the wings, and its equipment is
        // likewise added before theirs.
        return new(flying with { Load = flying.Load + wings.Draw }) { Height = Top, Equip = Equipment(chassis) + wings.Equip };
    }

    /// <summary>A cross on a disc, facing +X.</summary>
    private static void DrawEmblem(MeshBuilder mesh, Place at, float radius)
    {
        // Only Y and Z are scaled, so a rod of radius 1 becomes a disc of the wanted radius while
        // its thickness stays 0.016. The cross reaches 0.025 and so stands 0.009 proud of the
        // disc.
        using var placed = mesh.At(at, new(1, radius, radius));
        mesh.Paint(Colour.Hex(0x12877C), Finish.Satin).Rod(Vector3.Zero, Vector3.Right * 0.016f, 1, sides: 16);
        mesh.Paint(Colour.White).Box(Vector3.Zero, new(0.05f, 1.35f, 0.44f)).Box(Vector3.Zero, new(0.05f, 0.44f, 1.35f));
    }

    private void Draw(Coachwork car) => car.Both(mesh =>
    {
        // Z is measured from the middle of the chassis. With a nose at 2.4 and a Length of 3, the
        // box runs from -2.4 to 0.6 and its middle is at -0.9.
        var (half, middle, height, tail) = (car.Half + Overhang, Length / 2 - car.Nose, Top - Floor, -car.Nose);
        var front = tail + Length;
        car.Paint(car.Design.Paint).Mesh.Block(new(half - Wall / 2, Floor - 0.1f, middle), new(Wall, height + 0.07f, Length), 0.025f);
        // Calls on mesh alone use the paint last set through car.Paint, so moving one of them can
        // change its colour.
        mesh.Box(new(0, Top - Wall / 2, middle), new(half * 2 - 0.02f, Wall, Length - 0.01f), 0.04f);
        mesh.Block(new(half / 2 - 0.02f, Floor, front - Wall / 2), new(half, height - 0.04f, Wall));
        car.Paint(car.Design.Accent).Mesh.Block(new(half, Floor + 0.04f, middle), new(0.016f, 0.13f, Length - 0.06f));
        mesh.Block(new(half, Top - 0.2f, middle), new(0.016f, 0.045f, Length - 0.06f));
        DrawEmblem(mesh, new(half, Floor + height * 0.49f, tail + Length * 0.33f), height * 0.24f);
        car.Paint(CarColours.Window, Finish.Glass)
            .Mesh.Box(new(half, Floor + height * 0.54f, tail + Length * 0.75f), new(0.02f, height * 0.32f, Length * 0.26f));
        // From afar only the shell, stripes, emblem and window are drawn.
        if (car.Far) return;

        // The lamps that Equipment adds sit at the same 0.42 and front - 0.2, and their slightly
        // larger lens encloses this box. Move them together.
        car.Paint(CarColours.Red.Shade(0.6f)).Mesh.Box(new(0.42f, Top + 0.04f, front - 0.2f), new(0.28f, 0.09f, 0.14f));
        car.Paint(CarColours.Chrome).Mesh.Box(new(0, Top + 0.03f, front - 0.2f), new(0.56f, 0.08f, 0.13f))
            .Block(new(0, Top, middle - 0.3f), new(0.5f, 0.08f, 0.6f), 0.03f);
        car.Paint(CarColours.Amber, Finish.Lamp);
        foreach (var z in (float[])[tail + 0.14f, front - 0.14f]) mesh.Box(new(half, Top - 0.1f, z), new(0.04f, 0.07f, 0.16f));

        // The inside glows a little, as if its lamp were on.
        car.Paint(Lining, new(Glow: 0.5f)).Mesh.Block(new(half - Wall, Floor, middle), new(0.02f, height - Wall, Length - 0.1f));
        // Centred on the inner face of the front wall, this panel stands 0.01 into the bay and so
        // covers the wall's paint.
        mesh.Block(new(half / 2 - Wall / 2, Floor, front - Wall), new(half - Wall, height - Wall, 0.02f));
        car.Paint(CarColours.White, new(Glow: 0.4f))
            .Mesh.Block(new(half - Wall - 0.1f, Top - 0.42f, middle + 0.1f), new(0.2f, 0.28f, Length * 0.7f), 0.02f);
        car.Paint(Colour.Hex(0x2C6E8F), new(Glow: 0.3f))
            .Mesh.Block(new(half - Wall - 0.13f, Floor, middle + 0.1f), new(0.26f, 0.2f, Length * 0.7f), 0.03f);
    });

    private Action<Node> Equipment(CarDesign chassis)
    {
        // Each door reaches from the middle to 0.02 inside the side wall, which hides the hinge
        // edge.
        var (half, tail) = (chassis.Width / 2 + Overhang - Wall + 0.02f, -chassis.Length / 2);
        var doors = new[] { -1, 1 }.Select(side => (Side: side, Mesh: Door(chassis, side, half), Machine: Hinge(side))).ToArray();
        var stowed = new Vector3(0, Floor + 0.14f, tail + 0.95f);
        var runner = Runner(stowed);
        return body =>
        {
            foreach (var (side, mesh, machine) in doors)
            {
                var door = body.Child(side < 0 ? "LeftDoor" : "RightDoor", new Vector3(side * half, Floor - 0.04f, tail));
                door.Add(new MeshView { Mesh = mesh });
                door.Add(new Animator { Machine = machine });
            }
            var stretcher = body.Child("Stretcher", stowed);
            stretcher.Add(new MeshView { Mesh = Stretcher, DrawDistance = 25 });
            stretcher.Add(new Animator { Machine = runner });
            Beacons.Add(body, new(0, Top + 0.045f, tail + Length - 0.2f), apart: 0.42f);
        };
    }

    /// <summary>Drawn about the foot of its hinge.</summary>
    private Mesh Door(CarDesign chassis, int side, float width) => MeshBuilder.Mesh($"{chassis.Name} door", mesh =>
    {
        // The door is drawn for the right side, from its hinge towards the middle, and mirrored
        // for the left. With a width of 0.9 it spans -0.004 to -0.896, which leaves a gap of 0.008
        // between the two doors.
        using var sided = mesh.At(Place.Origin, new(side, 1, 1));
        var (x, height) = (-width / 2, Top - Floor - 0.03f);
        mesh.Paint(chassis.Paint, Finish.Satin).Block(new(x, 0, 0), new(width - 0.008f, height, 0.05f), 0.015f);
        mesh.Paint(chassis.Accent, Finish.Satin).Block(new(x, 0.08f, 0), new(width - 0.04f, 0.13f, 0.06f));
        mesh.Paint(CarColours.Window, Finish.Glass).Block(new(x, height * 0.56f, 0), new(width * 0.66f, height * 0.32f, 0.06f));
        mesh.Paint(CarColours.Trim).Block(new(0.07f - width, height * 0.3f, -0.03f), new(0.03f, 0.15f, 0.03f));
        DrawEmblem(mesh, new(x, height * 0.385f, -0.025f, yaw: 90), 0.115f);
    });

    private static StateMachine Hinge(int side)
    {
        // The signs differ so that both doors swing outwards, and being over 90 degrees they end
        // up past the sides, clear of the stretcher.
        Vector3 shut = Vector3.Zero, open = Vector3.Up * -side * DoorSwing;
        return Switch("Open", ClipTrack.Rotation("", (0, shut), (0.1f, shut)), 0.9f,
            ClipTrack.Rotation("", (0, shut), (0.9f, open)), ClipTrack.Rotation("", (0, open), (0.9f, shut)));
    }

    private static StateMachine Runner(Vector3 stowed)
    {
        // The stretcher moves straight back until its rails are 0.15 behind the tail, and only
        // then sinks, or it would cut through the floor. At a height of 0.5 its wheels stand at 0.
        var clear = stowed + Vector3.Back * 1.95f;
        var down = clear with { Y = 0.5f };
        // The way back retraces the way out with the same timing: 0.7 seconds for the lift and 1.3
        // for the slide.
        return Switch("Straticher", ClipTrack.Position("", (0, stowed), (0.1f, stowed)), 2,
            ClipTrack.Position("", (0, stowed), (1.3f, clear), (2, down)), ClipTrack.Position("", (0, down), (0.7f, clear), (2, stowed)));
    }

    /// <summary>
    /// Rest is only the starting state. Beginning in Back would play the closing movement on a new
    /// vehicle, so Rest holds the closed pose until the bool is first set; after that the machine
    /// moves between There and Back. The seconds must equal the last key of both tracks.
    /// </summary>
    private static StateMachine Switch(string parameter, ClipTrack rest, float seconds, ClipTrack there, ClipTrack back) =>
        new StateMachine()
        .Parameters(parameter)
        .State("Rest", new Clip("Rest", 0.1f, rest))
        .State("There", new Clip("There", seconds, there) { Loops = false })
        .State("Back", new Clip("Back", seconds, back) { Loops = false })
        .Go("Rest", "There", 0, When.On(parameter))
        .Toggle("Back", "There", parameter);
}
