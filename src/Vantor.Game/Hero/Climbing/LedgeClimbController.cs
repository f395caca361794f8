namespace Vantor.Game;

/// <summary>
/// A ledge climber that a hero may carry beside its movement. The movement and the camera heed it when it is there: while it does
/// not let the hero grab back on, a jump press counts for nothing and no wall is grabbed, and while it hangs on a ledge the look
/// turns no more than a quarter of the way round from the hero's.
/// </summary>
public sealed class LedgeClimbController : Component
{
    public bool canGrabBackOn = true;

    public bool grabbedOn;
}
