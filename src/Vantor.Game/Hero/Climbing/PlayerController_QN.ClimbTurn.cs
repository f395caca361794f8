namespace Vantor.Game;

// Keeps a climber facing the surface, into inner corners and round outer ones.
public sealed partial class PlayerController_QN
{
    private const float AlignedAhead = 1, AlignedAcrossLeft = 2, AlignedAcrossRight = 3, AlignedAside = 4;

    /// <summary>How far to the right each fan starts and ends: straight ahead, shifted to each side, and crossing over.</summary>
    private static readonly (float From, float To, float State)[] RealignmentFans =
    [
        (0, 0, AlignedAhead), (1 / 4.5f, 1 / 4.5f, AlignedAhead), (-1 / 4.5f, -1 / 4.5f, AlignedAhead),
        (0.5f, -0.5f, AlignedAcrossLeft), (-0.5f, 0.5f, AlignedAcrossRight),
    ];

    /// <summary>Which probe found a surface last; 0 until one has.</summary>
    public float rotationState;

    /// <summary>Faces into that surface.</summary>
    private Quaternion rotationNormal = Quaternion.Identity;

    private Quaternion lastRot3;
    private bool hasNotMovedOnWallYet, finishedRotatingToWall, axisChanged;
    private float horizontalAxis;

    private void AlignToHit(float state) => (rotationNormal, rotationState) = (Quaternion.Looking(-hit.Normal), state);

    private void RestFromTurning() => (lastYPosOnWall, hasNotMovedOnWallYet, climbingHeight) = (null, true, P.Y);

    private void WallClimbingRotation()
    {
        if (!currentlyClimbingWall)
        {
            RestFromTurning();
            return;
        }
        // A turn is finished before the next surface is looked for.
        var settled = Node.Rotation.Near(lastRot3);
        if (hasNotMovedOnWallYet || ((settled || axisChanged) && (climbingMovement > 0 || H != 0)))
        {
            FindSurfaceToFace();
            if (climbingMovement > 0 || H != 0 || V != 0) hasNotMovedOnWallYet = false;
        }
        (axisChanged, horizontalAxis, lastRot3) = (ChangedSign(H, horizontalAxis), H, Node.Rotation);
        var speed = finishedRotatingToWall ? climbRotationSpeed2 : 2 * rotationToClimbableObjectSpeed2;
        if (rotationState != 0) Node.Rotation = Node.Rotation.SlerpTo(rotationNormal, speed * Dt);
        if (stayUpright2) StandUpright();
    }

    private void FindSurfaceToFace()
    {
        var turned = !Node.Rotation.Near(lastRot2);
        if (wallIsClimbable && (H != 0 || turned))
        {
            var side = H > 0 || turned ? Right : Left;
            if (Fan(FromTheMiddle, Vector3.Zero, R * side / 3) && H * side > 0) AlignToHit(AlignedAside);
            return;
        }
        foreach (var (from, to, state) in RealignmentFans)
        {
            if (!Fan(FromTheMiddle, R * from, Reach + R * to)) continue;
            AlignToHit(state);
            return;
        }
        if (!InContact && !wallIsClimbable) currentlyClimbingWall = false;
    }
}
