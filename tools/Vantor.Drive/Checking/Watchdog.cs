namespace Vantor.Drive;

/// <summary>Looks out for what must never happen, whatever the player does.</summary>
public sealed class Watchdog(Session session)
{
    // How many seconds each state may last. The longest rightful wait without a button is a loading panel or a level's ending.
    private const int NoCameraSeconds = 2, FallenSeconds = 8, NoWayOutSeconds = 30;
    private const int AuditSeconds = 10;
    private const float FallMargin = 30;

    // Crowds come and go, so growth is when a visit's last third of samples lies above all of its first third, by more than these.
    private const long ObjectSlack = 150, MemorySlack = 16 << 20;

    // Each visit is judged on its own, as one scene can hold levels of very different sizes. What outlives a load is judged over the whole run.
    private readonly Dictionary<(string Scene, int Load), List<(long Objects, long Memory)>> visits = [];
    private readonly List<long> survivors = [];
    private int blind, fallen, stuck, measuredLoad;
    private float lowestGround;

    private World World => session.World;

    /// <summary>To be called after every frame.</summary>
    public void Look()
    {
        if (session.Frames % Clock.FramesPerSecond != 0) return;
        Tolerate(ref blind, Camera.Main == null, NoCameraSeconds, "no camera is on");
        Tolerate(ref fallen, HasFallen(), FallenSeconds, "the player has fallen out of the world");
        Tolerate(ref stuck, !HasWayOut(), NoWayOutSeconds, "the screen has no way out");
        if (session.Frames % (AuditSeconds * Clock.FramesPerSecond) == 0) Audit();
    }

    /// <summary>To be called at the end.</summary>
    public void LookBack()
    {
        foreach (var ((scene, _), list) in visits)
        {
            if (KeepsGrowing([.. list.Select(sample => sample.Objects)], ObjectSlack))
                throw new DriveException($"objects keep growing in {scene}");
            if (KeepsGrowing([.. list.Select(sample => sample.Memory)], MemorySlack))
                throw new DriveException($"memory keeps growing in {scene}");
        }
        if (KeepsGrowing([.. survivors], ObjectSlack)) throw new DriveException("objects that outlive a load keep growing");
    }

    private static bool KeepsGrowing(long[] values, long slack) =>
        values.Length >= 9 && values.Chunk((values.Length + 2) / 3).ToArray() is [var first, var middle, var last]
        && middle.Min() > first.Min() && last.Min() > first.Max() + slack;

    private static void Tolerate(ref int seconds, bool wrong, int limit, string what)
    {
        seconds = wrong ? seconds + 1 : 0;
        if (seconds > limit) throw new DriveException(what);
    }

    private static bool IsFinite(object? value) => value switch
    {
        float number => float.IsFinite(number),
        Vector3 vector => vector.Finite,
        Quaternion turn => float.IsFinite(turn.LengthSquared()),
        _ => true,
    };

    private bool HasWayOut() => (session.Devices.MouseCaptured && Time.Scale > 0) || Pointer.Targets(session).Count > 0;

    private bool HasFallen()
    {
        var player = Node.Find("Player_Controller") ?? Node.FindTagged("Player");
        if (player == null || Time.Scale == 0) return false;
        if (measuredLoad != World.Loads || player.Position.Y < lowestGround)
        {
            measuredLoad = World.Loads;
            lowestGround = World.Nodes().Where(node => node.ActiveInTree && !node.IsInside(player.Root)).SelectMany(node => node.Components)
                .OfType<Collider>().Select(collider => collider.Bounds.Min.Y).DefaultIfEmpty(0).Min();
        }
        return player.Position.Y < lowestGround - FallMargin;
    }

    private void Audit()
    {
        var (objects, kept) = (0, 0);
        foreach (var node in World.Nodes())
        {
            objects++;
            if (node.Root.Persistent) kept++;
            if (!IsFinite(node.LocalPosition) || !IsFinite(node.LocalRotation) || !IsFinite(node.LocalScale))
                throw new DriveException($"the place of {node.Path} is not finite");
            foreach (var component in node.Components)
            {
                if (component.Running && Wiring.Values(component).FirstOrDefault(slot => !IsFinite(slot.Value)).Path is { } path)
                    throw new DriveException($"{component}: {path} is not finite");
            }
        }
        var visit = (World.Scene!.Name, World.Loads);
        if (!visits.TryGetValue(visit, out var list)) visits[visit] = list = [];
        list.Add((objects, GC.GetTotalMemory(forceFullCollection: true)));
        survivors.Add(kept);
    }
}
