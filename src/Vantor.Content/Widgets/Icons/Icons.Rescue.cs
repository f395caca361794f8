/*
 * Draws vehicle and rescue icons, one static property each, by passing SVG path strings on a
 * 48-unit grid to Icon. O, Box and Cross return closed path text, so a shape is put together by
 * joining strings. Unnamed arguments are taken as solid, lines, marks and spots, in that order.
 * The property's name becomes part of the drawing's name through CallerMemberName, so renaming one
 * renames its texture. All finds these by reflection, so a new public static Drawing joins it
 * without being registered.
 */
namespace Vantor.Content;

// Vehicles and rescue work.
public static partial class Icons
{
    public static Drawing Car { get; } = Icon(
        "M4 33V25L11 22L17 13H30L37 22L44 25V33z" + O(14, 34, 5) + O(35, 34, 5),
        spots: "M15 22L19 16H23V22zM26 16H29L33 22H26z" + O(14, 34, 2.6f) + O(35, 34, 2.6f));
    /// <summary>
    /// The cross names no accent colour, so it falls back to red. The box on top ends at y 7 + 5 =
    /// 12, where the body's roof lies.
    /// </summary>
    public static Drawing Ambulance { get; } = Icon(
        "M4 35V12H30V16H37L44 26V35z" + O(13, 36, 5) + O(35, 36, 5) + Box(22, 7, 6, 5), accent: Cross(16, 22, 6.5f, 2.2f),
        spots: "M31 19H35.5L40 26H31z" + O(13, 36, 2.6f) + O(35, 36, 2.6f));
    public static Drawing Wheel { get; } = Icon(O(24, 25, 4), O(24, 24, 17) + "M8 22L24 25L40 22M24 25V40");
    public static Drawing Brake { get; } = Icon(O(24, 24, 13), "M8 12Q1 24 8 36M40 12Q47 24 40 36", "M20 32V17H25a4.5 4.5 0 0 1 0 9H20");
    public static Drawing Plane { get; } = Icon(
        "M24 4q4 1 4 14L44 28V33L28 28L27 37L32 41V44L24 42L16 44V41L21 37L20 28L4 33V28L20 18q0-13 4-14z");
    public static Drawing CarDoor { get; } = Icon("M7 23L21 7H41V41H7z", marks: "M30 29H36", spots: "M14 22L23 11.5H37V22z");
    public static Drawing Ramp { get; } = Icon("M4 42Q28 40 42 24V42zM41 5L37 19L28 9z", "M8 29Q22 26 32 14", colour: Theme.Orange);
    public static Drawing Flame { get; } = Icon(
        "M25 4Q27 14 35 20Q43 30 35 40Q25 47 14 41Q5 32 13 18Q14 24 18 24Q16 12 25 4z", colour: Theme.Orange,
        accent: "M25 24Q34 34 29 40Q24 43 19 40Q15 33 25 24z", accentColour: Theme.Amber);
    public static Drawing CarKey { get; } = Icon(
        O(15, 16, 10), "M21 22L41 41M36 36L31 41M31 31L27 35", spots: O(13, 14, 3.2f), colour: Theme.Amber);
    public static Drawing Gate { get; } = Icon(
        Box(6, 20, 10, 22) + "M12 20L41 8L44 15L15 27z", accent: "M22 16L28 13.5L31 20.5L25 23zM34 11L41 8L44 15L37 18z");
    /// <summary>
    /// The squares start at x 12 because the pole's line, 4.2 wide around x 9, reaches 11.1, and
    /// spots are painted over lines. The last column is 8 wide and the last row 6 high, to end at
    /// the cloth's edges, 41 and 27.
    /// </summary>
    public static Drawing Flag { get; } = Icon(
        "M10 7H41V27H10z", "M9 6V43", spots: "M12 7h7v7h-7zM26 7h7v7h-7zM19 14h7v7h-7zM33 14h8v7h-8zM12 21h7v6h-7zM26 21h7v6h-7z");

    public static Drawing Stretcher { get; } = Icon(
        O(11, 15, 4) + Box(18, 12, 23, 7, 3) + O(14, 39, 3) + O(34, 39, 3), "M5 25H43M14 38L33 26M34 38L15 26");
    public static Drawing Bandage { get; } = Icon(
        "M28 8a8.5 8.5 0 0 1 12 12L20 40a8.5 8.5 0 0 1-12-12z", marks: "M24 12L36 24M12 24L24 36",
        spots: O(24, 20, 1.3f) + O(24, 28, 1.3f) + O(20, 24, 1.3f) + O(28, 24, 1.3f));
    public static Drawing Pulse { get; } = Icon(lines: "M5 26H14L19 10L27 39L32 22L35 26H43", colour: Theme.Green);
    /// <summary>
    /// Paper is named here because the default accent, red, would vanish against the red body.
    /// </summary>
    public static Drawing Extinguisher { get; } = Icon(
        "M18 43V22a8 8 0 0 1 16 0V43z", "M26 14V7H35M25 8Q10 8 10 27", colour: Theme.Red, accent: Box(20, 25, 12, 10, 1),
        accentColour: Theme.Paper);
    public static Drawing Phone { get; } = Icon("M8 9L15 5L21 16L17 20Q20 28 28 31L32 27L43 33L39 41Q33 45 24 40Q12 33 7 21Q5 13 8 9z");
    public static Drawing Hand { get; } = Icon(
        "M15 24H37V33q0 10-11 10q-7 0-11-7z", "M17 26V11M23.5 24V7M30 24V9M36 28V15M17 36L8 26", "M20.2 13V23M26.7 11V23M33.1 16V24");
    public static Drawing Wrench { get; } = Icon(
        "M34 5L28 12L30 18L36 20L43 14Q44 28 30 27L14 42a5.5 5.5 0 0 1-8-8L21 18Q20 4 34 5z", spots: O(11, 37, 1.8f));
    public static Drawing Robot { get; } = Icon(
        Box(9, 15, 30, 26, 6) + O(24, 6, 2.5f), "M24 8V15M6 25V31M42 25V31", "M19 35H29", Box(14, 21, 20, 8, 4));
}
