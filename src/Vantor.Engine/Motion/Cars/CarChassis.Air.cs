namespace Vantor.Engine;

public sealed partial class CarChassis
{
    // In the air it turns its wheels toward where it will land: radians a second for each radian that it is off.
    private const float LevellingRate = 3.5f;
    private const float AirTurn = 0.7f;

    // A surface this near under the wheels is one that it has only skipped off, be it a wall or a ceiling.
    private const float SkipHeight = 1.6f;

    private const float LandingLookahead = 0.6f;
    private const float StuckSeconds = 0.9f;
    private const float RightingHop = 5;

    // The hull slides along walls, but not for ever on its roof.
    private const float UprightFriction = 0.04f;
    private const float OverturnedFriction = 0.7f;

    // Radians a second.
    private const float FastestKnockedTurn = 3.5f;

    private float stuck;

    /// <summary>A wall may stop the car and turn it, but not tip it over or throw it up.</summary>
    protected internal override void OnCollisionStay(Collision collision)
    {
        if (AirTime > 0.3f || MathF.Abs(Vector3.Dot(collision.Contacts[0].Normal, GroundNormal)) > 0.5f) return;
        var turn = Math.Clamp(Vector3.Dot(Body.AngularVelocity, GroundNormal), -FastestKnockedTurn, FastestKnockedTurn);
        Body.AngularVelocity = GroundNormal * turn + Body.AngularVelocity.OnPlane(GroundNormal).NoLongerThan(0.5f);
        Body.Velocity -= GroundNormal * MathF.Max(Vector3.Dot(Body.Velocity, GroundNormal) - 1, 0) * Scalar.Clamp01(GroundNormal.Y);
    }

    private void Fly()
    {
        (Braking, slip) = (false, 0);
        var (up, velocity) = (Node.Up, Body.Velocity);
        var sky = Vector3.Up - velocity.Flat.Unit * Math.Clamp(velocity.Unit.Y * 0.6f, -0.25f, 0.4f);
        var fall = (velocity + Physics.Gravity * LandingLookahead / 2) * LandingLookahead;
        if (Sees(-up * SkipHeight, out var hit) || (Sees(fall, out hit) && hit.Normal.Y > 0.5f)) sky = hit.Normal;

        // Upside down there is no shortest way round, and it rolls.
        var axis = Vector3.Cross(up, sky).Unit;
        if (Vector3.Dot(up, sky.Unit) < -0.9f) axis = Node.Forward * MathF.CopySign(1, Vector3.Dot(axis, Node.Forward));
        var wanted = axis * (up.AngleTo(sky) * Scalar.ToRadians * LevellingRate) + up * (Math.Clamp(Steer, -1, 1) * AirTurn);
        Body.AngularVelocity = Body.AngularVelocity.LerpTo(wanted, 0.16f);

        // Beached with its wheels in the air, it can still be rocked off.
        if (AirTime > StuckSeconds && velocity.Length() < 3)
            Body.Velocity += Node.Forward.Flat * (Throttle * Tuning.Acceleration * 0.5f * Clock.Step);
    }

    private bool Sees(Vector3 offset, out Hit hit) =>
        Physics.Linecast(Body.WorldCentre, Body.WorldCentre + offset, out hit, triggers: false, except: Node);

    /// <summary>When it lies still on its roof or side, it hops, and rolls over in the air.</summary>
    private void GetUp()
    {
        var overturned = Node.Up.Y < 0.6f && WheelsDown < 3;
        hull.Friction = overturned && AirTime > 0.3f ? OverturnedFriction : UprightFriction;
        stuck = overturned && Body.Velocity.Length() < 2.5f ? stuck + Clock.Step : 0;
        if (stuck < StuckSeconds) return;
        stuck = 0;
        Body.Velocity = Vector3.Up * RightingHop;
    }
}
