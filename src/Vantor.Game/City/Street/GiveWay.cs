namespace Vantor.Game;

/// <summary>
/// How a pedestrian gets past the hero when he is in its way: it bends round him at arm's length and comes back to its line.
/// All on the flat, and without physics, so that nobody is ever pushed.
/// </summary>
public static class GiveWay
{
    /// <summary>Centre to centre, the nearest that a walker passes the hero: two bodies of 0.25, and room between them.</summary>
    public const float Berth = 0.8f;

    /// <summary>
    /// A walker that is making way takes a point this near as reached. It is more than the berth, so that a hero who stands on the
    /// point cannot keep it going round him.
    /// </summary>
    public const float Reach = 1;

    /// <summary>How far ahead a walker minds the hero.</summary>
    public const float LookAhead = 3;

    /// <summary>A hero who steps in nearer than this in front makes the walker stop for a moment before it goes round.</summary>
    public const float Startled = 1.8f;

    /// <summary>
    /// A walker goes round by its left unless the hero stands more than this to that side. Each pavement carries two walks going
    /// opposite ways, each with the other on its right, so the left is where the room is.
    /// </summary>
    public const float KeepLeft = 0.3f;

    /// <summary>Higher or lower than this, on a roof or in the air, the hero is in nobody's way.</summary>
    public const float Headroom = 1;

    /// <summary>The hero is ahead, near the line to the target, or so close that he is in the way whichever way it faces.</summary>
    public static bool InTheWay(Vector3 walker, Vector3 target, Vector3 hero)
    {
        var toHero = (hero - walker).Flat;
        if (toHero.LengthSquared() > LookAhead * LookAhead + Berth * Berth || MathF.Abs(hero.Y - walker.Y) > Headroom) return false;
        var (along, across) = Offsets(walker, target, hero);
        return toHero.LengthSquared() < Berth * Berth || (along > 0 && along < LookAhead && MathF.Abs(across) < Berth);
    }

    /// <summary>The side that it would rather go round by: 1 is to its right, -1 to its left.</summary>
    public static int Side(Vector3 walker, Vector3 target, Vector3 hero) => Offsets(walker, target, hero).Across < -KeepLeft ? 1 : -1;

    /// <summary>Where a walker going round by a side passes the hero.</summary>
    public static Vector3 Beside(Vector3 walker, Vector3 target, Vector3 hero, int side)
    {
        var way = (target - walker).Flat.Unit;
        return hero + new Vector3(way.Z, 0, -way.X) * side * Berth;
    }

    /// <summary>
    /// The heading, in degrees, that takes it round by a side without coming within <see cref="Berth"/> of the hero: along the
    /// tangent to the circle round him, or, from inside it, away and round at once.
    /// </summary>
    public static float Heading(Vector3 walker, Vector3 hero, int side)
    {
        var toHero = (hero - walker).Flat;
        var distance = toHero.Length();
        var turn = distance > Berth ? MathF.Asin(Berth / distance) * Scalar.ToDegrees : 135;
        return toHero.Heading + side * turn;
    }

    /// <summary>The hero's place along the line to the target, and to its right.</summary>
    private static (float Along, float Across) Offsets(Vector3 walker, Vector3 target, Vector3 hero)
    {
        var (toHero, way) = ((hero - walker).Flat, (target - walker).Flat.Unit);
        return (Vector3.Dot(toHero, way), Vector3.Dot(toHero, new Vector3(way.Z, 0, -way.X)));
    }
}
