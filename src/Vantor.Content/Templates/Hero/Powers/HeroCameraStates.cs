/*
 * Defines the state machines that tilt and bob the camera and move the first-person arms, and the
 * clip for the shot after death. Tilt turns a node called "Tilt" and Bob shifts one called "Bob",
 * so the two can play together without overwriting each other. Arms takes the states of Moving and
 * adds one for each attack and one for the web shot.
 */
using Vantor.Game;

namespace Vantor.Content;

/// <summary>What moves with the hero's camera: its tilt in a swing, its bob in a run, and the first-person arms.</summary>
public static class HeroCameraStates
{
    private const float TiltAngle = 5, BobHeight = 0.012f, Stride = 0.24f;

    /// <summary>
    /// Left and right are joined only through "Level", so going from one side to the other passes
    /// the upright camera.
    /// </summary>
    public static readonly StateMachine Tilt = new StateMachine()
        .Parameters("Web_Left", "Web_Right")
        .State("Level", Rolled(0)).State("Left", Rolled(TiltAngle)).State("Right", Rolled(-TiltAngle))
        .Toggle("Level", "Left", "Web_Left", 0.7f).Toggle("Level", "Right", "Web_Right", 0.7f);

    /// <summary>
    /// "Still" plays a bob of height 0 instead of no clip, which brings the node back to its
    /// resting place.
    /// </summary>
    public static readonly StateMachine Bob = new StateMachine()
        .Parameters("Bob").State("Still", Bobbing(0)).State("Bob", Bobbing(BobHeight)).Toggle("Still", "Bob", "Bob");

    /// <summary>
    /// Names and clips are paired by position, and Zip stops at the end of the shorter list, so
    /// both must keep the same order and length or an attack is left without its state. Each blow
    /// goes back to "Idle" at 0.9.
    /// </summary>
    public static readonly StateMachine Arms = FirstPersonAnimations.Attacks.Zip(FirstPersonClips.Attacks)
        .Append((First: "FP_Web_Shoot", Second: FirstPersonClips.WebShot))
        .Aggregate(Moving, (machine, blow) => machine.State(blow.First, blow.Second).After(blow.First, 0.9f, "Idle", 0.1f));

    /// <summary>Looks down on the fallen hero, and draws away, turning.</summary>
    public static readonly Clip Crane = new Clip("Crane", 2,
            ClipTrack.Position("", (0, new Vector3(0, 3, 0)), (2, new Vector3(0, 4.6f, 0))),
            ClipTrack.Rotation("", (0, new Vector3(86, 150, 0)), (2, new Vector3(86, 205, 0))))
        .With(Event.At<CameraAnimation>(0, crane => crane.CameraAnim()));

    /// <summary>
    /// As a property this is built when Arms asks for it. A static field placed down here would
    /// still be null at that moment, since such fields are set in the order they are written.
    /// </summary>
    private static StateMachine Moving => new StateMachine()
        .Parameters("Run", "Fall", "Web", "Fly")
        .State("Idle", FirstPersonClips.Idle).State("Run", FirstPersonClips.Run).State("Fall", FirstPersonClips.Fall)
        .State("Fly", FirstPersonClips.Fly).State("FP_Web_Left", FirstPersonClips.Swing)
        .Toggle("Idle", "Run", "Run", 0.12f).Toggle("Idle", "Fall", "Fall", 0.12f).Toggle("Idle", "Fly", "Fly")
        .Go("FP_Web_Left", "Fall", 0.25f, When.Off("Web"));

    /// <summary>
    /// A single key holds one fixed angle; the movement comes from the 0.7 transitions between the
    /// states.
    /// </summary>
    private static Clip Rolled(float degrees) =>
        new("Tilt", 1, ClipTrack.Rotation("Tilt", (0, new Vector3(0, 0, degrees)))) { Loops = true };

    /// <summary>
    /// One round lasts 0.24: up to the full height at 0.12 and back to zero at the end, so the loop
    /// has no jump.
    /// </summary>
    private static Clip Bobbing(float height) =>
        new("Bob", Stride, ClipTrack.Position("Bob", (0, Vector3.Zero), (Stride / 2, Vector3.Up * height), (Stride, Vector3.Zero)))
        {
            Loops = true,
        };
}
