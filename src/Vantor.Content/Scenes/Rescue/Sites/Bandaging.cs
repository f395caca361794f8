namespace Vantor.Content;

/// <summary>A dressing, as it is put on: the robot kneels to it if it stands near enough.</summary>
public sealed class Bandaging : Component
{
    private const float Reach = 1.5f;

    private static readonly Mesh Dressing = MeshBuilder.Mesh("Dressing", mesh => mesh
        .Paint(Colour.White).Rod(new(0, 0.1f, -0.55f), new(0, 0.1f, -0.51f), 0.1f, sides: 12)
        .Loft([Fold(-0.3f, 0.21f), Fold(-0.2f, 0.225f)], closed: false)
        .Paint(Theme.Teal).Loft([Fold(-0.2f, 0.215f), Fold(0.05f, 0.25f), Fold(0.3f, 0.26f), Fold(0.52f, 0.14f)], closed: false));

    private static readonly Template Patch = new("Patch", root =>
    {
        var dressing = root.Child("Dressing", HumanClips.PatientPlace);
        dressing.Add(new MeshView { Mesh = Dressing });
        Fx.Glitter(dressing).PlayOnEnable = true;
        root.Add(new AudioSource { Clip = Sounds.Heal, PlayOnEnable = true });
        root.Add<Bandaging>();
    });

    /// <summary>Lays somebody down before a place at which the robot is to bandage them.</summary>
    public static void Await(RescueSite site, Figure figure, Place at)
    {
        site.PatchPlaces.Add(at);
        site.Patch = Patch;
        var lying = site.Marks[$"Wounded {site.PatchPlaces.Count}"] = at.Then(HumanClips.PatientPlace);
        Casualty.Pose(site.Aftermath.Child(figure.Name, lying), figure, HumanClips.Lie);
    }

    protected override void OnStart()
    {
        if (ZR_GameManager.instance?.Player is not { } robot || robot.Position.DistanceTo(Node.Position) > Reach) return;
        robot.Place = Node.Place;
        robot.Need<Animator>().Play(RobotStates.Patching, 0);
    }

    // A cross-section of the blanket, draped over the body.
    private static Ring Fold(float z, float top) =>
        new([.. new (float X, float Y)[] { (0.36f, 0), (0.24f, 0.7f), (0.1f, 1), (-0.1f, 1), (-0.24f, 0.7f), (-0.36f, 0) }
            .Select(point => new Vector3(point.X, point.Y * top, z))]);
}
