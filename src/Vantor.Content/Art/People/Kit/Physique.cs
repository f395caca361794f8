/*
 * Describes a build as a set of numbers, with ready-made ones to choose from. HumanForm reads them
 * to size the rings of the body, and FigureKit to place the limbs and fit gear. Values are set
 * only at creation, so the shared builds can't be altered by a figure; use with to derive another.
 */
namespace Vantor.Content;

/// <summary>A build. <see cref="Shoulders"/> and <see cref="Stance"/> place the joints; the other values scale an ordinary man.</summary>
public sealed record Physique
{
    public static readonly Physique Average = new();
    /// <summary>
    /// Whatever a build leaves out keeps its default, here a Stance of 0.072 and a Head of 1.06.
    /// </summary>
    public static readonly Physique Slim =
        new() { Shoulders = 0.146f, Chest = 0.9f, Waist = 0.9f, Hips = 0.95f, Arms = 0.88f, Legs = 0.9f, Neck = 0.9f };

    public static readonly Physique Heroic = new()
    {
        Shoulders = 0.182f,
        Chest = 1.18f,
        Waist = 0.94f,
        Hips = 0.97f,
        Arms = 1.22f,
        Legs = 1.1f,
        Neck = 1.25f,
        Muscle = 1,
        Jaw = 1.06f,
    };

    public static readonly Physique Stout = new()
    {
        Shoulders = 0.19f,
        Stance = 0.08f,
        Chest = 1.16f,
        Waist = 1.45f,
        Hips = 1.25f,
        Arms = 1.2f,
        Legs = 1.25f,
        Neck = 1.3f,
        Belly =
            0.04f,
        Jaw = 1.15f,
    };

    /// <summary>
    /// The thick arms also raise the shoulder line of the torso, by 0.0195.
    /// </summary>
    public static readonly Physique Brute = new()
    {
        Shoulders = 0.235f,
        Stance = 0.085f,
        Chest = 1.5f,
        Waist = 1.3f,
        Hips = 1.22f,
        Arms = 1.65f,
        Legs = 1.36f,
        Neck = 1.55f,
        Muscle =
            1.2f,
        Jaw = 1.2f,
    };

    /// <summary>
    /// A Bust above zero also makes the feet smaller in HumanForm.Leg, and no Muscle flattens the
    /// swellings of chest and back.
    /// </summary>
    public static readonly Physique Woman = new()
    {
        Shoulders = 0.132f,
        Stance = 0.066f,
        Chest = 0.81f,
        Waist = 0.76f,
        Hips = 1,
        Arms = 0.78f,
        Legs = 0.95f,
        Neck = 0.78f,
        Bust =
            0.026f,
        Muscle = 0,
        Jaw = 0.88f,
    };

    /// <summary>
    /// A distance from the middle to the arm's axis, not a factor.
    /// </summary>
    public float Shoulders { get; init; } = 0.16f;
    public float Stance { get; init; } = 0.072f;
    public float Chest { get; init; } = 1;
    public float Waist { get; init; } = 1.05f;
    public float Hips { get; init; } = 1;
    public float Arms { get; init; } = 1;
    public float Legs { get; init; } = 1;
    public float Neck { get; init; } = 1;
    /// <summary>
    /// Scales the head and its gear about a point at 1.12, so the neck joint stays put.
    /// </summary>
    public float Head { get; init; } = 1.06f;
    public float Jaw { get; init; } = 1;
    /// <summary>
    /// Multiplies a hand size that already follows Arms to the power of 0.8.
    /// </summary>
    public float Fists { get; init; } = 1;
    /// <summary>
    /// An added amount, where 0 means none: each unit thickens the arm's fleshy rings by a tenth.
    /// </summary>
    public float Muscle { get; init; } = 0.25f;

    /// <summary>How far it stands out, in units.</summary>
    public float Belly { get; init; }

    /// <summary>How far it stands out, in units.</summary>
    public float Bust { get; init; }

    /// <summary>The chest's depth, which grows more slowly than its width.</summary>
    public float Depth => MathF.Pow(Chest, 0.85f);
}
