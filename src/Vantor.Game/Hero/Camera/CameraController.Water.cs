namespace Vantor.Game;

// What changes for the camera while the hero swims.
public sealed partial class CameraController
{
    private const float WaterTick = 0.2f, SwimEasingTime = 5;

    /// <summary>From this pitch on the look at a swimmer is too steep, and the wanted position comes down.</summary>
    private const float SteepSwimPitch = 44;

    /// <summary>The angles of the last first-person view, and the size of those from the wanted position to the hero.</summary>
    public Vector3 swimmingQuat, finalSwimQuat;

    public bool camTooRotated;

    /// <summary>The hero has swum at least once; before that there is no swimmer's view to ease out of.</summary>
    public bool playerEnteredWaterOnceAlready;

    /// <summary>0.2 for each step since a swimmer was last seen in first person.</summary>
    public float outOfFPInWaterTimer = SwimEasingTime;

    private bool HeroSwims => Hero is { inWater: true };

    /// <summary>A level swimmer's body is pitched by a right angle from its view.</summary>
    private float SwimPitchOffset => Hero is { inWater: true } hero ? hero.swimming.firstPerson.cameraAngleOffset + 90 : 0;

    private float playerColliderHeight => player.Get<Collider>() is { } hull ? PlayerController_QN.HeightOf(hull) : 0;

    /// <summary>A swimmer lies along its up axis, so the pivot is over the middle of its back.</summary>
    private Vector3 SwimPivot => player.Position + player.Up * (playerColliderHeight / 2) - player.Forward * (follow.cameraHeight / 2);

    private void KeepSwimAngles()
    {
        static float Fold(float angle) => angle >= 180 ? 360 - angle : angle;

        playerEnteredWaterOnceAlready |= HeroSwims;
        if (inFirstPersonMode) swimmingQuat = Node.LocalAngles;
        outOfFPInWaterTimer = inFirstPersonMode && HeroSwims ? 0 : outOfFPInWaterTimer + WaterTick;
        var aim = Quaternion.Looking(lookAt - playerPos).Angles;
        finalSwimQuat = new(Fold(aim.X), Fold(aim.Y), Fold(aim.Z));
        // A lowered camera looks less steeply, so it stays low for the rest of the swim.
        camTooRotated = HeroSwims && (camTooRotated || finalSwimQuat.X > SteepSwimPitch);
    }

    private void EaseOutOfSwimmersEyes()
    {
        if (!playerEnteredWaterOnceAlready || outOfFPInWaterTimer >= SwimEasingTime) return;
        Node.LocalRotation = Quaternion.Euler(swimmingQuat).SlerpTo(Node.LocalRotation, outOfFPInWaterTimer / SwimEasingTime);
    }
}
