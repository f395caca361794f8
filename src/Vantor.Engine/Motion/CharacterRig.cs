namespace Vantor.Engine;

/// <summary>
/// Walks, runs, jumps and flies the node's <see cref="Mover"/> by the on-screen controls, relative to the main camera.
/// With no input it leaves the node's place and rotation to whoever sets them.
/// </summary>
public sealed class CharacterRig : Component
{
    private const float Gravity = 22;
    private const float FastestFall = 50;
    private const float GroundAcceleration = 40;
    private const float AirAcceleration = 16;
    private const float TurnSpeed = 720;

    // A jump still counts this long after the ground has gone, and this long before it comes.
    private const float Grace = 0.12f;

    private const float TakeOffSpeed = 7;

    /// <summary>The stick pushed part of the way walks.</summary>
    public float RunSpeed = 4.5f, SprintSpeed = 8, FlySpeed = 11;
    public float JumpHeight = 1.2f;

    /// <summary>The highest that it flies above the ground that it left.</summary>
    public float Ceiling = 40;

    private Mover mover = null!;
    private Vector3 velocity;
    private float offGround, sinceJumpPressed = Grace, groundHeight;

    public bool Flying { get; private set; }

    public bool Grounded => offGround < Grace && !Flying;

    /// <summary>Over the ground, as achieved.</summary>
    public float Speed { get; private set; }

    public void ToggleFlying()
    {
        Flying = !Flying;
        if (Flying && offGround < Grace) velocity.Y = TakeOffSpeed;
    }

    protected internal override void OnCreate() => mover = Get<Mover>() ?? Node.Add<Mover>();

    protected internal override void OnEnable() => (velocity, offGround, Flying, groundHeight) = (default, 0, false, Node.Position.Y);

    protected internal override void OnStep()
    {
        if (Controls.Down(Key.E)) ToggleFlying();
        var stick = new Vector3(Controls.RawAxis("Horizontal"), 0, Controls.RawAxis("Vertical")).NoLongerThan(1);
        var way = Quaternion.Yaw(Camera.Main?.Node.Angles.Y ?? 0) * stick;
        if (way != Vector3.Zero) Node.Rotation = Node.Rotation.TurnTowards(Quaternion.Yaw(way.Heading), TurnSpeed * Clock.Step);
        if (Flying) Fly(way);
        else Walk(way);

        // On the ground it is pressed down far enough to follow stairs and slopes.
        var next = Node.Position + velocity.Flat * Clock.Step + Vector3.Up * 0.1f;
        var hugs = !Flying && offGround == 0 && velocity.Y <= 0
            && Physics.Raycast(next, Vector3.Down, out _, 0.5f, triggers: false, except: Node);
        mover.Move(velocity * Clock.Step + (hugs ? Vector3.Down * 0.3f : default));
        if (mover.Grounded || (mover.HitCeiling && velocity.Y > 0)) velocity.Y = 0;
        if (mover.Grounded) (Flying, groundHeight) = (false, Node.Position.Y);
        offGround = mover.Grounded ? 0 : offGround + Clock.Step;
        Speed = mover.Velocity.Flat.Length();

        if (Get<Animator>() is not { } animator) return;
        animator.Set("Speed", Speed);
        animator.Set("Grounded", Grounded);
        animator.Set("Fly", Flying);
    }

    private void Walk(Vector3 way)
    {
        var wanted = way * (Controls.Held("Sprint") ? SprintSpeed : RunSpeed);
        var fall = MathF.Max(velocity.Y - Gravity * Clock.Step, -FastestFall);
        velocity = velocity.Flat.MoveTowards(wanted, (Grounded ? GroundAcceleration : AirAcceleration) * Clock.Step) with { Y = fall };
        sinceJumpPressed = Controls.Down("Jump") ? 0 : sinceJumpPressed + Clock.Step;
        if (Grounded && sinceJumpPressed < Grace)
            (velocity.Y, offGround, sinceJumpPressed) = (MathF.Sqrt(2 * Gravity * JumpHeight), Grace, Grace);
    }

    private void Fly(Vector3 way)
    {
        var rise = MathF.Min(PlaneController.ClimbInput * FlySpeed * 0.6f, groundHeight + Ceiling - Node.Position.Y);
        var wanted = way * FlySpeed * (Controls.Held("Sprint") ? SprintSpeed / RunSpeed : 1) + Vector3.Up * rise;
        velocity = velocity.MoveTowards(wanted, AirAcceleration * Clock.Step);
    }
}
