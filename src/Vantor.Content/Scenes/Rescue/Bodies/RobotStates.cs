/*
 * Defines the state machine that the robot's Animator runs. Gameplay code sets the parameters, and
 * the transitions turn them into poses, with Move as the hub that most work starts from and
 * returns to. RobotManner sets "Carrying" and "Cutter" in each frame from what the robot holds,
 * and it and WorkCamera read the current state back to place the load and the camera.
 */
namespace Vantor.Content;

/// <summary>The robot's animation: getting about, with a patient in its arms or without, and first aid.</summary>
public static class RobotStates
{
    /// <summary>
    /// Shared names, because code outside the table compares the current state with them.
    /// </summary>
    public const string Lifting = "Lift", Patching = "Patch", Landing = "Landing";

    /// <summary>
    /// First aid follows the number in "CheckUp": 1 leads from Move to Kneel and on to CheckUp, 2
    /// to Pump, and 0 to the lift, from Pump by way of CheckUp. The lift ends in Carry, and Carry
    /// in Wave once "Carrying" goes off. A speed above 1 cuts short Landing, Lift, Wave and Patch,
    /// so that the player need not wait. No transition leads into Landing, Patch or StuntJump, so
    /// they have to be started by name.
    /// </summary>
    public static readonly StateMachine Machine = new StateMachine()
        .Parameters("Speed", "Grounded", "Fly", "Pull", "PickBox", "PickPatient", "Spraying", "CheckUp", "Carrying", "Cutter")
        .State("Move", Blend.Along("Speed", (0, HumanClips.HeroIdle), (1, HumanClips.Walk), (4.5f, HumanClips.Jog.AtSpeed(4.5f)),
            (8, HumanClips.Run.AtSpeed(8))))
        .State("Air", HumanClips.Fall)
        .State("Fly", Blend.Along("Speed", (0, HumanClips.Hover), (9, HumanClips.Fly)))
        .State("Carry", Blend.Along("Speed", (0, HumanClips.Carry), (1, HumanClips.CarryWalk), (4.5f, HumanClips.CarryJog.AtSpeed(4.5f)),
            (8, HumanClips.CarryJog.AtSpeed(7))))
        .State("Wave", HumanClips.Greet)
        .State("Pull", HumanClips.Pull)
        .State("Cut", HumanClips.Cut)
        .State("Reach", HumanClips.Lift.Lasting(2.2f))
        .State(Lifting, HumanClips.Lift.Lasting(2))
        .State("Spray", HumanClips.Spray)
        .State("Kneel", HumanClips.KneelDown)
        .State("CheckUp", HumanClips.CheckUp)
        .State("Pump", HumanClips.Pump)
        .State(Patching, HumanClips.Patch)
        .State("StuntJump", HumanClips.Flip.Lasting(RobotController.StuntJumpSeconds))
        .State(Landing, HumanClips.HeroLanding)
        .After(Landing, 0.95f, "Move", 0.2f)
        .Go(Landing, "Move", 0.25f, When.Above("Speed", 1))
        .Go("Move", Lifting, 0.1f, When.On("Carrying"))
        .Go("Move", Lifting, 0.1f, When.On("PickPatient"))
        .Go("CheckUp", Lifting, 0.1f, When.Is("CheckUp", 0))
        .After(Lifting, 0.95f, "Carry", 0.2f)
        .Go(Lifting, "Carry", 0.2f, When.Above("Speed", 1))
        .Go("Carry", "Wave", 0.3f, When.Off("Carrying"))
        .After("Wave", 1, "Move", 0.3f)
        .Go("Wave", "Move", 0.2f, When.Above("Speed", 1))
        .Toggle("Move", "Fly", "Fly")
        .Go("Air", "Fly", 0.2f, When.On("Fly"))
        .Toggle("Air", "Move", "Grounded", 0.12f)
        .Go("Move", "Cut", 0.2f, When.On("Pull"), When.On("Cutter"))
        .Go("Cut", "Move", 0.3f, When.Off("Pull"))
        .Toggle("Move", "Pull", "Pull")
        .Toggle("Move", "Reach", "PickBox")
        .Toggle("Move", "Spray", "Spraying")
        .Go("Move", "Kneel", 0.15f, When.Is("CheckUp", 1))
        .After("Kneel", 0.95f, "CheckUp", 0.2f)
        .Go("CheckUp", "Pump", 0.3f, When.Is("CheckUp", 2))
        .Go("Pump", "CheckUp", 0.3f, When.IsNot("CheckUp", 2))
        .Go(Patching, "Move", 0.2f, When.Above("Speed", 1))
        .After(Patching, 2.5f, "Move", 0.3f);
}
