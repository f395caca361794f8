/*
 * Adds the states for webs, zip lines and flight to the hero's machine, ties footstep sounds to
 * clips, and defines a small machine for the landing pose. Each stage returns the machine with
 * more states, so the stages chain in HeroStates.Machine and can lead to "Movement" and "Falling"
 * from earlier ones.
 */
using Vantor.Game;
using static Vantor.Content.HumanClips;

namespace Vantor.Content;

public static partial class HeroStates
{
    /// <summary>The landing pose's own machine. The pose is over when it gets to "Idle".</summary>
    public static readonly StateMachine Landing = new StateMachine()
        .State("Land", HeroLanding.Lasting(0.65f)).State("Idle", HeroIdle).After("Land", 0.95f, "Idle", 0);

    // The let-go ends the web too, so that one which a wall cut short does not block the next.
    private static StateMachine OnWebs(this StateMachine machine) => machine
        .State("Web_5_Right", Swing.Lasting(SwingStates.SwingSeconds))
        .State("Let_Go_5_Right", LetGo.Lasting(0.95f).With(Event.At<weboff>(0.2f, end => end.weboffcall())))
        .Go("Web_5_Right", "Movement", 0.1f, OnGround)
        .Go("Let_Go_5_Right", "Movement", 0.1f, OnGround)
        .After("Let_Go_5_Right", 0.85f, "Falling", 0.1f);

    /// <summary>
    /// "ZipBool" both starts the zip, from any state, and ends it in a short cling before the fall.
    /// The clip's loop is turned off so that Qn_zipon is not called again on every round.
    /// </summary>
    private static StateMachine OnZipLines(this StateMachine machine) => machine
        .Parameters("ZipBool", "Zipping", "Climb_After_Zip")
        .State("Zip", (Zip with { Loops = false }).With(Event.At<WebMechanic>(0.14f, web => web.Qn_zipon())))
        .State("Zip_Cling", ClimbIdle.Lasting(1))
        .FromAny("Zip", 0.1f, When.On("ZipBool"))
        .Go("Zip", "Zip_Cling", 0.1f, When.Off("ZipBool"))
        .After("Zip_Cling", 0.5f, "Falling", 0.2f);

    /// <summary>
    /// Flight asks for "ZipBool" to be off, so that while both flags are on only the zip's own rule
    /// from any state holds.
    /// </summary>
    private static StateMachine InFlight(this StateMachine machine) => machine
        .Parameters("Fly", "Flying")
        .State("Flight", Blend.Along("Flying", (0, Hover), (1, Fly)))
        .FromAny("Flight", 0.25f, When.On("Fly"), When.Off("ZipBool"))
        .Go("Flight", "Falling", 0.25f, When.Off("Fly"));

    /// <summary>
    /// Raises the run step and the sprint step alike on the beats of a gait; the clip does not
    /// choose between them.
    /// </summary>
    private static Clip Heard(this Clip gait) =>
        gait.OnBeats<PlayerFootstepSounds>(feet => feet.RunStepSound()).OnBeats<PlayerFootstepSounds>(feet => feet.SprintStepSound());

    /// <summary>
    /// Used at the standing end of the "Movement" blend, where it turns the footstep sounds off
    /// shortly after the clip starts.
    /// </summary>
    private static Clip Hushed(this Clip rest) => rest.With(Event.At<PlayerFootstepSounds>(0.1f, feet => feet.DisableFootstepSounds()));
}
