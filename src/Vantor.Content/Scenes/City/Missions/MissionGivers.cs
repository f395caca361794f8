using Vantor.Game;

namespace Vantor.Content;

/// <summary>The places where missions begin: a ring on open ground, under a beam that shows over the towers.</summary>
public static class MissionGivers
{
    private const float BeamHeight = 380, BeamWidth = 3.5f;

    public static MissionSystem[] Build(IEnumerable<Place> sites, Node hero, AudioSource ambientMusic)
    {
        var givers = new Node("Mission_Givers");
        return [.. sites.Select((site, index) => Giver(givers.Child($"Mission_Giver_{index + 1}", site.Position), hero, ambientMusic))];
    }

    /// <summary>A goal that is seen from across the island.</summary>
    public static Node Beacon(Node parent, Colour colour, float radius)
    {
        var goal = Fx.Goal(parent, colour, radius, BeamHeight);
        var beam = goal.FindChild("Beam")!.Need<MeshView>();
        beam.Node.LocalScale = new(BeamWidth, BeamHeight, BeamWidth);
        // A second skin, or the haze would swallow the beam a few blocks away; and a short one, since a beam is clear at its foot.
        foreach (var size in (Vector3[])[new(0.7f, 1, 0.7f), new(0.4f, 0.12f, 0.4f)])
            new Node("Core", beam.Node) { LocalScale = size }.Add(new MeshView
            {
                Mesh = beam.Mesh,
                Material = beam.Material,
                Tint = colour
            });
        goal.FindChild("Wall")!.LocalScale = new(radius, 1.1f, radius);
        return goal;
    }

    private static MissionSystem Giver(Node giver, Node hero, AudioSource ambientMusic)
    {
        var sphere = giver.Trigger("Mission_System", new SphereCollider { Radius = MissionSystem.WaitingRadius }).Hidden();
        var alert = sphere.Child("Mission_Alert");
        var marker = Beacon(alert, Fx.Amber, MissionSystem.WaitingRadius);
        var badge = Signals.Exclamation(marker.Child("Badge", Vector3.Up * 0.6f), Fx.Amber, 2.6f);
        sphere.Add(new MapIcon { Picture = Icons.Alert });
        var activation = giver.Add<MissionActivation>();
        var area = activation.Mission_System = sphere.Add(new MissionSystem
        {
            Missions = StreetMissions.All,
            Boss_Missions = BossMissions.All,
            Mission_Activator = activation,
            Mission_Alert = alert,
            Ambient_Music = ambientMusic,
            // The edge of a running fight's area, shown to a hero who has left it.
            Mission_Return = Beacon(sphere.Child("Mission_Return"), Fx.Red, MissionSystem.RunningRadius).Parent!.Hidden(),
        });
        sphere.Add(new AreaStage { Area = area, Hero = hero, Marker = marker, Details = [badge, marker.FindChild("Pulse")!], Order = -1 });
        return area;
    }
}
