/*
 * Builds the three kinds of service point from lists of places, and fits the hero with what is
 * needed to use them. Each point is a node with a map icon and trigger spheres, and the parts to
 * be revealed later start hidden. Hospitals also adds a disabled arrow and, through LetCarry, the
 * injured passengers on the hero's back. PoliceStations returns the boss target that the HUD guide
 * needs. Only the first two hospitals and the first two police stations given are used.
 */
using Vantor.Game;

namespace Vantor.Content;

/// <summary>
/// The first-aid kiosks, the hospitals and the police stations. Each place given lies before the door and faces the street.
/// </summary>
public static class CityServices
{
    private const float StationRange = 45, PickupReach = 1.6f, DropOffRadius = 4, HospitalRange = 220, CallRadius = 2.4f;

    /// <summary>
    /// The upright is 0.139 deep against 0.14 for the crossbar, so their front faces do not share a
    /// plane and flicker where they cross.
    /// </summary>
    private static readonly Mesh CrossMesh = MeshBuilder.Mesh("First-aid cross", mesh => mesh.Paint(Fx.Green, new(Gloss: 0.5f, Glow: 0.6f))
        .Box(default, new(0.5f, 0.17f, 0.14f), 0.03f).Box(default, new(0.17f, 0.5f, 0.139f), 0.03f));

    public static Node[] FirstAid(Place[] kiosks, AbilityDisplay hud)
    {
        var stations = new Node("First_Aid_Stations");
        foreach (var at in kiosks)
        {
            var station = stations.Child("First_Aid", at).Trigger("Health_Activator", new SphereCollider { Radius = StationRange });
            station.Add(new MapIcon { Picture = Icons.FirstAid, Size = 0.75f });
            // The trigger and the painted ring share PickupReach, so the ring shows just where the
            // pickup works. Change the radius through the constant, or the two will disagree.
            var pickup = station.Trigger("Health_Pickup", new SphereCollider { Radius = PickupReach }).Hidden();
            Fx.Goal(pickup, Fx.Green, PickupReach, beamHeight: 0);
            var cross = pickup.Child("Cross", Vector3.Up * 1.75f);
            cross.Add(new MeshView { Mesh = CrossMesh, Material = Material.Figure });
            cross.Add(new Hovering { Bob = 0.08f, Spin = 90 });
            // Activator and pickup refer to each other: the activator is made first with the
            // pickup's node, then handed to the pickup.
            var activator = station.Add(new HealthActivator { Health_Pickup = pickup });
            pickup.Add(new HealthPickup { Health_Activator = activator, InGame_Canvas = hud });
        }
        return [.. stations.Children];
    }

    public static void Hospitals(Place[] hospitals, HeroRig hero, GuideArrows arrows)
    {
        var manager = new Node("Objective_Manager").Add<ObjectiveManager>();
        // The spread runs the Select at once, so the targets exist before the method goes on. The
        // list holds the hidden drop-off nodes, in the order of the places given.
        manager.Objectives = [.. hospitals.Take(2).Select((at, index) =>
        {
            // The target is moved one drop-off radius into the street, so the circle's edge just
            // reaches the place before the door. The doctor, at -4 + 0.5 = -3.5 from the target,
            // therefore stands half a unit out from that place.
            var target = manager.Node.Child($"Hospital_{index + 1}_Target", at.Then(new(0, 0, DropOffRadius)));
            target.Add(new MapIcon { Picture = Icons.Hospital, Size = 0.85f });
            target.Trigger("Hospital_Nearby", new SphereCollider { Radius = HospitalRange })
                .Add(new HospitalNearby { Player_Controller = hero.Player, Which_Hospital = index + 1 });
            var dropOff = target.Trigger("Hospital_Objective", new SphereCollider { Radius = DropOffRadius }).Hidden();
            dropOff.Add(new HospitalObjective { Objective_Manager = manager });
            dropOff.Add(new MapIcon { Picture = Icons.Hospital, ClampsToEdge = true });
            MissionGivers.Beacon(dropOff, Fx.Green, DropOffRadius);
            Stand(Cast.Doctor, HumanClips.Beckon, target, new(1.2f, 0, -DropOffRadius + 0.5f), hero);
            return dropOff;
        })];

        var (arrow, camera) = arrows.Add("Hospital", Fx.Green);
        hero.Player.Add(new ArrowTarget { Arrow_Target = arrow, Arrow_Camera = camera, Enabled = false });
        LetCarry(hero);
    }

