namespace Vantor.Game;

/// <summary>Remembers a pause until a moment after it is over.</summary>
public sealed class PauseTracker : Component
{
    private const float Memory = 0.3f;

    public Node Pause_Canvas = null!;
    public bool Set_WasPaused_Timed = true, WasPaused;
    public Routine? Start_WasPaused_Timed;

    protected override void OnFrame()
    {
        if (Pause_Canvas.Active)
        {
            Start_WasPaused_Timed?.Stop();
            (Set_WasPaused_Timed, WasPaused) = (false, true);
        }
        else if (!Set_WasPaused_Timed) (Start_WasPaused_Timed, Set_WasPaused_Timed) = (Run(WasPaused_Timed()), true);
    }

    private IEnumerable<Wait> WasPaused_Timed()
    {
        yield return Memory;
        WasPaused = false;
    }
}

/// <summary>Plays a clip once for each pause, to put away a pop-up that the pause cut short.</summary>
public sealed class PauseBugFix : Component
{
    public string Off_Animation_Name = "";
    public PauseTracker Pause_Tracker = null!;
    public bool Play_Animation;

    protected override void OnFrame()
    {
        if (Pause_Tracker.WasPaused && !Play_Animation) Node.Need<ClipPlayer>().Play(Off_Animation_Name);
        Play_Animation = Pause_Tracker.WasPaused;
    }
}
