namespace Vantor.Content;

/// <summary>Bends a flight so that it runs along walls instead of into them.</summary>
public static class WallCushion
{
    private const float BodyRadius = 0.8f, LookAhead = 0.8f, Gap = 2.2f, SideRoom = 6, SidePush = 6, FastestClimb = 22;

    /// <summary>A wall is met head-on when less than this share of the speed runs along it.</summary>
    private const float Glancing = 0.4f;

    private static readonly float[] Detours = [5, -5, 11, -11, 19, -19, 28, -28, 38, -38];
    private static readonly int Walls = Layers.Mask(Layers.Default);

    /// <param name="climbs">A wall straight ahead turns the speed upward. Otherwise it is left to be hit.</param>
    public static Vector3 Bend(Vector3 from, Vector3 velocity, bool climbs)
    {
        var (ahead, speed) = (velocity.Flat.Unit, velocity.Flat.Length());
        if (speed < 1) return velocity;
        var right = Vector3.Cross(Vector3.Up, ahead);
        velocity += right * (Crowding(from, -right) - Crowding(from, right)) * SidePush;
        if (!Physics.SphereCast(from, BodyRadius, ahead, out var wall, speed * LookAhead + Gap, Walls, triggers: false))
            return velocity;

        var normal = wall.Normal.Flat.Unit;
        var along = ahead.OnPlane(normal).Length();
        if (along <= Glancing && WayRound(from, ahead, wall.Distance + Gap * 3) is { } round)
            return round * speed + Vector3.Up * velocity.Y;
        var room = MathF.Max(0, Vector3.Dot(from - wall.Point, normal) - Gap);
        var excess = -Vector3.Dot(velocity, normal) - room / LookAhead;
        if (excess <= 0) return velocity;
        var bent = velocity.Flat + normal * excess;
        if (along > Glancing) return bent.Unit * Scalar.Lerp(bent.Length(), speed, 0.6f) + Vector3.Up * velocity.Y;
        return climbs ? bent + Vector3.Up * MathF.Max(velocity.Y, MathF.Min(velocity.Y + excess * 0.7f, FastestClimb)) : velocity;
    }

    /// <summary>Slows a flight that is about to meet a wall all the same, so that it comes to it softly.</summary>
    public static Vector3 Brake(Vector3 from, Vector3 velocity)
    {
        const float Warning = 0.15f;
        var reach = velocity.Flat.Length() * Warning + BodyRadius;
        if (!Physics.SphereCast(from, BodyRadius, velocity.Flat.Unit, out var wall, reach, Walls, triggers: false)) return velocity;
        var allowed = (Vector3.Dot(from - wall.Point, wall.Normal) - BodyRadius * 1.5f) / Warning;
        return velocity + wall.Normal * MathF.Max(0, -Vector3.Dot(velocity, wall.Normal) - allowed);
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

    /// <summary>The least turn that gets past a corner, if one is near.</summary>
    private static Vector3? WayRound(Vector3 from, Vector3 ahead, float distance)
    {
        foreach (var turn in Detours)
        {
            var way = Quaternion.Yaw(turn) * ahead;
            if (!Physics.SphereCast(from, BodyRadius * 1.5f, way, out _, distance / Scalar.Cos(turn), Walls, triggers: false)) return way;
        }
        return null;
    }

    private static float Crowding(Vector3 from, Vector3 way) =>
        Physics.Raycast(from, way, out var wall, SideRoom, Walls, triggers: false) ? 1 - wall.Distance / SideRoom : 0;
}
