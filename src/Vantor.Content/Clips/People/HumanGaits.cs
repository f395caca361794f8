/*
 * Holds the numbers of the gaits that HumanGait.ToClip turns into clips. Sneak, Run and Sprint
 * copy another gait with changes, so whatever they leave out follows the one they copy. Static
 * fields are set in the order they are written, so a gait must stand below its source, or it would
 * copy null and throw.
 */
namespace Vantor.Content;

public static class HumanGaits
{
    /// <summary>
    /// A planted foot goes from Ahead to Ahead - Speed * Seconds * Share, here 0.24 - 0.552 =
    /// -0.312, and the swing keys carry it on from there. As the share is above 0.5, both feet are
    /// down for a tenth of the cycle after each landing.
    /// </summary>
    public static readonly HumanGait Walk = new(Speed: 1, Seconds: 0.92f)
    {
        Planted = (0.6f, 0.24f),
        Swing = [(0.68f, -0.27f, 0.025f), (0.8f, -0.01f, 0.03f), (0.94f, 0.25f, 0.015f)],
        Heel = [(0, -20), (0.11f, 0), (0.33f, 0), (0.5f, 22), (0.63f, 55), (0.82f, 6)],
        Hips = (0.686f, 0.013f, 0.27f),
        Arms = (-2, 22, 0.01f),
        Elbows = (10, 34),
        Lean = 2,
        Twist = 5,
        Sway = 0.013f,
    };

    public static readonly HumanGait Sneak = Walk with
    {
        Speed = 1.4f,
        Seconds = 0.66f,
        Planted = (0.55f, 0.33f),
        Swing = [(0.66f, -0.14f, 0.04f), (0.8f, 0.12f, 0.07f), (0.93f, 0.34f, 0.03f)],
        Heel = [(0, -14), (0.1f, 0), (0.33f, 0), (0.58f, 38), (0.82f, 10)],
        Hips = (0.47f, 0.012f, 0.3f),
        Arms = (34, 24, 0),
        Elbows = (65, 85),
        Lean = 58,
        Twist = 9,
        Track = 0.11f,
    };

    /// <summary>
    /// A share of 0.29 leaves both feet off the ground for 0.21 of the cycle, twice.
    /// </summary>
    public static readonly HumanGait Jog = new(Speed: 3, Seconds: 0.62f)
    {
        Planted = (0.29f, 0.18f),
        Swing = [(0.42f, -0.47f, 0.13f), (0.62f, -0.2f, 0.22f), (0.8f, 0.15f, 0.17f), (0.92f, 0.27f, 0.07f)],
        Heel = [(0, -4), (0.06f, 0), (0.13f, 0), (0.29f, 52), (0.48f, 95), (0.66f, 65), (0.88f, -4)],
        Hips = (0.668f, 0.026f, 0.39f),
        Arms = (-4, 42, 0.88f),
        Elbows = (70, 102),
        Lean = 12,
        Twist = 9,
        Sway = 0.008f,
        Track = 0.05f,
    };

    public static readonly HumanGait Run = Jog with
    {
        Speed = 10,
        Seconds = 0.48f,
        Planted = (0.12f, 0.2f),
        Swing = [(0.27f, -0.6f, 0.22f), (0.42f, -0.5f, 0.36f), (0.58f, -0.13f, 0.33f), (0.76f, 0.24f, 0.31f), (0.91f, 0.4f, 0.15f)],
        Heel = [(0, 6), (0.05f, 6), (0.12f, 52), (0.3f, 115), (0.48f, 125), (0.72f, 40), (0.9f, -12)],
        Hips = (0.668f, 0.034f, 0.31f),
        Arms = (6, 66, 0.81f),
        Elbows = (62, 104),
        Lean = 29,
        Twist = 13,
        Track = 0.07f,
    };

    /// <summary>
    /// Sway comes from Jog by way of Run, and Track from Run, so changes there reach this gait too.
    /// </summary>
    public static readonly HumanGait Sprint = Run with
    {
        Speed = 23,
        Seconds = 0.37f,
        Planted = (0.07f, 0.17f),
        Swing = [(0.22f, -0.66f, 0.27f), (0.4f, -0.54f, 0.42f), (0.56f, -0.14f, 0.33f), (0.74f, 0.27f, 0.3f), (0.9f, 0.44f, 0.16f)],
        Heel = [(0, 12), (0.03f, 14), (0.07f, 58), (0.26f, 125), (0.46f, 135), (0.7f, 45), (0.9f, -10)],
        Hips = (0.635f, 0.026f, 0.29f),
        Arms = (14, 80, 0.78f),
        Elbows = (42, 100),
        Lean = 48,
        Twist = 14,
    };
}
