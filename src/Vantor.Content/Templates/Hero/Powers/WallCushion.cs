namespace Vantor.Content;

/// <summary>Bends a flight so that it runs along walls instead of into them.</summary>
public static class WallCushion
{
    private const float BodyRadius = 0.8f, LookAhead = 0.8f, Gap = 2.2f, SideRoom = 6, SidePush = 0.8f, FastestClimb = 22;

    /// <summary>A wall is met head-on when less than this share of the speed runs along it.</summary>
    private const float Glancing = 0.4f;

    private static readonly int Walls = Layers.Mask(Layers.Default);

    /// <param name="climbs">A wall straight ahead turns the speed upward. Otherwise it is left to be hit.</param>
    public static Vector3 Bend(Vector3 from, Vector3 velocity, bool climbs)
    {
        var (ahead, speed) = (velocity.Flat.Unit, velocity.Flat.Length());
        if (speed < 1) return velocity;
        var right = Vector3.Cross(Vector3.Up, ahead);
        velocity += right * (Crowding(from, -right) - Crowding(from, right)) * SidePush * (climbs ? 1 : 6);
        if (!Physics.SphereCast(from, BodyRadius, ahead, out var wall, speed * LookAhead + Gap, Walls, triggers: false)) return velocity;

        var normal = wall.Normal.Flat.Unit;
        var room = MathF.Max(0, Vector3.Dot(from - wall.Point, normal) - Gap);
        var excess = -Vector3.Dot(velocity, normal) - room / LookAhead;
        if (excess <= 0) return velocity;
        var bent = velocity.Flat + normal * excess;
        if (ahead.OnPlane(normal).Length() > Glancing) return bent.Unit * Scalar.Lerp(bent.Length(), speed, 0.6f) + Vector3.Up * velocity.Y;
        return climbs ? bent + Vector3.Up * MathF.Max(velocity.Y, MathF.Min(velocity.Y + excess * 0.4f, FastestClimb)) : velocity;
    }

    /// <summary>Takes out of a velocity whatever would end inside something within this step.</summary>
    public static Vector3 StopShort(Vector3 from, Vector3 velocity)
    {
        const int Slides = 3;
        for (var slide = 0; slide < Slides; slide++)
        {
            var step = velocity.Length() * Time.Delta + 0.1f;
            if (!Physics.SphereCast(from, BodyRadius, velocity.Unit, out var hit, step, Layers.AllMask, triggers: false)) return velocity;
            velocity = velocity.OnPlane(hit.Normal) + hit.Normal * 0.5f;
        }
        return Vector3.Zero;
    }

    private static float Crowding(Vector3 from, Vector3 way) =>
        Physics.Raycast(from, way, out var wall, SideRoom, Walls, triggers: false) ? 1 - wall.Distance / SideRoom : 0;
}
