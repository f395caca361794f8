namespace Vantor.Game;

// The state that the rest of the game reads. What only one concern needs stands in that concern's file.
public sealed partial class PlayerController_QN
{
    /// <summary>The velocity that the next move applies.</summary>
    public Vector3 moveDirection;

    /// <summary>Speed along the heading.</summary>
    public float moveSpeed;

    public bool inMidAirFromJump, crouching, sliding, inFirstPersonMode;

    /// <summary>Hanging on a wall for a wall jump, still turning the back to it, and flying from it.</summary>
    public bool currentlyOnWall, turningToWall, inMidAirFromWallJump;

    /// <summary>On a climbable surface. A zip sets this too, and a swing clears it.</summary>
    public bool currentlyClimbingWall;

    /// <summary>Going over the top of a climbable surface, upward or downward.</summary>
    public bool pullingUp, turnBack;

    /// <summary>The hero is next to something tagged "Vines"; see <c>ClimbDetection</c>.</summary>
    public bool Climb_Anim_Enabled;

    public bool inWater;

    /// <summary>0.2 for each physics step since the hero entered or left the water.</summary>
    public float inWaterTimer = 5, outOfWaterTimer = 5;

    public static PlayerController_QN? instance => Instance<PlayerController_QN>.Value;
}
