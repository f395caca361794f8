/*
 * Each call of TurnToGrabLadder first looks for an edge being walked off, and GrabBackOn then
 * fixes the target point, height and rotation once. While turnBack stays set, later calls ease the
 * hero towards that target through SwingRoundTheEdge. When the swing ends it raises back2, and
 * HandOverToClimbing switches climbing on in the same call. The casts share the field hit, so
 * their order matters.
 */
namespace Vantor.Game;

// Walking off the top of a climbable surface turns the hero round and hangs it just below the edge.
public sealed partial class PlayerController_QN
{
    /// <summary>The turn-back has ended in this step, and the hero is about to be handed over to climbing.</summary>
    private bool back2;

    /// <summary>The way that the hero turns back; none once a search has failed.</summary>
    private bool turnBackMiddle = true, turnBackLeft, turnBackRight;

    private float turnBackTimer, playerPosY;
    private Vector3 turnBackPoint, playerPosXZ;

    /// <summary>Faces the surface.</summary>
    private Quaternion backRotation = Quaternion.Identity;

    private void TurnToGrabLadder()
    {
        AdvanceClimbingEntry();
        fifthTest = WayBackToFace(StandingSearch) != null;
        if (!turnBack && WalksOffEdge())
        {
            if (WayBackToFace(WalkingSearch) is { } way) GrabBackOn(way);
            else turnBackMiddle = turnBackLeft = turnBackRight = false;
        }
        if (!turnBack) return;

        if (!Playing("Climbing")) FadeToClimbing();
        // Tested again on each call, so switching the setting off in mid-swing ends the turn-back.
        turnBack = allowGrabbingOnAfterWalkingOffLedge2 && (turnBackMiddle || turnBackLeft || turnBackRight);
        if (!turnBack) return;
        SwingRoundTheEdge();
        climbDirection = Vector3.Zero;
        DropMomentum();
        if (back2) HandOverToClimbing();
    }

    /// <summary>
    /// Starts out beyond the edge and looks back, so that it meets the outer side of the face.
    /// Anything flatter than 45 degrees is refused, which keeps floors from passing as the face.
    /// </summary>
    private bool RearRay(float depth) =>
        Physics.Raycast(P - U * depth + F, -F, out hit, 3, noWaterCollisionLayers) && SlopeOf(hit) >= 45;

    private void GrabBackOn(int way)
    {
        fifthTest = true;
        var outward = RearRay(1 / 9f) || RearRay(1 / 20f) ? hit.Normal : F;
        backRotation = Quaternion.Looking(-outward);
        var normalRotation = Quaternion.Looking(outward);
        var aside = normalRotation * Vector3.Right * (1 / 3f + sideNoSurfaceDetectorsWidthTurnBack2);
        var under = P - U * 0.1f;
        // The centre is cast last, since the hold is taken from its hit.
        foreach (var point in (ReadOnlySpan<Vector3>)[under + aside, under - aside, under])
            if (!SeesClimbable(point + outward, point)) return;

        // With a level normal equal to outward, this leaves the hero 0.2 off the face (1.2 - 1),
        // or 0.4 when snapping.
        turnBackPoint = hit.Point + (outward * (snapToCenterOfObject2 ? 1.4f : 1.2f) - hit.Normal).Flat;
        playerPosY = hit.Point.Y - 1.15f - topNoSurfaceDetectorHeight2.Y + (snapToCenterOfObject2 ? 0 : 0.13f);
        // A snap already under way keeps its centre.
        if (!snappingToCenter) centerPoint = (hit.Node!.Position - hit.Point).Flat;
        snappingToCenter |= snapToCenterOfObject2;
        (turnBackMiddle, turnBackLeft, turnBackRight) = (way == Middle, way == Left, way == Right);
        turnBack = true;
    }

    private void SwingRoundTheEdge()
    {
        var snaps = snapToCenterOfObject2;
        var target = turnBackPoint with { Y = playerPosY + (snaps ? 0.012f : 0) };
        var turnLeft = Node.Rotation.AngleTo(backRotation);
        // The timer ends the swing even if the target is out of reach, so a blocked hero is not
        // left turning.
        if ((P.DistanceTo(target) <= 0.3f && turnLeft <= 0.1f) || turnBackTimer >= (snaps ? 0.2f : 0.5f))
        {
            (back2, turnBack, turnBackTimer) = (true, false, 0);
            return;
        }
        turnBackTimer += Tick;
        // HandOverToClimbing does nothing if it finds this set, so it has to be off during the
        // swing.
        currentlyClimbingWall = false;
        playerPosXZ = P = P.LerpTo(target, Dt * 10);
        // Shifts the target away from a side edge that was reached; with both flags set the two
        // shifts cancel out.
        if (!snaps && turnLeft < 45) turnBackPoint += R / 30 * ((reachedLeftPoint ? 1 : 0) - (reachedRightPoint ? 1 : 0));
        rotationNormal = backRotation;
        Node.Rotation = Node.Rotation.SlerpTo(backRotation, Dt * 12);
    }

    private void HandOverToClimbing()
    {
        back2 = false;
        if (currentlyClimbingWall) return;
        // Only the horizontal place is put back to that of the last swing step; the height stays
        // as it is.
        if (!snapToCenterOfObject2) P = playerPosXZ with { Y = P.Y };
        rotationNormal = Node.Rotation = backRotation;
        currentlyClimbingWall = true;
    }
}
