namespace Vantor.Game;

// Following: the camera stays where it is and turns after the hero. It also works out where it would like to be.
public sealed partial class CameraController
{
    private const float ClimbTurnRate = 6, TutorialEndYaw = 2;

    /// <summary>False exactly while locked on.</summary>
    public bool following = true;

    /// <summary>The pivot, the wanted position, the point to look at, and the way to look.</summary>
    public Vector3 playerOffset, playerPos, lookAt, lookDir;

    private Vector3 Pivot => player.Position + player.Up * follow.cameraHeight;

    private void Following1()
    {
        var climbs = Hero is { currentlyClimbingWall: true };
        if (!climbs && TurningTutorial is { } tutorial && Node.LocalAngles.Y is > 0 and < TutorialEndYaw)
        {
            Log.Debug("got it");
            tutorial.rotation_tutorial_end();
        }
        lookAt = player.Position;
        var stick = HeroInput.Stick;
        var turns = stick.LengthSquared() > 0.2f && MathF.Abs(stick.X) >= 0.01f;
        if (turns || (Hero is { inWater: true } && Controls.Held("Jump"))) lookDir = (playerOffset - Node.Position).Unit.Flat;
        if (climbs && follow.stayBehindPlayerWhileClimbingLedgeOrWall)
            lookDir = lookDir.SlerpTo(player.Forward, ClimbTurnRate * Time.Delta);

        var side = follow.sideScrolling;
        var sideView = (side.lockZAxis ? Vector3.Forward : Vector3.Right) * (side.flipAxis ? -1 : 1);
        var view = side.lockZAxis || side.lockXAxis ? sideView : lookDir;
        playerPos = CompensateForWalls(playerOffset + Vector3.Up * follow.cameraHeight - view * cameraDistance);
    }

    private Vector3 CompensateForWalls(Vector3 wanted) =>
        Blocked(playerOffset, wanted, out var wall) ? wall.Point + wall.Normal * offsetFromWall : wanted;
}
