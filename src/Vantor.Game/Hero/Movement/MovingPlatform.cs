/*
 * Each step moves the platform towards Target, which atStart selects. Arriving flips atStart and
 * clears waitingTimer, and the platform then stands still until the timer has reached the waiting
 * time again.
 */
namespace Vantor.Game;

/// <summary>Shuttles between two local positions, waits at each, and may turn as it goes.</summary>
public sealed class MovingPlatform : Component
{
    private const float ArrivalDistance = 0.01f;

    public Movement movement = new();
    public Rotation rotation = new();

    /// <summary>Heading for the end position.</summary>
    public bool atStart;

    public float waitingTimer;

    protected override void OnStart()
    {
        Node.LocalPosition = movement.startPosition;
        atStart = true;
        // A full timer skips the first wait; otherwise the platform waits once before it sets off.
        if (movement.startMovingImmediately) waitingTimer = movement.waitingTimeBeforeMoving;
    }

    protected override void OnStep()
    {
        // If both positions lie within this distance of each other, arrival repeats on each step
        // and the timer never passes 0.02.
        if (Node.LocalPosition.DistanceTo(Target) <= ArrivalDistance) (atStart, waitingTimer) = (!atStart, 0);
        // Counts steps, not measured time: a wait of 1 takes about 50 steps.
        waitingTimer += 0.02f;
        var moving = waitingTimer >= movement.waitingTimeBeforeMoving;
        if (moving) Node.LocalPosition = Node.LocalPosition.MoveTowards(Target, movement.movementSpeed * Time.Delta);
        if (moving || !rotation.onlyRotateWhenMoving) Node.Turn(rotation.rotationDirection);
    }

    private Vector3 Target => atStart ? movement.endPosition : movement.startPosition;

    public sealed class Movement
    {
        public Vector3 startPosition, endPosition;
        public float movementSpeed = 3, waitingTimeBeforeMoving = 1;
        public bool startMovingImmediately = true;
    }

    public sealed class Rotation
    {
        /// <summary>Degrees per physics step, about the platform's own axes.</summary>
        public Vector3 rotationDirection;

        public bool onlyRotateWhenMoving;
    }
}
