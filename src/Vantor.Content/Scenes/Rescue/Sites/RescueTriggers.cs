/*
 * Hands the director four templates for the places the player must reach. Goal and Task draw a
 * large or a small marker, and both end in Sense, which adds the trigger, the radar icon and the
 * check.
 */
namespace Vantor.Content;

/// <summary>The four kinds of place that the player is sent to, each with its marker.</summary>
public static class RescueTriggers
{
    public static readonly Colour PatientColour = Fx.Amber, HospitalColour = Fx.Green, TaskColour = Fx.Cyan;

    // Tall enough for whoever comes flying in.
    private const float GoalRadius = 3.2f, GoalHeight = 16, TaskRadius = 0.45f, TaskHeight = 3;

    public static void Supply(ZR_GameManager director)
    {
        director.AccidentCollider = new("AccidentCollider", root => Goal(root, PatientColour, Icons.Alert)) { Tag = "PickCollider" };
        director.HospitalCollide = new("HospitalCollide", root => Goal(root, HospitalColour, Icons.Hospital)) { Tag = "DropCollider" };
        director.WorkingCollider = new("WorkingCollider", root => Task(root).Add<WorkingCheck>()) { Tag = "WorkingCollider" };
        director.VlcCollider = new("VlcCollider", root => Task(root)) { Tag = "VlcCollider" };
    }

    private static void Goal(Node root, Colour colour, Texture icon)
    {
        Fx.Goal(root, colour, GoalRadius);
        Sense(root, GoalRadius, GoalHeight, colour, icon);
    }

    private static Node Task(Node root)
    {
        // The ring is drawn 0.15 wider than the trigger, so touching its edge is not yet enough.
        Fx.FloatingArrow(Fx.Goal(root, TaskColour, TaskRadius + 0.15f, beamHeight: 0), TaskColour, 1.9f);
        return Sense(root, TaskRadius, TaskHeight, TaskColour, Icons.Pin);
    }

    private static Node Sense(Node root, float radius, float height, Colour colour, Texture icon)
    {
        // This centre puts the capsule's foot one radius below the ground and its top at the given
        // height, so it has its full width at ground level. A goal reaches from -3.2 to 16.
        var centre = Vector3.Up * (height - radius) / 2;
        root.Add(new CapsuleCollider { Radius = radius, Height = height + radius, Centre = centre, IsTrigger = true });
        root.Add(new MapIcon { Picture = icon, Colour = colour, ClampsToEdge = true, Size = 1.15f, Enabled = false });
        return root.Add<MapCheck>().Node;
    }
}
