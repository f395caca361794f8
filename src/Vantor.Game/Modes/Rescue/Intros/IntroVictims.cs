/*
 * Stages three kinds of victim, each on its own clock. ManThings waits for a call to Fall,
 * GoToDestination2 runs a routine that ends in a collapse, and SetCivillianDestination decides
 * once whether to die or run. The first two end the intro through OnPanel, the third does not.
 */
namespace Vantor.Game;

/// <summary>A man who falls.</summary>
public sealed class ManThings : Timetabled
{
    private Animator anim => Node.Need<Animator>();

    public void Fall()
    {
        anim.Set("Fall", true);
        Node.FindChild("blood")?.Active = true;
        // Hands over only if the parent is active in the tree; a node without a parent counts as
        // active, because null falls back to true.
        if (Node.Parent?.ActiveInTree ?? true) After(1.5f, OnPanel);
    }
}

/// <summary>A walker who collapses on the way.</summary>
public sealed class GoToDestination2 : Timetabled
{
    [AtLeast(1)] public Node[] destinationPoints = [];
    public int count;

    private NavAgent nm => Node.Need<NavAgent>();
    private ClipPlayer anim => Node.Need<ClipPlayer>();

    protected override void OnStart() => Run(doSomething());

    protected override void OnFrame()
    {
        if (nm.Enabled) nm.Destination = destinationPoints[count].Position;
    }

    private IEnumerable<Wait> doSomething()
    {
        yield return 2.5f;
        anim.Play("Death");
        // Also stops OnFrame from setting destinations. The hand-over follows 4.2 seconds after
        // the start (2.5 + 1.7).
        nm.Enabled = false;
        yield return 1.7f;
        OnPanel();
    }
}

/// <summary>A civilian under attack, who runs for it unless tagged "Dead".</summary>
public sealed class SetCivillianDestination : Timetabled
{
    public Node dest = null!;

    protected override void OnStart() => After(7.8f, Check);

    /// <summary>
    /// The tag is read when the delay is up, so a node tagged "Dead" during those 7.8 seconds still
    /// dies.
    /// </summary>
    private void Check()
    {
        if (Node.Tag == "Dead")
        {
            Node.Need<Animator>().Set("Death", true);
            Node.FindChild("blood")?.Active = true;
            return;
        }

        var agent = Node.Need<NavAgent>();
        (agent.Enabled, agent.Destination) = (true, dest.Position);
        Node.Need<Animator>().Set("Run", true);
    }
}