    public static BossTarget PoliceStations(Place[] stations, HeroRig hero, GuideArrows arrows, AbilityDisplay hud)
    {
        var root = new Node("Boss_Objectives");
        var markers = root.Child("Markers").Hidden();
        // Stepping out by the radius plus one leaves the circle's near edge one unit clear of the
        // given place.
        Node[] targets = [.. stations.Take(2).Select(at => root.Child("Police_Station_Target", at.Then(new(0, 0, CallRadius + 1))))];
        // This query is lazy and its body creates nodes. Nothing here is built until the spread
        // into Objective_Parts below runs it, and running it a second time would add a second set
        // of officers, markers and triggers.
        var objectives = targets.Select(target =>
        {
            target.Add(new MapIcon { Picture = Icons.Police, Size = 0.85f });
            Stand(Cast.Police, HumanClips.Talk, target, new(1.3f, 0, -1.1f, -50), hero);
            // Markers and targets share the same root and the markers' parent has no offset, so
            // copying the local place puts the marker exactly on its target.
            var marker = markers.Child("Marker", target.LocalPlace);
            marker.Add(new MapIcon { Picture = Icons.Police, ClampsToEdge = true });
            MissionGivers.Beacon(marker, Fx.Cyan, CallRadius);
            var objective = target.Trigger("Boss_Objective", new SphereCollider { Radius = CallRadius }).Hidden();
            return objective.Add(new BossObjective { Player = hero.Player, Player_Stay = target.Child("Player_Stay", new(0, 0, 0, 130)) })
                .Node;
        });
        root.Add(new BossObjectiveDisplay { Objective_Parts = [.. objectives, markers] });
        var (arrow, camera) = arrows.Add("Boss", Fx.Cyan);
        return root.Add(new BossTarget
        {
            InGame_Canvas = hud,
            Boss_Arrow_Target = arrow,
            Arrow_Camera = camera,
            Police_Station_Targets = targets,
        });
    }

    private static void Stand(Figure figure, Clip pose, Node parent, Place at, HeroRig hero)
    {
        var person = figure.Wear(parent.Child(figure.Name, at)).Node;
        person.Add(new Animator { Machine = StateMachine.Of(pose) });
        person.Need<SkinnedView>().DrawDistance = 90;
        person.Layer = Layers.Unprobed;
        // The centre is raised by half the height because a figure's origin is at its feet.
        person.Add(new CapsuleCollider { Radius = 0.22f, Height = Human.Height, Centre = Vector3.Up * Human.Height / 2 });
        person.Add(new BarrierActivator { Player_Controller = hero.Player });
    }

    private static void LetCarry(HeroRig hero)
    {
        var holder = hero.Player.Child("Pedestrian_Connect");
        // The holder sits on the spine, and the carried pose is drawn for one who shares the carrier's feet.
        var feet = -Cast.Vantor.Skeleton[Human.Spine].Rest;
        // One hidden passenger is made for each pedestrian figure, in the order of
        // Cast.Pedestrians, and all of them overlap at the same spot. Showing one is what makes it
        // appear on the hero's back and play its pickup sound.
        Node[] carried = [.. Cast.Pedestrians.Select(figure => figure.Wear(holder.Child(figure.Name, feet).Hidden()).Node)];
        foreach (var civilian in carried)
        {
            civilian.Add(new Animator { Machine = StateMachine.Of(HumanClips.CarriedOnBack) });
            civilian.Add(new AudioSource { Clip = Sounds.Pickup, PlayOnEnable = true });
        }
        foreach (var model in hero.Models) model.Socket(Human.Spine).Add(new SpineSender { Player_Controller = hero.Player });
        hero.Player.Add(new InjuredPickup { Ped_Holds = carried, Enabled = false });
        hero.Player.Add(new SpineIdentfier { Pedestrian_Connect = holder, Enabled = false });
        hero.Player.Add<DisablePickup>();
    }
}
