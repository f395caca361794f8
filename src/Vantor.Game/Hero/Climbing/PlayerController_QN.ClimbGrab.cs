namespace Vantor.Game;

// Finding a climbable surface ahead, and taking hold of it on a touch.
public sealed partial class PlayerController_QN
{
    // A fan is six casts, at these sixteenths of the detectors' height.
    private static readonly int[] FromTheBottom = [3, 6, 9, 12, 15, 18], FromTheMiddle = [9, 6, 3, 12, 15, 18];

    /// <summary>A surface of the kind in use is ahead and may be grabbed.</summary>
    public bool wallIsClimbable;

    /// <summary>Anything at all is ahead, across the hero's whole width.</summary>
    private bool wallInFront;

    /// <summary>The level offset from the hero to the climbable object's origin.</summary>
    private Vector3 centerPoint;

    private bool OnClimbable => currentlyClimbingWall || turnBack || back2;

    private bool HitIsClimbable => hit.Node?.Tag == climbableTag2;

    private Vector3 Reach => F * (climbingSurfaceDetectorsLength2 + 1);

    private Vector3 DetectorBase(int sixteenths) =>
        P + climbingSurfaceDetectorsUpAmount2 + U * ((climbingSurfaceDetectorsHeight2 + 1) * sixteenths / 16);

    private bool SeesClimbable(Vector3 from, Vector3 to) => Line(from, to) && HitIsClimbable;

    /// <summary>Casts between two offsets from each base point, up to the first success.</summary>
    private bool Fan(ReadOnlySpan<int> heights, Vector3 from, Vector3 to, bool anyTag = false)
    {
        foreach (var height in heights)
        {
            var point = DetectorBase(height);
            if (Line(point + from, point + to) && (anyTag || HitIsClimbable)) return true;
        }
        return false;
    }

    private void CheckIfPlayerCanClimb()
    {
        WallScriptEnablingDisabling();
        AdvanceClimbingEntry();
        if (Fan(FromTheBottom, Vector3.Zero, Reach)) NoteSurfaceAhead();
        else if (!pullingUp) NoteNoSurfaceAhead();

        wallInFront = Fan(FromTheMiddle, Vector3.Zero, Reach, anyTag: true)
            && Fan(FromTheMiddle, R / 4.25f, Reach + R / 4.5f, anyTag: true)
            && Fan(FromTheMiddle, -R / 4.25f, Reach - R / 4.25f, anyTag: true);

        AdvanceClimbingEntry();
        secondTest = Fan(FromTheBottom, Vector3.Zero, Reach * 2);
        if (secondTest) centerPoint = (hit.Node!.Position - P).Flat;
    }

    private void NoteSurfaceAhead()
    {
        firstTest = true;
        if (currentlyClimbingWall)
        {
            wallIsClimbable = true;
            finishedRotatingToWall |= Node.Rotation.Near(lastRot2);
            return;
        }
        AlignToHit(AlignedAhead);
        wallIsClimbable = !reachedTopPoint && !reachedBottomPoint && !(stopAtSides2 && (reachedLeftPoint || reachedRightPoint));
    }

    private void NoteNoSurfaceAhead()
    {
        wallIsClimbable = firstTest = false;
        if (wallInFront && Node.Rotation.Near(lastRot2))
        {
            if (!currentlyClimbingWall && Playing("Climbing")) Fade("Movement");
            currentlyClimbingWall = false;
        }
        finishedRotatingToWall &= currentlyClimbingWall;
    }

    private void TryGrab(Node touched)
    {
        if (touched.Tag != climbableTag2 || !wallIsClimbable || jumpedOffClimbableObjectTimer < PushOffTime || !StickPushed) return;
        if (!currentlyClimbingWall)
        {
            if (snapToCenterOfObject2 && !snappingToCenter) (snappingToCenter, snapTimer) = (true, 0);
            StopBody();
        }
        currentlyClimbingWall = true;
        inMidAirFromJump = inMidAirFromWallJump = false;
        climbDirection = Vector3.Zero;
        DropMomentum();
    }

    private void DropMomentum()
    {
        (moveDirection, moveSpeed) = (Vector3.Zero, 0);
        ClearSwimCarryOver();
    }
}
