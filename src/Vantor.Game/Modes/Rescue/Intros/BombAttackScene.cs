/*
 * Plays the attack on fixed times. BombAttackScene changes cameras and, when ShootMisile is
 * called, launches four missiles and then the explosions; CameraBomb looks at targets[count]. Both
 * raise that count, CameraBomb 14 seconds into its own routine and PlusCount at 17 on the scene's
 * timetable, which takes the camera from target 0 to target 2.
 */
namespace Vantor.Game;

/// <summary>A missile attack. What it spawns stays inside the intro, and goes off with it.</summary>
public sealed class BombAttackScene : Timetabled
{
    public Template misile = null!, explosion = null!;
    public Node cam1 = null!, cam2 = null!, misilePoint1 = null!, misilePoint2 = null!;
    [AtLeast(4)] public Node[] explosionPoints = [];
    public CameraBomb cb = null!;

    public void ShootMisile()
    {
        if (Node.ActiveInTree) Schedule((3, MakeMisile), (3.5f, MakeMisile2), (4, MakeMisile3), (4.5f, MakeMisile4), (7.5f, MakeExplosion));

        void MakeMisile() => Launch(misilePoint1);
        void MakeMisile2() => Launch(misilePoint2);
        void MakeMisile3() => Launch(misilePoint1);
        // The fourth missile becomes the camera's second target, watched while count is 1.
        void MakeMisile4() => cb.targets[1] = Launch(misilePoint2);
        Node Launch(Node point) => misile.Spawn(point.Place, Node);
    }

    protected override void OnStart() => Schedule((4, OnCamera), (17, PlusCount), (34, OnPanel));

    private void OnCamera() => (cam1.Active, cam2.Active) = (false, true);

    private void PlusCount() => cb.count++;

    private void MakeExplosion()
    {
        foreach (var point in explosionPoints) explosion.Spawn(point.Place, Node);
    }
}

/// <summary>Rides with the attacker, and then goes after each of its targets in turn.</summary>
public sealed class CameraBomb : Timetabled
{
    private const float Close = 5, Speed = 7;

    [AtLeast(3)] public Node[] targets = [];
    public int count;
    public bool forward;

    protected override void OnStart()
    {
        count = 0;
        Run(Tasks());
    }

    protected override void OnFrame()
    {
        var target = targets[count].Position;
        // Stops moving within 5 units of the target, but goes on turning towards it.
        if (forward && Node.Position.DistanceTo(target) > Close) Node.Translate(Vector3.Forward * Speed * Time.Delta);
        Node.LookAt(target);
    }

    private IEnumerable<Wait> Tasks()
    {
        yield return 13;
        forward = true;
        yield return 1;
        // Moves up to its grandparent, so that it no longer travels with its old parent.
        Node.SetParent(Node.Parent?.Parent);
        count++;
    }
}
