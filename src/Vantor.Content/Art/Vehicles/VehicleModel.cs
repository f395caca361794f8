namespace Vantor.Content;

/// <summary>The look of one vehicle. Its origin is on the ground under its middle, and it faces +Z.</summary>
public sealed class VehicleModel
{
    private const float FarDistance = 20;
    private const float ParkedDetail = 0.5f, FarDetail = 0.25f, MiddleRoundness = 0.6f;

    private static readonly string[] WheelNames = ["Wheel_FL", "Wheel_FR", "Wheel_RL", "Wheel_RR"];

    private readonly Mesh body, middle, wheel, middleWheel, parked, far;

    internal VehicleModel(CarDesign design)
    {
        Design = design;
        var shape = new Coachwork(new(), design);
        var (front, rear, cabin) = (shape.Hub(design.Axles.Front), shape.Hub(design.Axles.Rear), design.Cabin);
        Hubs = [front with { X = -front.X }, front, rear with { X = -rear.X }, rear];
        var z = cabin.Open ? design.Z(cabin.Back) + 0.34f : design.Z(cabin.RoofFront) - 0.3f;
        Seat = new(design.Width > 1 ? 0.065f - design.Width / 4 : 0, cabin.Open ? shape.Deck(z, 0) - 0.44f : cabin.Height - 0.92f, z);
        body = MeshBuilder.Mesh(Name, mesh => new Coachwork(mesh, design).Draw());
        middle = MeshBuilder.Mesh($"{Name} middle", mesh => new Coachwork(mesh, design).Draw(), ParkedDetail);
        wheel = MeshBuilder.Mesh($"{Name} wheel", design.Wheel.Draw);
        middleWheel = MeshBuilder.Mesh($"{Name} wheel middle", design.Wheel.Draw, roundness: MiddleRoundness);
        parked = MeshBuilder.Mesh($"{Name} parked", DrawWhole, ParkedDetail);
        far = MeshBuilder.Mesh($"{Name} far", DrawWhole, FarDetail);
    }

    public string Name => Design.Name;

    public Colour Paint => Design.Paint;

    /// <summary>Width, height from the ground, and length.</summary>
    public Vector3 Size => new(Design.Track * 2 ?? Design.Width, Height ?? Design.Cabin.Height, Design.Length);

    /// <summary>The height of the body's underside.</summary>
    public float Clearance => Design.Clearance;

    /// <summary>The wheels' centres: front left, front right, rear left, rear right.</summary>
    public IReadOnlyList<Vector3> Hubs { get; }

    public CarWheel Wheel => Design.Wheel;

    public float WheelRadius => Design.Wheel.Radius;

    /// <summary>Without a roof, so that whoever sits in it is seen.</summary>
    public bool IsOpen => Design.Cabin.Open;

    /// <summary>Where to put a figure that plays <see cref="HumanClips.Drive"/>.</summary>
    public Vector3 Seat { get; }

    /// <summary>The same after a crash. Each call makes a new model, so keep it in a static field.</summary>
    public VehicleModel Wrecked() => new(Design with { Name = $"Wrecked {Name}", Wrecked = true }) { Height = Height };

    /// <inheritdoc cref="Wrecked"/>
    public VehicleModel Repainted(Colour paint) => new(Design with { Paint = paint }) { Height = Height, Equip = Equip };

    internal CarDesign Design { get; }

    /// <summary>Of a load that stands higher than the cabin.</summary>
    internal float? Height { get; init; }

    /// <summary>Adds the parts that move or flash to the body's node.</summary>
    internal Action<Node>? Equip { get; init; }

    /// <summary>Adds "Body" and four wheels under a node. It makes no collider.</summary>
    public VehicleNodes Spawn(Node root, Material? material = null)
    {
        var shell = root.Child("Body");
        var view = shell.Add(new MeshView
        {
            Mesh = body,
            MiddleMesh = middle,
            FarMesh = far,
            FarDistance = FarDistance,
            Material = material ?? Material.Lit,
        });
        Equip?.Invoke(shell);
        var wheels = new Node[Hubs.Count];
        for (var i = 0; i < wheels.Length; i++)
        {
            wheels[i] = root.Child(WheelNames[i], Hubs[i]);
            // They last until the far model, which has wheels of its own, has surely taken over.
            wheels[i].Child("Tyre", Outward(Hubs[i]) with { Position = Vector3.Zero })
                .Add(new MeshView { Mesh = wheel, MiddleMesh = middleWheel, DrawDistance = FarDistance + Design.Length, CastsWhileMoving = false });
        }
        return new(shell, wheels, view);
    }

    /// <summary>Draws it, wheels and all, into a merged mesh at the builder's present place.</summary>
    public void DrawParked(MeshBuilder mesh) => mesh.Stamp((mesh.Detail < 1 ? far : parked).Data);

    public override string ToString() => Name;

    private Place Outward(Vector3 hub) => new(hub, Quaternion.Euler(0, hub.X > 0 ? 0 : 180, Design.Hovers ? -90 : 0));

    private void DrawWhole(MeshBuilder mesh)
    {
        var car = new Coachwork(mesh, Design);
        car.Draw();
        // The far body has no arches, so its wheels stand a little proud of it.
        foreach (var hub in Hubs)
            using (mesh.At(Outward(hub + Vector3.Right * (car.Far ? MathF.Sign(hub.X) * 0.02f : 0)))) Design.Wheel.Draw(mesh);
    }
}

/// <summary>A spawned vehicle. The body may lean on its own; a wheel steers by yaw and rolls by pitch.</summary>
public sealed record VehicleNodes(Node Body, Node[] Wheels, MeshView View)
{
    /// <summary>The parts of the vehicle that was spawned under a node.</summary>
    public static VehicleNodes Of(Node root)
    {
        var body = root.FindChild("Body") ?? throw new InvalidOperationException($"{root.Path} is no vehicle.");
        return new(body, [.. root.Children.Where(child => child.Name.StartsWith("Wheel_"))], body.Need<MeshView>());
    }

    /// <summary>The flashing lamps of a police car or an ambulance.</summary>
    public Node Lights => Part("Beacons");

    /// <summary>An ambulance's rear doors, which follow the bool "Open".</summary>
    public Animator[] Doors => [Part("LeftDoor").Need<Animator>(), Part("RightDoor").Need<Animator>()];

    /// <summary>An ambulance's stretcher. Its origin is the top of the mattress, with the pillow toward +Z.</summary>
    public Node Stretcher => Part("Stretcher");

    private Node Part(string name) => Body.FindChild(name) ?? throw new InvalidOperationException($"{Body.Path} has no {name}.");
}
