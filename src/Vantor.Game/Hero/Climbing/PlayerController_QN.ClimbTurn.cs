namespace Vantor.Game;

// Keeps a climber facing the surface, into inner corners and round outer ones.
public sealed partial class PlayerController_QN
{
    /// <summary>How far to the right each fan starts and ends: straight ahead, shifted to each side, and crossing over.</summary>
    private static readonly (float From, float To)[] RealignmentFans =
        [(0, 0), (1 / 4.5f, 1 / 4.5f), (-1 / 4.5f, -1 / 4.5f), (0.5f, -0.5f), (-0.5f, 0.5f)];

    /// <summary>Faces into the surface found last; none until one has been found.</summary>
    private Quaternion? rotationNormal;

    private Quaternion lastRot3;
    private bool hasNotMovedOnWallYet, finishedRotatingToWall, axisChanged;
    private float horizontalAxis;

    private void AlignToHit() => rotationNormal = Quaternion.Looking(-hit.Normal);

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
        if (rotationNormal is { } facing) Node.Rotation = Node.Rotation.SlerpTo(facing, speed * Dt);
        if (stayUpright2) StandUpright();
    }

    private void FindSurfaceToFace()
    {
        var turned = !Node.Rotation.Near(lastRot2);
        if (wallIsClimbable && (H != 0 || turned))
        {
            var side = H > 0 || turned ? Right : Left;
            if (Fan(FromTheMiddle, Vector3.Zero, R * side / 3) && H * side > 0) AlignToHit();
            return;
        }
        foreach (var (from, to) in RealignmentFans)
        {
            if (!Fan(FromTheMiddle, R * from, Reach + R * to)) continue;
            AlignToHit();
            return;
        }
        if (!InContact && !wallIsClimbable) currentlyClimbingWall = false;
    }
}
