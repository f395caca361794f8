namespace Vantor.Content;

/// <summary>
/// How a site must lie for the step script's fixed camera angles to show the action. All are headings in the world.
/// The road comes in along <paramref name="Parked"/>, and goes out along <see cref="ZR_GameManager.LeavingYaws"/>.
/// </summary>
/// <param name="Parked">The ambulance's: the camera looks this way at its rear doors.</param>
/// <param name="ToPatient">From the ambulance: the camera looks this way on the walk out, and the other way on the walk back.</param>
/// <param name="AtPatient">The camera's while the robot works. Keep four units free behind it, and put the scenery before it.</param>
public readonly record struct SiteBearings(float Parked, float ToPatient, float AtPatient)
{
    /// <summary>The robot works turned so far from the camera's heading, and so does not hide its hands or the patient.</summary>
    public const float SideOn = 75;

    public static readonly SiteBearings[] OfLevel =
    [
        new(90, 80, 45), new(0, 240, 94), new(90, 110, 12), new(0, 240, 0), new(180, 105, 12),
        new(90, 145, 46), new(0, 240, 90), new(90, 105, 0), new(90, 100, 286), new(90, 145, 90),
        new(145, 140, 143), new(300, 345, 275), new(276, 272, 255), new(344, 308, 192), new(307, 322, 310),
        new(297, 297, 216), new(294, 270, 175), new(208, 208, 200), new(140, 150, 142), new(229, 254, 148),
    ];
}
