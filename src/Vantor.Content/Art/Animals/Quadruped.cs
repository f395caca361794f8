namespace Vantor.Content;

/// <summary>
/// The proportions of an animal on the one four-legged skeleton. It faces +Z, with its origin on the ground below its middle.
/// </summary>
/// <param name="Length">From the hip joints to the shoulder joints.</param>
/// <param name="Hip">The height of the hip joints.</param>
/// <param name="Shoulder">The height of the shoulder joints.</param>
/// <param name="Track">How far each leg stands from the middle.</param>
/// <param name="Skull">The middle of the head, ahead and up.</param>
/// <param name="SkullSize">The head's radius.</param>
public sealed record Quadruped(float Length, float Hip, float Shoulder, float Track, (float Z, float Y) Skull, float SkullSize)
{
    public const int Hips = 0, Chest = 1, Neck = 2, Head = 3, Jaw = 4, Tail = 5, TailEnd = 6, Trunk = 7, TrunkEnd = 8;

    // Each leg is three bones, from these on.
    public const int LeftFore = 9, RightFore = 12, LeftHind = 15, RightHind = 18;

    /// <summary>For far off, the jaw goes with the head, the ends of the tail and the trunk with their roots, and each foot with its shin.</summary>
    public static readonly IReadOnlyDictionary<int, int> DistantMerges = new Dictionary<int, int>
    {
        [Jaw] = Head,
        [TailEnd] = Tail,
        [TrunkEnd] = Trunk,
        [LeftFore + 2] = LeftFore + 1,
        [RightFore + 2] = RightFore + 1,
        [LeftHind + 2] = LeftHind + 1,
        [RightHind + 2] = RightHind + 1,
    };

    /// <summary>Half the height of the body at the haunches, the waist and the chest.</summary>
    public required (float Haunch, float Waist, float Chest) Barrel { get; init; }

    /// <summary>The body's width over its height.</summary>
    public float Breadth { get; init; } = 0.85f;

    /// <summary>The height of the hocks as a share of the legs: low on flat feet, high on hooves.</summary>
    public float Hock { get; init; } = 0.3f;

    /// <summary>How far the knees and elbows stand out of line, as a share of the legs.</summary>
    public float Crook { get; init; } = 0.16f;

    /// <summary>How far the muzzle points down at rest, in degrees.</summary>
    public float Nod { get; init; } = 8;

    /// <summary>The part of the head that meets the ground first, in head radii: ahead and up.</summary>
    public (float Z, float Y) Snout { get; init; } = (1.5f, -0.7f);

    /// <summary>Where the tail bends, from its root: back and up.</summary>
    public (float Z, float Y) TailBend { get; init; } = (-0.05f, -0.05f);

    public float HalfWidth => Barrel.Chest * Breadth;

    public Place HeadPlace => new(new(0, Skull.Y, Skull.Z), Quaternion.Euler(Nod, 0, 0));

    public Skeleton MakeSkeleton()
    {
        var tail = new Vector3(0, Hip + Barrel.Haunch * 0.55f, -Length / 2 - Barrel.Haunch * 0.7f);
        return new(
        [
            new("Hips", -1, new(0, Hip, -Length / 2)),
            new("Chest", Hips, new(0, (Hip + Shoulder) / 2, 0)),
            new("Neck", Chest, new(0, Shoulder + Barrel.Chest * 0.15f, Length / 2)),
            new("Head", Neck, HeadPlace.Point(Vector3.Back * SkullSize * 0.3f)),
            new("Jaw", Head, HeadPlace.Point(new Vector3(0, -0.5f, 0.25f) * SkullSize)),
            new("Tail", Hips, tail),
            new("TailEnd", Tail, tail + new Vector3(0, TailBend.Y, TailBend.Z)),
            new("Trunk", Head, HeadPlace.Point(new Vector3(0, -0.5f, 1) * SkullSize)),
            new("TrunkEnd", Trunk, HeadPlace.Point(new Vector3(0, -2, 1.2f) * SkullSize)),
            .. Fore("LeftFore", LeftFore, -Track), .. Fore("RightFore", RightFore, Track),
            .. Hind("LeftHind", LeftHind, -Track), .. Hind("RightHind", RightHind, Track),
        ]);
    }

    private Bone[] Fore(string name, int first, float x) =>
    [
        new(name, Chest, new(x, Shoulder, Length / 2)),
        new(name + "Shank", first, new(x, Shoulder * (0.5f + Hock * 0.35f), Length / 2 - Crook * 0.6f * Shoulder)),
        new(name + "Foot", first + 1, new(x, Shoulder * Hock * 0.7f, Length / 2 - Crook * 0.2f * Shoulder)),
    ];

    private Bone[] Hind(string name, int first, float x) =>
    [
        new(name, Hips, new(x, Hip, -Length / 2)),
        new(name + "Shank", first, new(x, Hip * (1 + Hock) / 2, -Length / 2 + Crook * 0.7f * Hip)),
        new(name + "Foot", first + 1, new(x, Hip * Hock, -Length / 2 - Crook * 0.7f * Hip)),
    ];
}
