/*
 * Builds the templates for the people in missions: hostages, the injured and bystanders. Each
 * template pairs a name with a callback that dresses a root node in a figure, gives it an animator
 * and adds the trigger, icon and mission component that its role needs. A hostage also carries a
 * second template, made by Runaway from the same figure, so the person who runs off looks like the
 * one who was tied up. StageEntrance handles a bystander's arrival and removal.
 */
using Vantor.Game;

namespace Vantor.Content;

/// <summary>The people whom a mission is about.</summary>
public static class Civilians
{
    private const float HostageReach = 1.1f, InjuredReach = 0.9f;

    private static readonly Mesh RopeMesh = MeshBuilder.Mesh("Ropes", mesh =>
    {
        mesh.Paint(Colour.Hex(0xE8C880));
        // Five flattened rings, 0.22 by 0.14 in half-width. The 13 points step by 30 degrees from
        // 0 to 360, so the last lands on the first and closes the ring.
        foreach (var height in (float[])[-0.05f, -0.005f, 0.04f, 0.12f, 0.165f])
            mesh.Tube(5, [.. Enumerable.Range(0, 13)
                .Select(i => (new Vector3(Scalar.Sin(i * 30) * 0.22f, height, Scalar.Cos(i * 30) * 0.14f), 0.02f))]);
    });

    public static readonly Template[] Hostages = [.. Cast.Pedestrians.Select(Hostage)];

    public static Template Hostage(Figure figure) => new("Hostage", root =>
    {
        var civilian = root.Child("Civilian");
        var rig = figure.Wear(civilian);
        // The random speed keeps hostages who stand together from moving in step.
        civilian.Add(new Animator { Machine = StateMachine.Of(HumanClips.Webbed), Speed = Dice.Cosmetic.Range(0.45f, 0.65f) });
        Fx.FloatingArrow(civilian, Fx.Cyan, 1.85f);
        root.Layer = Layers.Unprobed;
        root.Add(new SphereCollider { Radius = HostageReach, Centre = Vector3.Up * 0.6f, IsTrigger = true });
        root.Add(new MapIcon { Picture = Icons.Hostage, Size = 0.7f });
        // The ropes hang from the spine socket, so they follow the body as the clip moves it, and
        // can be handled apart from the figure.
        root.Add(new HostageSystem
        {
            Civilian = civilian,
            Ropes = rig.Socket(Human.Spine).Child("Ropes").Add(new MeshView { Mesh = RopeMesh, Material = Material.Figure }).Node,
            Civilian_Spawn = root.Child("Civilian_Spawn", new(0, 0, 0, 60)),
            Civilian_Run_Prefab = Runaway(figure),
            UnTie_Sound = root.Add(new AudioSource { Clip = Sounds.Unlock }),
        });
    });

    /// <param name="number">Which pedestrian it is, from 1.</param>
    public static Template Injured(int number) => new("Injured", root =>
    {
        // Number 1 picks index 0. A number below 1 or above the count fails here, when the
        // callback runs, not when Injured is called.
        Cast.Pedestrians[number - 1].Wear(root);
        root.Layer = Layers.Unprobed;
        root.Add(new Animator { Machine = StateMachine.Of(HumanClips.LieInjured) });
        root.Add(new SphereCollider { Radius = InjuredReach, IsTrigger = true });
        root.Add(new MapIcon { Picture = Icons.Stretcher, ClampsToEdge = true });
        root.Add<MapIconCheck>();
        root.Add(new InjuredCivilian { Which_Ped = number });
        // The ring has a radius of 1.1, a little outside the 0.9 trigger, so the hero is already
        // on it when the trigger responds.
        Fx.Goal(root, Fx.Green, InjuredReach + 0.2f, beamHeight: 0);
        Fx.FloatingArrow(root, Fx.Green, 1.5f);
    });

    /// <summary>Watches in a pose of its own, cheers a success, and jogs off.</summary>
    public static Template Bystander(Figure figure, Clip pose)
    {
        // Made once per template and shared by its copies. Cheer is reached from Watch alone and
        // has no way back, so it holds until Leave, which can cut in from any state.
        var machine = new StateMachine().Parameters("Cheer", "Leave")
            .State("Watch", pose).State("Cheer", HumanClips.Cheer).State("Leave", HumanClips.Jog)
            .Go("Watch", "Cheer", 0.2f, When.On("Cheer")).FromAny("Leave", 0.2f, When.On("Leave"));
        return new("Bystander", root =>
        {
            var prop = root.Add(new MissionProp { isCivilian = true, Target_First = true });
            // The entrance scales the figure's own node and leaves the root at full size. It reads
            // the prop on each frame, so the prop has to exist first.
            figure.Spawn(root).Node.Add(new StageEntrance { Prop = prop });
            root.Add(new Animator { Machine = machine, Speed = Dice.Cosmetic.Range(0.85f, 1.15f) });
        });
    }

    private static Template Runaway(Figure figure) => new("Civilian_Run", root =>
    {
        figure.Wear(root);
        root.Add(new Animator { Machine = StateMachine.Of(HumanClips.PanicRun) });
        // Expresses the clip's speed as a multiple of PedestrianAI.Pace.
        root.Add(new RunAwayAI { Speed = HumanClips.PanicRun.Speed / PedestrianAI.Pace });
        Fx.Once(Fx.Glitter, root.Position + Vector3.Up * 0.7f);
    });
}
