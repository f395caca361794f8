/*
 * Builds the pictures for menu buttons and map markers, in the same path notation and grid as the
 * other icons of this partial class. Fixed colours are passed where a picture should keep its own,
 * such as the green tick or the amber markers; the rest leave the colour to Icon's default. C#
 * sets no order between static initialisers in different files of a partial class, so a drawing
 * here must not be built from one declared elsewhere in it.
 */
namespace Vantor.Content;

// Menu verbs and map markers.
public static partial class Icons
{
    public static Drawing Play { get; } = Icon("M14 8L40 24L14 40z");
    public static Drawing Pause { get; } = Icon(Box(12, 9, 8, 30) + Box(28, 9, 8, 30));
    public static Drawing Home { get; } = Icon("M24 6L43 24H37V41H11V24H5z", spots: Box(20, 28, 8, 14, 1));
    public static Drawing Restart { get; } = Icon("M42 7V22H27z", "M35 15A15 15 0 1 0 38 31");
    public static Drawing Next { get; } = Icon("M7 11L23 24L7 37zM25 11L42 24L25 37z");
    public static Drawing Back { get; } = Icon("M6 24L22 9V19H41V29H22V39z");
    /// <summary>
    /// The four chevrons are one outline in quarter turns about (24, 24): the corner (42, 28) here
    /// is (28, 6) in Left, (6, 20) in Down and (20, 42) in Right. Reshape them together.
    /// </summary>
    public static Drawing Up { get; } = Icon("M24 10L42 28L35 35L24 24L13 35L6 28z");
    public static Drawing Down { get; } = Icon("M24 38L6 20L13 13L24 24L35 13L42 20z");
    public static Drawing Left { get; } = Icon("M10 24L28 6L35 13L24 24L35 35L28 42z");
    public static Drawing Right { get; } = Icon("M38 24L20 42L13 35L24 24L13 13L20 6z");
    public static Drawing Close { get; } = Icon("M14 8L24 18L34 8L40 14L30 24L40 34L34 40L24 30L14 40L8 34L18 24L8 14z");
    public static Drawing Tick { get; } = Icon("M5 26L11 20L19 28L37 9L43 15L19 40z", colour: Theme.Green);
    public static Drawing Lock { get; } = Icon(Box(9, 21, 30, 21, 3), "M16 21V15a8 8 0 0 1 16 0V21", "M24 31V36", O(24, 29, 3));
    /// <summary>
    /// The six radii repeat around 48 points, which makes eight teeth, each three points out and
    /// three in. The point count must stay a multiple of six, or the last tooth breaks off.
    /// </summary>
    public static Drawing Cog { get; } = Icon(Burst(24, 24, 48, 19.5f, 19.5f, 14.5f, 14.5f, 14.5f, 19.5f), spots: O(24, 24, 6));
    public static Drawing Shop { get; } = Icon("M12 13H43L38 30H16z" + O(19, 40, 2.8f) + O(35, 40, 2.8f), "M5 7H10L16 30");
    /// <summary>
    /// Each stem stands 1.5 inside its note's right edge, as 13 + 6 - 1.5 = 17.5, so it moves with
    /// the note.
    /// </summary>
    public static Drawing Music { get; } = Icon(O(13, 36, 6) + O(34, 32, 6) + "M17 10L40 5V13L17 18z", "M17.5 35V12M38.5 31V8");
    public static Drawing Speaker { get; } = Icon("M5 18H12L24 8V40L12 30H5z", "M31 18Q35 24 31 30M37 11Q47 24 37 37");
    public static Drawing Video { get; } = Icon(
        Box(5, 21, 27, 19, 3) + "M32 28L43 22V39L32 33z" + O(12, 13, 6.5f) + O(26, 14, 5.5f), spots: O(12, 13, 2) + O(26, 14, 2));
    /// <summary>
    /// There is no solid body, hence the named argument. The arc's flags choose the long way round
    /// below, leaving the gap from x 14 to 34 for the bar.
    /// </summary>
    public static Drawing Power { get; } = Icon(lines: "M24 6V23M14 13A16 16 0 1 0 34 13");
    public static Drawing Info { get; } = Icon(O(24, 24, 18), spots: O(24, 14.5f, 3) + Box(21.5f, 20, 5, 16, 1.5f));
    public static Drawing Globe { get; } = Icon(O(24, 24, 18), marks: "M6 24H42M24 6Q8 24 24 42Q40 24 24 6M10 14H38M10 34H38");
    public static Drawing Mouse { get; } = Icon(Box(12, 5, 24, 38, 12), marks: "M12 22H36M24 5V22", spots: Box(22, 10, 4, 8, 2));

    public static Drawing Heading { get; } = Icon("M24 5L40 42L24 33L8 42z", colour: Theme.Amber);
    /// <summary>
    /// The head is a half circle of radius 14 about (24, 19), which is also the centre of the spot.
    /// </summary>
    public static Drawing Pin { get; } = Icon(
        "M24 44Q10 27 10 19a14 14 0 0 1 28 0Q38 27 24 44z", spots: O(24, 19, 5), colour: Theme.Amber);
    public static Drawing Alert { get; } = Icon(
        "M24 3L45 24L24 45L3 24z", spots: "M20.5 12H27.5L26 27H22z" + O(24, 33, 3), colour: Theme.Amber);
    public static Drawing Hospital { get; } = Icon(O(24, 24, 18), accent: Cross(24, 24, 12, 4));
    /// <summary>
    /// The outline repeats the Shield icon's path, so a change to one does not reach the other.
    /// </summary>
    public static Drawing Police { get; } = Icon(
        "M24 4Q32 10 41 10Q42 34 24 44Q6 34 7 10Q16 10 24 4z", colour: Colour.Hex(0x3F7DF0), accent: Burst(24, 23, 10, 11, 5),
        accentColour: Theme.Paper);
    public static Drawing Dot { get; } = Icon(O(24, 24, 13));
    public static Drawing City { get; } = Icon(
        "M5 42V22H15V8H29V18H43V42z", marks: "M15 22V42M29 18V42M20 14H24M20 20H24M20 26H24M20 32H24M34 24H38M34 30H38M9 28H11M9 34H11");
    public static Drawing Palm { get; } = Icon(
        "M25 16Q30 3 42 10Q34 11 30 16Q42 15 44 28Q35 21 26 21Q14 21 7 30Q6 16 20 16Q15 11 7 12Q18 2 25 16z", "M25 19Q27 32 22 42",
        colour: Theme.Green);
}
