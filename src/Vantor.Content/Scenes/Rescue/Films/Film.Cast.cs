namespace Vantor.Content;

public sealed partial class Film
{
    private const float EngineRange = 30, SirenRange = 70;

    /// <summary>A place of the world, as the film measures it.</summary>
    public Place Local(Place place) => place with { Position = Root.ToLocal(place.Position) };

    public Place Mark(string name) => Local(Site.Marks[name]);

    public Vector3 Grounded(Vector3 point) => point with { Y = site?.Level.Theme.Ground(Root.ToWorld(point)) ?? 0 };

    /// <summary>Something that the film moves, with no look yet.</summary>
    public Role Prop(string name, Place at) => new(this, Root.Child(name, at));

    public Role Prop(Prop prop, Place at)
    {
        var role = Prop(prop.Near.Name, at);
        role.Node.Add(new MeshView { Mesh = prop.Near, Material = Material.City });
        return role;
    }

    /// <summary>Somebody on the ground, whose clips play at their natural speed whatever the film's pace.</summary>
    public Role Actor(Figure figure, Place at, Clip? opening = null) =>
        new Role(this, Root.Child(figure.Name, at with { Position = Grounded(at.Position) })) { Walks = true }.Wears(figure, opening);

    public Role Car(VehicleModel model, Place at, Material? material = null)
    {
        var node = Vehicle(model, at, material);
        node.Add(AudioSource.Looping(Sounds.Engine, 0.5f, EngineRange));
        return new(this, node) { Walks = true, Middle = model.Size.Y / 2 };
    }

    /// <summary>A police car whose siren wails until it has arrived.</summary>
    public Role PoliceCar(Place at, float arrives)
    {
        var car = Car(Vehicles.Police, at);
        var siren = car.Node.Add(AudioSource.Looping(Sounds.PoliceSiren, 0.6f, SirenRange));
        At(arrives, siren.Stop);
        return car;
    }
}
