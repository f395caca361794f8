namespace Vantor.Game;

/// <summary>
/// How the hero holds on, for the parts beside the movement controller: it hangs on a wall or ledge, or it has just let go and is
/// being pushed off, in which time it may neither take hold of a wall again nor jump. The controller writes it each step.
/// </summary>
public sealed class LedgeClimbController : Component
{
    /// <summary>False from letting go of a climbed wall until the push away from it is over.</summary>
    public bool canGrabBackOn = true;

    /// <summary>The hero hangs on a climbable wall, turns on it, or pulls itself up over its top.</summary>
    public bool grabbedOn;
}
