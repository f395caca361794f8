/*
 * Builds the pictures for abilities, resources and figures from path text in SVG notation, on a
 * square of about 48 units centred on 24, with y growing downward. Circles, boxes, crosses and
 * bursts come back as path text too, so shapes join with a plus, and Icon takes the layers and
 * colours. Each property is filled once, when the class is initialised, and then returns that same
 * Drawing, so theme colours are read only then.
 */
namespace Vantor.Content;

// Abilities and standing.
public static partial class Icons
{
    public static Drawing Jump { get; } = Icon("M24 4L40 20H30V30H18V20H8z", "M14 37H34M19 43.5H29");
    /// <summary>
    /// The limbs restart at the shoulder (28, 17) and the hip (22, 28), so moving a joint means
    /// changing it in every stroke that names it.
    /// </summary>
    public static Drawing Sprint { get; } = Icon(
        O(32, 9, 4.5f), "M28 17L22 28L30 33L28 42M22 28L17 36L8 37M28 17L19 16L13 22M28 17L34 24L41 22");
    public static Drawing Swing { get; } = Icon(
        O(15, 15, 4.8f) + O(39, 7, 3), "M39 7L21 23L20 32L30 33L34 41M20 32L21 39L26 43M21 23L12 27L6 24");
    public static Drawing Zip { get; } = Icon("M43 5L39 24L24 9z", "M31 17L7 41M16 21L7 30M27 32L18 41");
    public static Drawing Punch { get; } = Icon(
        "M10 15q0-6 7-5q3-4 8-1q4-3 8 1q7-1 7 6V28q0 6-6 9V43H17V37Q7 32 7 26q0-3 3-4z",
        marks: "M17.5 11V21M25 10V20M32.5 11V20M10 23H22q4 0 4 4q0 3-8 3");
    public static Drawing Web { get; } = Icon(
        "M24 4Q28 14 38 10Q34 20 44 24Q34 28 38 38Q28 34 24 44Q20 34 10 38Q14 28 4 24Q14 20 10 10Q20 14 24 4z",
        marks: "M24 8V40M8 24H40M13 13L35 35M35 13L13 35" + O(24, 24, 7));
    public static Drawing Shield { get; } = Icon(
        "M24 4Q32 10 41 10Q42 34 24 44Q6 34 7 10Q16 10 24 4z", spots: "M14 18L24 25L34 18V25L24 33L14 25z");
    public static Drawing Fly { get; } = Icon(
        "M44 6Q44 17 36 20Q40 21 39 22Q36 29 28 29Q32 31 30 32Q26 38 17 36L6 42Q8 14 44 6z", marks: "M35 20L24 22M28 29L19 29");
    /// <summary>
    /// The iris circle is given twice, as teal accent and as mark, and both must stay equal. The
    /// lids' control point at y 1 lifts the curve only to 12.5, just above the iris top at 16.
    /// </summary>
    public static Drawing Eye { get; } = Icon(
        "M4 24Q24 1 44 24Q24 47 4 24z", accent: O(24, 24, 8), accentColour: Theme.Teal, marks: O(24, 24, 8), spots: O(24, 24, 3.6f));
    public static Drawing Crouch { get; } = Icon(O(29, 12, 5), "M24 20L15 31L28 32L21 42H28M24 20L31 26H39");
    public static Drawing FirstAid { get; } = Icon(Box(5, 14, 38, 27, 4), "M17 14V8H31V14", accent: Cross(24, 27.5f, 9, 3));
    public static Drawing Hostage { get; } = Icon(
        O(24, 12, 7) + "M10 43V30q0-9 9-9H29q9 0 9 9V43z", accent: "M10 29L38 27V32L10 34zM10 37L38 35V40L10 42z",
        accentColour: Theme.Orange);
    /// <summary>
    /// Mirrored about x 24: the inner plates end at 16 and begin again at 32, exactly where the bar
    /// starts and stops.
    /// </summary>
    public static Drawing Strength { get; } = Icon(
        Box(9, 11, 7, 26) + Box(32, 11, 7, 26) + Box(4, 17, 5, 14) + Box(39, 17, 5, 14), "M16 24H32");
    public static Drawing Bolt { get; } = Icon("M30 4L9 27H21L17 44L39 19H26z", colour: Theme.Amber);

    public static Drawing Coin { get; } = Icon(
        O(24, 24, 18), colour: Theme.Amber, accent: O(24, 24, 13.5f), accentColour: Theme.Paper.LerpTo(Theme.Amber, 0.55f),
        marks: Burst(24, 24.8f, 10, 9.5f, 4.6f));
    /// <summary>
    /// Each lobe spans 19 across and 3 up or down, about 19.2, which an arc of radius 10 can just
    /// bridge. Beyond 20, SVG rules would enlarge the radius.
    /// </summary>
    public static Drawing Heart { get; } = Icon(
        "M24 42Q5 29 5 17a10 10 0 0 1 19-3a10 10 0 0 1 19 3Q43 29 24 42z", colour: Theme.Red, accent: O(14, 16, 3),
        accentColour: Theme.Paper);
    /// <summary>
    /// Ten points alternating between radius 21 and 10 give five tips. The upper tip reaches 21 up
    /// but the lower ones only about 17 down, so a centre at 26 spans 5 to 43, even about 24.
    /// </summary>
    public static Drawing Star { get; } = Icon(Burst(24, 26, 10, 21, 10), colour: Theme.Amber);
    public static Drawing Timer { get; } = Icon(O(24, 27, 16), "M19 5H29M24 6V11M37 12L39 10", "M24 17V27L31 31", O(24, 27, 2.4f));
    public static Drawing Trophy { get; } = Icon(
        "M14 6H34V19a10 10 0 0 1-7 9V35H33V42H15V35H21V28a10 10 0 0 1-7-9z", "M14 11H7q0 10 8 12M34 11H41q0 10-8 12", colour: Theme.Amber);
    public static Drawing Skull { get; } = Icon(
        "M7 21a17 16 0 0 1 34 0q0 9-7 12V42H14V33Q7 30 7 21z", marks: "M21 36V42M27 36V42",
        spots: O(17, 23, 4.6f) + O(31, 23, 4.6f) + "M24 27l3 5h-6z");
    public static Drawing Mask { get; } = Icon(
        "M3 14Q14 12 24 19Q34 12 45 14Q44 33 33 34Q28 34 24 29Q20 34 15 34Q4 33 3 14z",
        spots: "M9 20Q16 20 20 26Q11 30 9 20zM39 20Q32 20 28 26Q37 30 39 20z");
    public static Drawing Person { get; } = Icon(O(24, 14, 8.5f) + "M8 42Q8 27 24 27Q40 27 40 42z");
    public static Drawing Suit { get; } = Icon(
        "M17 7Q24 14 31 7L44 15L39 24L34 21V42H14V21L9 24L4 15z", accent: "M17 19L24 24L31 19V24L24 30L17 24z",
        accentColour: Theme.Orange);
}
