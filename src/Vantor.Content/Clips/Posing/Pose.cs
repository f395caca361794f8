namespace Vantor.Content;

/// <summary>
/// Holds the end of a limb at a point of the model's space, whatever the body does. The middle joint points toward
/// <paramref name="Bend"/>, and the end takes <paramref name="Angles"/> in the model's space; each is natural unless given.
/// </summary>
public readonly record struct LimbPin(Vector3 At, Vector3? Angles = null, Vector3? Bend = null);

/// <summary>
/// A posture of any skeleton. Each call gives a changed copy. A bone's angles are pitch, yaw and roll, but it yaws first, about
/// its own length, then rolls out to the side, then pitches: so a limb swings fore and aft however it is twisted and spread.
/// </summary>
public sealed record Pose(BodyPlan Plan)
{
    private static readonly Vector3 FlipX = new(-1, 1, 1);

    public Vector3[] Angles { get; init; } = new Vector3[Plan.Skeleton.Count];

    /// <summary>One for each limb; null where the limb follows its angles.</summary>
    public LimbPin?[] Pins { get; init; } = new LimbPin?[Plan.Limbs.Count];

    /// <summary>How far the root bone lies from its place at rest.</summary>
    public Vector3 Shift { get; init; }

    public static Quaternion Rotation(Vector3 angles) => Quaternion.Euler(angles.X, 0, angles.Z) * Quaternion.Yaw(angles.Y);

    /// <summary>Pitch tips an upright bone forward and swings a hanging one back. Roll swings a hanging one to the right.</summary>
    public Pose Turn(int bone, float pitch, float yaw = 0, float roll = 0) =>
        this with { Angles = Put(Angles, bone, new(pitch, yaw, roll)) };

    public Pose TurnMore(int bone, float pitch, float yaw = 0, float roll = 0) =>
        this with { Angles = Put(Angles, bone, Angles[bone] + new Vector3(pitch, yaw, roll)) };

    /// <summary>Moves the body, and leaves pinned hands and feet where they are.</summary>
    public Pose Nudge(float right, float up, float forward) => this with { Shift = Shift + new Vector3(right, up, forward) };

    /// <summary>Moves the body together with its pins.</summary>
    public Pose Moved(float right, float up, float forward) => Nudge(right, up, forward) with
    {
        Pins = [.. Pins.Select(pin => pin is { } held ? held with { At = held.At + new Vector3(right, up, forward) } : pin)],
    };

    /// <summary>Pins a limb by its end, or frees it with null.</summary>
    public Pose Pin(int end, LimbPin? pin) => this with { Pins = Put(Pins, Plan.LimbOf(end), pin) };

    public Pose Mirrored() => this with
    {
        Shift = Shift * FlipX,
        Angles = [.. Angles.Select((_, bone) => Angles[Plan.Twin(bone)] * -FlipX)],
        Pins = [.. Plan.Limbs.Select(limb => Mirror(Pins[Plan.LimbOf(Plan.Twin(limb.End))]))],
    };

    /// <summary>Part of the way to another pose.</summary>
    public Pose Mix(Pose other, float share) => new PoseCurve([(0, this), (1, other, Ease.Linear)], closed: false).At(share);

    private static LimbPin? Mirror(LimbPin? pin) => pin is { } held ? new(held.At * FlipX, held.Angles * -FlipX, held.Bend * FlipX) : null;

    private static T[] Put<T>(T[] items, int index, T item)
    {
        T[] copy = [.. items];
        copy[index] = item;
        return copy;
    }
}
