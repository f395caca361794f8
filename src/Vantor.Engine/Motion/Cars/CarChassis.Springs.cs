namespace Vantor.Engine;

public sealed partial class CarChassis
{
    // Of the whole car, for each unit of its mass: about two bounces a second, well damped.
    private const float Stiffness = 150;
    private const float Damping = 15;

    // How far a wheel can rise from where it rests, and how far below that it still counts as being down.
    private const float Bump = 0.12f;
    private const float Droop = 0.22f;

    // The rays start this far above the ground, inside the hull.
    private const float RayHeight = 0.7f;

    // A wheel that a kerb has pushed past its stop lifts the car no faster than this, so the kerb does not launch it.
    private const float FastestLift = 1.2f;

    // Bends of the track that turn the car by less than this in a step cost it no speed.
    private const float SmoothBend = 12;

    private const int StopPasses = 8;

    private readonly Spring[] springs = new Spring[4];

    /// <summary>How hard it is pressed to the surface, where resting on level ground is 1.</summary>
    private float load;

    private Vector3 groundVelocity;

    private float Wheelbase => springs[0].Foot.Z - springs[3].Foot.Z;

    private void PlaceSprings()
    {
        var (side, front, back) = (Size.X * 0.43f, Size.Z * 0.31f, Size.Z * -0.31f);
        if (Wheels.Length >= 4) (front, back) = (Wheels.Max(wheel => wheel.LocalPosition.Z), Wheels.Min(wheel => wheel.LocalPosition.Z));
        for (var i = 0; i < 4; i++) springs[i].Foot = new(i % 2 == 0 ? -side : side, 0, i < 2 ? front : back);
        Body.CentreOfMass = new(0, MassHeight, (front + back) / 2);
    }

    private void FeelGround()
    {
        var (place, normals) = (Node.Place, Vector3.Zero);
        (WheelsDown, groundVelocity) = (0, default);
        foreach (ref var spring in springs.AsSpan())
        {
            // A wheel feels the ground that it will be on after this step, so that a rising track never catches the car unawares.
            spring.Point = place.Point(spring.Foot);
            spring.Sees = Feel(ref spring, Body.Velocity.OnPlane(Node.Up) * Clock.Step) || Feel(ref spring, default);
            if (!spring.Sees) spring.Rise = -Droop;
            if (spring.Rise <= -Droop) continue;
            WheelsDown++;
            normals += spring.Normal;
            groundVelocity += (spring.GroundVelocity - groundVelocity) / WheelsDown;
        }
        AirTime = WheelsDown > 0 ? 0 : AirTime + Clock.Step;
        if (WheelsDown > 0) GroundNormal = normals.Unit;
    }

    private bool Feel(ref Spring spring, Vector3 ahead)
    {
        var up = Node.Up;
        var reach = RayHeight + Droop + MathF.Max(-Vector3.Dot(Body.Velocity, up), 0) * Clock.Step;
        if (!Physics.Raycast(spring.Point + ahead + up * RayHeight, -up, out var hit, reach, triggers: false, except: Node)) return false;
        (spring.Normal, spring.Rise) = (hit.Normal, Vector3.Dot(hit.Point - spring.Point, hit.Normal));
        spring.GroundVelocity = hit.Collider!.Drift.VelocityAt(hit.Point);
        // Anything steeper or higher is a wall, and the hull's business.
        return Vector3.Dot(hit.Normal, up) > 0.5f && (ahead == Vector3.Zero || spring.Rise < Clearance + Bump);
    }

    /// <summary>The springs, and then their stops, which are what carries the car through a loop or a hard landing.</summary>
    private void Bear()
    {
        var (before, weight) = (Body.Velocity, -Physics.Gravity.Y);
        foreach (ref var spring in springs.AsSpan())
        {
            var push = weight + Stiffness * spring.Rise;
            var rising = Vector3.Dot(Body.VelocityAt(spring.Point), spring.Normal);
            spring.Push = spring.Sees && push > 0 ? MathF.Max(push - Damping * rising, 0) : 0;
        }
        foreach (ref var spring in springs.AsSpan())
        {
            Body.AddImpulseAt(spring.Normal * (spring.Push * Clock.Step * Body.Mass / 4), spring.Point);
            spring.Push = 0;
        }

        for (var pass = 0; pass < StopPasses; pass++) PressStops();

        load = (Body.Velocity - before).Length() / (weight * Clock.Step);
        var (was, now) = (before + Body.PendingChange, Body.Velocity + Body.PendingChange);
        if (load > 3 && was.AngleTo(now) < SmoothBend && now.Length() < was.Length())
            Body.Velocity += now.Unit * (was.Length() - now.Length());
    }

    /// <summary>All four are worked out before any is applied, or the car would pull toward the side that came last.</summary>
    private void PressStops()
    {
        Span<float> impulses = [0, 0, 0, 0];
        for (var i = 0; i < 4; i++)
        {
            ref var spring = ref springs[i];
            if (!spring.Sees) continue;
            var past = (spring.Rise - Bump) / Clock.Step;
            var least = past < 0 ? past : MathF.Min(past * 0.3f, FastestLift);
            var lacking = least - Vector3.Dot(Body.VelocityAt(spring.Point) + Body.PendingChange, spring.Normal);
            impulses[i] = MathF.Max(lacking * Body.MassAt(spring.Point, spring.Normal) * 0.6f, -spring.Push);
            spring.Push += impulses[i];
        }
        for (var i = 0; i < 4; i++) Body.AddImpulseAt(springs[i].Normal * impulses[i], springs[i].Point);
    }

    private struct Spring
    {
        /// <summary>Where the resting wheel meets the ground, in the car's space.</summary>
        public Vector3 Foot;
        public Vector3 Point, Normal, GroundVelocity;

        /// <summary>How far above its rest the ground holds the wheel.</summary>
        public float Rise;
        public float Push;
        public bool Sees;
    }
}
