using Vantor.Game;

namespace Vantor.Content;

/// <summary>
/// Describes a mission: what it says, and who and what stands where. Places are (x, z) from the middle of the area;
/// the hero walks in from +Z, some ten units off, so scenery belongs at the back and the sides.
/// </summary>
public sealed class MissionScript(string name, string start, string complete, int leastCoins = 3, int mostCoins = 4)
{
    private readonly List<Action<ThugManager>> cast = [];
    private int toDealWith;
    private bool timed, boss;

    public static implicit operator Template(MissionScript script) => script.Finish();

    /// <summary>One criminal, drawn from a list, at each place.</summary>
    public MissionScript Gang(Template[] kinds, params (float X, float Z)[] places)
    {
        toDealWith += places.Length;
        foreach (var (x, z) in places) Spawner(kinds, new(x, 0.05f, z));
        return this;
    }

    public MissionScript Boss(Criminal kind)
    {
        boss = true;
        return Gang([Criminals.Of(kind)], (0, 1));
    }

    public MissionScript Hostages(Template[] kinds, params (float X, float Z)[] places)
    {
        toDealWith += places.Length;
        return Crowd(kinds, places, spawner => spawner.isHostage = true);
    }

    /// <param name="pedestrian">Which of the ten it is, from 1.</param>
    public MissionScript Injured(int pedestrian, float x, float z, float yaw)
    {
        (timed, toDealWith) = (true, 1);
        return Spawner([Civilians.Injured(pedestrian)], new(x, 0, z, yaw), spawner => spawner.isProp = spawner.isInjured = true);
    }

    /// <summary>Passers-by in a pose, or else always the given figure.</summary>
    public MissionScript Watching(Clip pose, params (float X, float Z)[] places) => Watching(Cast.Pedestrians, pose, places);

    public MissionScript Watching(Figure[] figures, Clip pose, params (float X, float Z)[] places)
    {
        Template[] kinds = [.. figures.Select(figure => Civilians.Bystander(figure, pose))];
        return Crowd(kinds, places, spawner => spawner.isProp = true);
    }

    /// <param name="effect">Burns, smokes or sparks at the given height over the thing.</param>
    public MissionScript Put(Prop prop, float x, float z, float yaw = 0, Func<Node, Particles>? effect = null, float height = 0) =>
        Thing(prop.Near.Name, new(x, 0, z, yaw), prop.Solid, model =>
        {
            model.Add(new MeshView { Mesh = prop.Near, Material = Material.City });
            effect?.Invoke(model.Child("Effect", Vector3.Up * height));
        });

    public MissionScript Scatter(Prop prop, params (float X, float Z)[] places)
    {
        foreach (var (x, z) in places) Put(prop, x, z, yaw: x * 97 + z * 41);
        return this;
    }

    /// <summary>The same thing on both sides of the middle.</summary>
    public MissionScript Pair(Prop prop, float x, float z, float yaw = 0, Func<Node, Particles>? effect = null, float height = 0) =>
        Put(prop, x, z, yaw, effect, height).Put(prop, -x, z, -yaw, effect, height);

    public MissionScript Car(VehicleModel car, float x, float z, float yaw, Func<Node, Particles>? effect = null) =>
        Thing(car.Name, new(x, 0, z, yaw), car.Size, model =>
        {
            car.Spawn(model);
            effect?.Invoke(model.Child("Effect", new(0, 0.7f, car.Size.Z * 0.3f)));
        });

    /// <summary>A cloth with words on it, between two poles.</summary>
    public MissionScript Banner(string text, Colour ground, float x, float z, float yaw = 0)
    {
        var cloth = new Material { MainTexture = Painter.Sign(text, 512, 112, Theme.InkOn(ground), ground, Typeface.Heavy) };
        return Thing("Banner", new(x, 0, z, yaw), default, model =>
        {
            model.Add(new MeshView { Mesh = CrimeProps.BannerPoles.Near });
            model.Child("Cloth").Add(new MeshView { Mesh = CrimeProps.BannerCloth, Material = cloth });
        });
    }

    /// <summary>A loop that is heard round a place for as long as the scene stands.</summary>
    public MissionScript Noise(Sound loop, float x, float z) =>
        Thing(loop.Name, new(x, 1, z), default, model => model.Add(AudioSource.Looping(loop, range: 26)).Volume = 0.45f);

    private MissionScript Thing(string label, Place at, Vector3 solid, Action<Node> dress) => Spawner([new(label, root =>
    {
        if (solid != default) root.Add(new BoxCollider { Size = solid, Centre = Vector3.Up * solid.Y / 2 });
        var model = root.Child("Model");
        model.Add(new StageEntrance { Prop = root.Add<MissionProp>() });
        if (solid != default) new Node("Shadow", model) { LocalScale = solid with { Y = 1 } * 0.8f }
            .Add(new MeshView { Mesh = CrimeProps.ContactShadow, Material = Material.Transparent, CastsShadow = false });
        dress(model);
    })], at, spawner => spawner.isProp = true);

    // Each place draws from its own share of the list, so that no twins stand side by side.
    private MissionScript Crowd(Template[] kinds, (float X, float Z)[] places, Action<EntitySpawner> mark)
    {
        var shares = Math.Min(kinds.Length, places.Length);
        foreach (var (index, (x, z)) in places.Index())
            Spawner([.. kinds.Where((_, kind) => kind % shares == index % shares)], new(x, 0, z), mark);
        return this;
    }

    private MissionScript Spawner(Template[] kinds, Place at, Action<EntitySpawner>? mark = null)
    {
        cast.Add(manager =>
        {
            var spawner = new EntitySpawner { Entity_Types = kinds, Max_Entity_Type = kinds.Length, Mission_Manager = manager };
            mark?.Invoke(spawner);
            manager.Node.Child("Entity_Spawner", at).Add(spawner);
        });
        return this;
    }

    private Template Finish() => new(name, root =>
    {
        root.Add(new AudioSource { Loop = true });
        root.Add(new MissionTextSender
        {
            Mission_Start_Text = start,
            Mission_Complete_Text = complete,
            Min_Vantor_Coins = leastCoins,
            Max_Vantor_Coins = mostCoins + 1,
        });
        var manager = root.Add(new ThugManager
        {
            Criminal_Amount = toDealWith,
            Other_Mission = timed,
            Boss_Mission = boss,
            Thug_Music_Clips = Music.Thugs,
            Hospital_Music_Clip = Music.Hospital,
        });
        root.Child("Stage_Light", new Vector3(0, 5, 4)).Add(new Light { Colour = CityPalette.Lamplight, Intensity = 0.6f, Range = 17 });
        root.Child("Start_Sound").Add(new AudioSource { Clip = Sounds.Notice, PlayOnEnable = true });
        foreach (var place in cast) place(manager);
    });
}
