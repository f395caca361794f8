/*
 * Builds the ambulance bodies that the rescue director works with: templates for the road, and one
 * flying body that starts switched off. Supply hands both to the director, whereas For, given a
 * level, yields templates whose stretcher holds that level's patient. A template runs Build when
 * it is spawned. Build and Supply both rely on Staff, which adds the components that ground and
 * air share and returns the controller, whose doors, tools and patient Build then fills in.
 */
namespace Vantor.Content;

/// <summary>The four ambulances on the road, and the one body in which any of them flies.</summary>
public static class Ambulances
{
    private const float FlyingSpeed = 24;

    private static readonly Vector3 FlyingSize = new(1.7f, 1.7f, 3.9f);

    /// <summary>Gives the director the flying body, and ambulances with no patient.</summary>
    public static void Supply(ZR_GameManager director)
    {
        director.Vehicles = For(null);
        // Inactive while it is put together: once enabled, ChaseTarget would turn the vehicle
        // camera to it, and FlyingDriver would look for a ground ambulance to copy the arrow's
        // target from.
        var body = new Node("Flying ambulance") { Active = false };
        var shell = body.Child("Shell");
        // ToArray spawns the looks at once, so that the shell has its full set of children when
        // the controller's list is copied from them below.
        var looks = Vehicles.FlyingAmbulances.Select(model => model.Spawn(shell.Child(model.Name).Hidden())).ToArray();
        // At a height of 1.7 the centre lies at 0.95, which leaves the underside 0.1 above the
        // body's origin.
        body.Add(new BoxCollider { Size = FlyingSize, Centre = Vector3.Up * (0.1f + FlyingSize.Y / 2), Rounded = true });
        body.Add(new FlightModel { Shell = shell });
        body.Add<PlaneController>();
        body.Add(AudioSource.Looping(Sounds.Jet, 0.5f));
        Staff(body, Vehicles.FlyingAmbulances[0], looks[0]);

        director.flyController = director.Node.Add(new ZR_FlyingCarController
        {
            MianFlyingAmbulance = body,
            FlyingAmbulance = [.. shell.Children],
            flyingspeed = FlyingSpeed,
        });
        body.Add(new FlyingDriver { Swap = director.flyController });
    }

    public static Template[] For(RescueLevel? level) =>
        [.. Vehicles.Ambulances.Select(model => new Template(model.Name, root => Build(root, model, level)) { Tag = "Vehicle" })];

    private static void Build(Node root, VehicleModel model, RescueLevel? level)
    {
        // Must come first: the next line takes it for granted that a child named Body exists.
        model.Drivable(root);
        var shell = root.FindChild("Body")!;
        var van = Staff(root, model, new(shell, [], shell.Need<MeshView>()));
        van.lights.Active = false;

        // The camera behind the robot must not end up in the ambulance.
        if (level is not null && SiteBearings.OfLevel[level.Number] is var bearings
            && bearings.ToPatient - bearings.Parked is > 20 and < 50)
            van.PlayerPoint.LocalPosition *= new Vector3(-1, 1, 1);

        // The nose is at +Z. With a length of 5, tail is -2.5: the tools are reached from -3.4 and
        // the stretcher from -3.85, both behind the van, and the cab from 1.4, beside it.
        var (side, tail) = (model.Size.X / 2, -model.Size.Z / 2);
        van.DoorPosition =
        [
            root.Child("At the tools", new(-0.25f, 0, tail - 0.9f, 10)),
            root.Child("At the stretcher", new(-0.75f, 0, tail - 1.35f, 90)),
            root.Child("At the cab", new(-side - 0.5f, 0, -tail - 1.1f, 90)),
        ];
        var floor = van.Straitcher.LocalPosition.Y - 0.14f;
        // Whole-number division sets the tools in pairs: 0 and 1 at tail + 0.2, 2 and 3 at tail +
        // 0.5, with x at -0.5 for the even ones and 0.5 for the odd.
        van.AmbulanceObjects =
            [.. RescueTools.Meshes.Select((mesh, i) => Stow(shell, mesh, new(i % 2 - 0.5f, floor + 0.5f, tail + 0.2f + i / 2 * 0.3f)))];
        if (level is not null)
        {
            var aboard = van.Patients[level.Number] = van.Straitcher.Child("Aboard").Hidden();
            level.Patient.Stretchered(aboard.Child("Patient"));
        }

        // Traffic stops for whatever is tagged as the player.
        new Node("Presence", root) { Tag = "Player", Layer = Layers.Unprobed }
            .Add(new BoxCollider { Size = model.Size, Centre = Vector3.Up * model.Size.Y / 2, IsTrigger = true });
    }

    /// <summary>
    /// The tools are drawn hanging down the Y axis, so a quarter turn about X lays them flat.
    /// </summary>
    private static Node Stow(Node shell, Mesh tool, Vector3 at) =>
        shell.Child(tool.Name, new(at, Quaternion.Euler(-90, 0, 0))).Add(new MeshView { Mesh = tool, DrawDistance = 15 }).Node;

    private static AmbulanceController Staff(Node root, VehicleModel model, VehicleNodes look)
    {
        root.Add<AssignMapTarget>();
        root.Add<ChaseTarget>();
        root.Add<FailCheck>();
        root.Add(new WaterSplash { Size = 2.4f });
        return root.Add(new AmbulanceController
        {
            // Off the nose, so that the way to a patient on either side is in plain view.
            PlayerPoint = root.Child("PlayerPoint", model.Size with { Y = 0 } / 2 + new Vector3(0.9f, 0, 0.9f)),
            Straitcher = look.Stretcher,
            doors = look.Doors,
            lights = look.Lights,
            Arrow = GuideArrow.Over(root, model.Size.Y + 1.35f, size: 0.75f),
        });
    }
}
