namespace Vantor.Content;

/// <summary>A dressing, as it is put on: the robot kneels to it if it stands near enough.</summary>
public sealed class Bandaging : Component
{
    private const float Reach = 1.5f;

    private static readonly Mesh Dressing = MeshBuilder.Mesh("Dressing", mesh => mesh
        .Paint(Colour.White).Rod(new(0, 0.1f, -0.55f), new(0, 0.1f, -0.51f), 0.1f, sides: 12)
        .Paint(Theme.Red).Box(new(0, 0.1f, 0.22f), new(0.5f, 0.24f, 1), 0.09f)
        .Paint(Colour.White).Box(new(0, 0.1f, -0.26f), new(0.52f, 0.26f, 0.12f), 0.06f)
        .Box(new(0, 0.22f, 0.15f), new(0.24f, 0.01f, 0.08f)).Box(new(0, 0.22f, 0.15f), new(0.08f, 0.01f, 0.24f)));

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
}
