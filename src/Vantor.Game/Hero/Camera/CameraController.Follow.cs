namespace Vantor.Game;

// Following: the camera stays where it is and turns after the hero. It also works out where it would like to be.
public sealed partial class CameraController
{
    private const float ClimbTurnRate = 6, TutorialEndYaw = 2;

    /// <summary>False exactly while locked on.</summary>
    public bool following = true;

    /// <summary>The pivot, the wanted position, the point to look at, and the way to look.</summary>
    public Vector3 playerOffset, playerPos, lookAt, lookDir;

    /// <summary>The hero holds a surface; the body is being turned to or from one, and takes a first-person view along.</summary>
    public bool playerClimbing, turningToClimb;

    /// <summary>The hero's rotation as last noted, and its forward.</summary>
    public Quaternion lastPlayerRot = Quaternion.Identity;

    public Vector3 playerForward;

    /// <summary>The stick as the last step read it: across and ahead.</summary>
    public Vector2 vector2;

    /// <summary>The point that a following camera turns to: above the hero's feet, by the hero's height and a little more.</summary>
    public Vector3 landLookAt;

    private Vector3 Pivot => HeroSwims ? SwimPivot : player.Position + player.Up * follow.cameraHeight;

    private void NoteClimbing()
    {
        playerClimbing = Hero is { currentlyClimbingWall: true };
        turningToClimb = Hero is { turnBack: true } or { turningToWall: true };
        lastPlayerRot = player.Rotation;
        playerForward = lastPlayerRot * Vector3.Forward;
    }

    private void TurnAfterHero()
    {
        landLookAt = lookAt + Vector3.Up * (follow.playerHeight + 1);
        Node.LookAt(landLookAt);
        EaseOutOfSwimmersEyes();
    }

    private void Following1()
    {
        if (!playerClimbing && TurningTutorial is { } tutorial && Node.LocalAngles.Y is > 0 and < TutorialEndYaw)
        {
            Log.Debug("got it");
            tutorial.rotation_tutorial_end();
        }
        lookAt = player.Position;
        var stick = HeroInput.Stick;
        vector2 = new(stick.X, stick.Z);
        var turns = vector2.LengthSquared() > 0.2f && MathF.Abs(vector2.X) >= 0.01f;
        if (turns || (HeroSwims && Controls.Held("Jump"))) lookDir = (playerOffset - Node.Position).Unit.Flat;
        if (playerClimbing && follow.stayBehindPlayerWhileClimbingLedgeOrWall)
            lookDir = lookDir.SlerpTo(playerForward, ClimbTurnRate * Time.Delta);

        var side = follow.sideScrolling;
        var sideView = (side.lockZAxis ? Vector3.Forward : Vector3.Right) * (side.flipAxis ? -1 : 1);
        var view = side.lockZAxis || side.lockXAxis ? sideView : lookDir;
        var lift = HeroSwims && camTooRotated ? 0 : follow.cameraHeight;
        playerPos = CompensateForWalls(playerOffset + Vector3.Up * lift - view * cameraDistance);
    }
}
