namespace Vantor.Content;

public sealed partial class RescueSite
{
    private const float SprayReach = 3, SprayAside = 22;

    private readonly List<Place> sprayPlaces = [];

    /// <summary>A prop that is there all along, or only under another parent such as <see cref="Aftermath"/>.</summary>
    public Node Put(Prop prop, Place at, Node? parent = null)
    {
        var node = (parent ?? Scenery).Child(prop.Near.Name, at);
        node.Add(new MeshView { Mesh = prop.Near, Material = Material.City });
        return Block(node, prop.Solid);
    }

    /// <summary>
    /// A vehicle that stands there after the accident, unless it is given another parent. Its place becomes the mark of that name.
    /// </summary>
    public VehicleNodes Vehicle(string mark, VehicleModel model, Place at, Material? material = null, Node? parent = null) =>
        model.Spawn(Block((parent ?? Aftermath).Child(mark, Marks[mark] = at), model.Size), material);

    /// <summary>Somebody who stands by after the accident, turned to the patient.</summary>
    public Node Onlooker(Figure figure, Clip clip, Place at)
    {
        var onlooker = Casualty.Pose(Aftermath.Child(figure.Name, at), figure, clip);
        onlooker.Rotation = Quaternion.Yaw((PatientPlace.Position - at.Position).Heading);
        return onlooker.Add(new Watching { Eyes = onlooker.Child("Eyes", Vector3.Up * 1.2f).Add<LookAtPatient>().Node }).Node;
    }

    /// <summary>
    /// A fire to put out. The robot is sent to stand before it, so that a camera on the given heading sees the jet from the side.
    /// </summary>
    public Node Fire(Place at, float camera, float height = 0.5f, float size = 1.7f)
    {
        var fire = Fx.Fire(Aftermath).Node;
        (fire.Position, fire.LocalScale) = (at.Position + Vector3.Up * height, new(size));
        fire.Add(AudioSource.Looping(Sounds.Fire, range: 22));
        fire.Add(new Light { Colour = Fx.Orange, Range = 6 });
        Marks[$"Fire {sprayPlaces.Count + 1}"] = fire.Place;
        Objects.Add(fire);

        // What has burnt goes on smouldering.
        Fx.Smoke(Aftermath.Child("Smouldering", fire.Place));

        // The sweep swings to the left of where the robot first faces.
        var stand = at.Position - Quaternion.Yaw(camera + SprayAside) * Vector3.Forward * SprayReach;
        sprayPlaces.Add(new(Level.Theme.Grounded(stand), camera + SprayAside + 12));
        return fire;
    }

    private static Node Block(Node node, Vector3 size)
    {
        if (size != Vector3.Zero) node.Add(new BoxCollider { Size = size, Centre = Vector3.Up * size.Y / 2 });
        return node;
    }
}
