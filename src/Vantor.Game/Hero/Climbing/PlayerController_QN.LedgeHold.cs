namespace Vantor.Game;

// Tells the hero's ledge component, where it carries one, how the hero holds on.
public sealed partial class PlayerController_QN
{
    private LedgeClimbController? ledge;

    /// <summary>The hero's ledge component, if it carries one.</summary>
    public LedgeClimbController? Ledge => ledge;

    /// <summary>It hangs on a wall, turns on it, or pulls itself up.</summary>
    private bool HoldsOn => OnClimbable || pullingUp;

    private void ReportHold()
    {
        if (ledge is null) return;
        ledge.grabbedOn = HoldsOn;
        ledge.canGrabBackOn = jumpedOffClimbableObjectTimer >= PushOffTime;
    }
}
