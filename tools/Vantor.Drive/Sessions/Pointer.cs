namespace Vantor.Drive;

/// <summary>Works the UI as a hand on the mouse would.</summary>
public static class Pointer
{
    // Something that has moved farther than this since the last frame is still sliding in.
    private const float RestingPixels = 2;
    private const float SlideSeconds = 0.5f;

    /// <summary>The middles of all controls that a click would work.</summary>
    public static List<Vector2> Targets(Session session) => [.. Reachable(session).Select(control => UiLayout.CentreOf(control.Node))];

    /// <summary>Clicks the top-most object of that name, waiting up to so many seconds for one to be within reach.</summary>
    public static void Click(Session session, string name, float within = 2) => Click(session, name, node => node.Name == name, within);

    public static void Click(Session session, Node target, float within = 2) => Click(session, target.Name, node => node == target, within);

    private static List<UiControl> Reachable(Session session) => session.World.Get<UiLayout>().Reachable();

    private static void Click(Session session, string name, Func<Node, bool> isTarget, float within)
    {
        var devices = session.Devices;
        Node? target;
        for (var end = session.Seconds + within; (target = Reachable(session).Select(control => control.Node)
            .FirstOrDefault(isTarget)) == null;)
        {
            if (session.Seconds >= end) throw new DriveException($"\"{name}\" cannot be clicked: {Obstacle(session, isTarget)}");
            session.Step();
        }

        var captured = devices.MouseCaptured;
        if (captured) devices.Press(Key.LeftAlt);
        var patience = session.Seconds + SlideSeconds;
        do
        {
            devices.PointAt(UiLayout.CentreOf(target));
            session.Step();
        }
        while (session.Seconds < patience && Vector2.Distance(devices.Pointer, UiLayout.CentreOf(target)) > RestingPixels);

        if (session.World.Get<UiLayout>().TargetAt(devices.Pointer)?.Node != target)
            throw new DriveException($"\"{name}\" went away before the click");
        session.Tap(Key.MouseLeft);
        if (captured) devices.Release(Key.LeftAlt);
    }

    private static string Obstacle(Session session, Func<Node, bool> isTarget)
    {
        var bearers = session.World.Nodes().Where(isTarget).ToList();
        if (bearers.Count == 0) return "there is no such object";
        if (bearers.Find(node => node.ActiveInTree) is not { } shown) return "it is hidden";
        return session.World.Get<UiLayout>().TargetAt(UiLayout.CentreOf(shown))?.Node is { } cover && cover != shown
            ? $"it is covered by {cover.Path}"
            : "it is switched off, out of view or not a control";
    }
}
