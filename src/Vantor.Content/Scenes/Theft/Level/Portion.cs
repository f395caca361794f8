using Vantor.Game;

namespace Vantor.Content;

/// <summary>Builds one portion of the level: what opens it, what it says, what stands in it and what ends it. It starts hidden.</summary>
public sealed class Portion
{
    /// <summary>How near to a corner of a drive counts as being there.</summary>
    private const float Arrival = 24;

    private readonly TheftScene scene;
    private readonly Node words;

    public Portion(TheftScene scene, Node parent, string name)
    {
        this.scene = scene;
        Rules = parent.Child(name).Hidden().Add<Level_Parts_On>();
        Node.Add(new SceneSignal { Shown = scene.Hud.ClearLines, Hidden = () => Listener.Play(Sounds.Checkpoint) });
        words = Node.Child("Instructions");
    }

    public Level_Parts_On Rules { get; }

    public Node Node => Rules.Node;

    /// <summary>The portion that this one leads to.</summary>
    public Portion Then(string name)
    {
        var next = new Portion(scene, Node.Parent!, name);
        Rules.Next_Obj_On = next.Node;
        return next;
    }

    public Portion Opens(Shot shot)
    {
        shot.Open(Node, words.Hidden(), scene.Hud.HiddenInShots);
        return this;
    }

    /// <param name="task">Stays on the main line, and names the keys.</param>
    /// <param name="story">Is said once over the radio.</param>
    public Portion Says(string task, string? story = null)
    {
        Instruct(words, task, story);
        return this;
    }

    public static void Instruct(Node node, string task, string? story)
    {
        node.Add(new AudioSource { Clip = Sounds.Speech });
        node.Add(new Level_Instruction { Main_Instr = task, main = true });
        if (story is not null) node.Child("Story").Add(new Level_Instruction { Main_Instr = story, side = true });
    }

    public Portion Pays(PickupKind kind, params Vector3[] places)
    {
        foreach (var place in places) Pickups.Put(Node, kind, place);
        return this;
    }

    public Portion Marks(Vector3 at, Texture icon)
    {
        Node.Child("Mark", at).Add(new Waymark { Icon = icon });
        return this;
    }

    public Portion EndsWhen(Func<bool> done)
    {
        Node.Add(new SceneCue { When = done, Then = Rules.Finish });
        return this;
    }

    /// <summary>It ends when the hero gets, on foot, to a ring of light or to anywhere in a box that stands on the ring's middle.</summary>
    public Portion EndsAt(Vector3 at, Vector3 size)
    {
        Goal(Node, at, size, Rules.Finish);
        return this;
    }

    public static Node Goal(Node parent, Vector3 at, Vector3 size, Action reached)
    {
        var goal = parent.Child("Goal", at);
        Fx.Goal(goal, Fx.Amber, 2);
        goal.Trigger("Area", new BoxCollider { Centre = Vector3.Up * size.Y / 2, Size = size })
            .Add(new TriggerArea { OnReached = reached });
        return goal;
    }

    /// <summary>It ends at the end of a way by road, which has a hoop every so many units. On foot, the marker shows the car.</summary>
    public Portion Drives(PickupKind hoops, float every, params Vector3[] corners)
    {
        var way = MarkedWay.Lay(Node.Child("Way"), corners, point => point, Theme.Amber, 1.3f);
        way.Active = true;
        var line = way.Need<MarkedWay>().Line;
        for (var along = every / 2; along < line.Length - 30; along += every)
            Pickups.Put(Node, hoops, new(line.PointAt(along), line.DirectionAt(along).Heading), hoop: 2.8f);

        var (mark, end) = (Node.Child("Mark"), Quay.Origin + corners[^1]);
        Node.Add(new MarkTrail { Mark = mark, Points = corners[1..], Player = scene.Player, Reach = Arrival });
        mark.Add(new Waymark { Follows = () => scene.Theft.Driving || scene.Player().Position.DistanceTo(end) < 60 ? mark : scene.Car });
        return EndsWhen(() => scene.Player().Position.DistanceTo(end) < Arrival);
    }

    /// <summary>It ends when all of these criminals are beaten. Their places are counted from the middle of the fight.</summary>
    public Portion Fights(Vector3 middle, params (Template Who, Place At)[] gang)
    {
        var group = Group(middle, gang, Icons.Punch, spawner => spawner.Entity_Clone);
        (Rules.instance, Rules.killsneeded) = (group, gang.Length);
        // Nobody could get at a criminal who has gone off the pier.
        foreach (var spawner in group.Node.Children.Select(child => child.Need<EntitySpawner>()).ToArray())
        {
            spawner.Node.Add(new SceneCue
            {
                When = () => spawner.Entity_Clone?.Position.Y < Quay.Origin.Y + Waterfront.SeaLevel,
                Then = () => spawner.Entity_Clone!.Need<CriminalAI>().Enemy_Health = 0,
            });
        }
        var music = group.Node.Add(new AudioSource { Loop = true });
        group.Node.Add(new SceneSignal { Shown = () => music.Volume = scene.Level.music.Volume });
        Node.Add(new SceneSignal { Hidden = () => scene.Level.music.Mute = false });
        return this;
    }

    /// <summary>It ends when all of these hostages are freed, on top of so many before them.</summary>
    public Portion Frees(int before, Vector3 middle, params (Template Who, Place At)[] hostages)
    {
        var group = Group(middle, hostages, Icons.Hostage, spawner =>
            spawner.Entity_Clone?.Get<HostageSystem>()?.Hostage_Free == false ? spawner.Node : null);
        // Only its count is wanted, and not its silencing of the level's music.
        group.Enabled = false;
        (Rules.hostage, Rules.Total_Hostage_Free) = (true, before + hostages.Length);
        return this;
    }

    private ThugManager Group(Vector3 middle, (Template Who, Place At)[] members, Texture icon, Func<EntitySpawner, Node?> left)
    {
        var group = Node.Child("Site", middle).Child("Group").Add(new ThugManager
        {
            Criminal_Amount = members.Length,
            Thug_Music_Clips = Music.Thugs,
            Hospital_Music_Clip = Music.Hospital,
        });
        foreach (var (who, at) in members)
        {
            var spawner = group.Node.Child("Spawner", at)
                .Add(new EntitySpawner
                {
                    Entity_Types = [who],
                    Max_Entity_Type = 1,
                    Mission_Manager = group,
                    isHostage = icon == Icons.Hostage,
                });
            spawner.Node.Add(new Waymark { Icon = icon, Follows = () => left(spawner) });
        }
        return group;
    }
}
