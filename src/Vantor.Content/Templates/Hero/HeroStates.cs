using static Vantor.Content.HumanClips;

namespace Vantor.Content;

/// <summary>The hero's state machine. The controller enters most states itself; the transitions lead back out of them.</summary>
public static partial class HeroStates
{
    public const string Upright = "uprightClimb";

    /// <summary>Each stage adds the states of one concern.</summary>
    public static readonly StateMachine Machine = new StateMachine().OnFoot().InTheAir().OnWalls().InWater()
        .OnWebs().OnZipLines().InFlight().InFights();

    private static When OnGround => When.On("grounded");

    private static When OffGround => When.Off("grounded");

    private static StateMachine OnFoot(this StateMachine machine) => machine
        .Parameters("speed", "grounded", "crouch", "sliding", "attackState", "attackNumber", "Attacking")
        .State("Movement", Blend.Along("speed",
            (0, HeroIdle.Hushed()), (Jog.Speed, Jog.Heard()), (Run.Speed, Run.Heard()), (Sprint.Speed, Sprint.Heard())))
        .State("Crouching", Blend.Along("speed", (0, CrouchIdle), (HeroTuning.CrouchSpeed, CrouchWalk.AtSpeed(HeroTuning.CrouchSpeed))))
        .State("Attack", Blend.Along("attackNumber", (1, Jab), (2, Cross), (3, Uppercut)))
        .State("Sliding", SlopeSlide)
        .Toggle("Movement", "Sliding", "sliding", 0.15f)
        .Toggle("Movement", "Crouching", "crouch", 0.12f)
        .After("Attack", 0.9f, "Movement", 0.1f);

    private static StateMachine InTheAir(this StateMachine machine) => machine
        .Parameters("jumpNumber")
        .State("Jump", Jump)
        .State("HighJump", Flip.Lasting(1))
        .State("DoubleJump", Flip)
        .State("Falling", Fall)
        .Go("Movement", "Falling", 0.3f, OffGround)
        .Go("Falling", "Movement", 0.1f, OnGround)
        .Go("Jump", "HighJump", 0, When.Is("jumpNumber", 3))
        .After("Jump", 0.4f, "Movement", 0.1f, OnGround)
        .After("HighJump", 0.4f, "Movement", 0.1f, OnGround)
        .After("Jump", 0.95f, "Falling", 0.2f)
        .After("HighJump", 0.95f, "Falling", 0.2f)
        .After("DoubleJump", 0.95f, "Falling", 0.2f);

    private static StateMachine OnWalls(this StateMachine machine)
    {
        // On a building the body rolls to point the way that it goes, so every way is upward to it.
        var reaching = Blend.Along("armToClimbWith", (1, ClimbUp), (2, ClimbUpOther));
        var headFirst = Blend.Across("climbSpeedHorizontal", "climbSpeedVertical",
            (0, 0, ClimbIdle), (0, 0.6f, ClimbUp), (0, -0.6f, ClimbUp), (0.6f, 0, ClimbUp), (-0.6f, 0, ClimbUp));
        var upright = Blend.Along("climbSpeedVertical", (-1, ClimbDown), (0, ClimbIdle), (1, reaching));
        // The controller plays a pull-up at a quarter of its speed, and it is over in a third of a second.
        var pullUp = PullUp.Lasting(0.45f * HeroTuning.PullUpSpeed / 4);
        return machine
            .Parameters("wallState", "climbState", "climbSpeedHorizontal", "climbSpeedVertical", "armToClimbWith", Upright)
            .State("Climbing", Blend.Along("climbState", (0, pullUp), (1, Blend.Along(Upright, (0, headFirst), (1, upright)))))
            .State("WallJump", Blend.Along("wallState", (2, WallJump), (3, WallCling)))
            .Go("WallJump", "Falling", 0.15f, When.Is("wallState", 0))
            .After("WallJump", 0.95f, "Falling", 0.2f, When.Below("wallState", 3));
    }

    private static StateMachine InWater(this StateMachine machine) => machine
        .Parameters("swimState")
        .State("Swimming", Blend.Along("swimState", (0, TreadWater), (1, Swim)));
}
