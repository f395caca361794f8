namespace Vantor.Game;

// What is under the feet. In the tables X is to the hero's right and Y ahead.
public sealed partial class PlayerController_QN
{
    /// <summary>In units of the probe radius, nearest first. The first five make the firm-ground fan.</summary>
    private static readonly Vector2[] GroundProbes =
    [
        new(0, 0), new(0, -0.5f), new(0, 0.5f), new(-0.5f, 0), new(0.5f, 0),
        new(-0.5f, -0.5f), new(0.5f, 0.5f), new(0.5f, -0.5f), new(-0.5f, 0.5f),
        new(0, -1), new(0, 1), new(-1, 0), new(1, 0),
        new(-0.75f, -0.75f), new(0.75f, 0.75f), new(0.75f, -0.75f), new(-0.75f, 0.75f),
    ];

    private static readonly Vector2[] SteeperProbes =
    [
        new(0, 0.1f), new(0, -0.1f), new(0.1f, 0), new(-0.1f, 0), new(0.1f, 0.1f), new(-0.1f, 0.1f), new(0.1f, -0.1f), new(-0.1f, -0.1f),
    ];

    /// <summary>Pairs of probes that may find the two sides of a valley. A short one starts at the feet point.</summary>
    private static readonly (bool Short, Vector2 First, Vector2 Second)[] ValleyProbes =
    [
        (true, new(-0.2f, 0), new(0.2f, 0)),
        (false, new(-0.2f, 0), new(0.2f, 0)),
        (false, new(-0.04f, 0), new(0.04f, 0)),
        (true, new(-0.2f, 0.04f), new(0.2f, -0.04f)),
        (false, new(-0.2f, 0.02f), new(-0.2f, -0.02f)),
        (false, new(-0.2f, 0.04f), new(0.2f, -0.04f)),
        (false, new(-0.04f, 0.04f), new(0.04f, -0.04f)),
        (true, new(0.2f, 0.04f), new(-0.2f, -0.04f)),
        (false, new(0.2f, 0.02f), new(0.2f, -0.02f)),
        (false, new(0.2f, 0.04f), new(-0.2f, -0.04f)),
        (false, new(0.04f, 0.04f), new(-0.04f, -0.04f)),
        (false, new(0, 0.1f), new(0, -0.1f)),
        (false, new(0, 0.04f), new(0, -0.04f)),
        (false, new(-1 / 3f, 0.04f), new(-1 / 3f, -0.04f)),
        (false, new(-1 / 3f, 0.02f), new(-1 / 3f, -0.02f)),
        (false, new(1 / 3f, 0.04f), new(1 / 3f, -0.04f)),
        (false, new(1 / 3f, 0.02f), new(1 / 3f, -0.02f)),
    ];

    /// <summary>The slope under the feet.</summary>
    public float raycastSlopeAngle;

    public bool inBetweenSlidableSurfaces;

    /// <summary>There is ground within a unit below the feet point.</summary>
    private bool angHit;

    /// <summary>The ground ahead is no lower than the ground behind.</summary>
    private bool uphill;

    private bool slidePossible;
    private Hit frontHit, backHit;

    private bool IsGrounded { get => grounded.currentlyGrounded; set => grounded.currentlyGrounded = value; }

    private bool GroundProbe(Vector2 offset, float depth = 1)
    {
        var point = pos + Around(offset * maxGroundedRadius2);
        return Line(point + maxGroundedHeight2, point + maxGroundedDistanceDown * depth);
    }

    private void DetermineGroundedState()
    {
        if (grounded.showGroundDetectionRays) DrawGroundProbes();
        IsGrounded = AnyGroundProbe() && !colliderInWall && (GroundProbe(Vector2.Zero) || sliding || rigidBody == null);
        if (IsGrounded && !angHit) raycastSlopeAngle = SlopeOf(hit);
    }

    private bool AnyGroundProbe()
    {
        foreach (var offset in GroundProbes)
            if (GroundProbe(offset)) return true;
        return false;
    }

    private bool OnFirmGround()
    {
        foreach (var offset in GroundProbes.AsSpan(0, 5))
            if (!GroundProbe(offset, raycastSlopeAngle / 90 + 1)) return false;
        return true;
    }

    private void GettingGroundAndSlopeAngles()
    {
        angHit = RayDown(pos, 1);
        var below = angHit ? SlopeOf(hit) : 0;
        if (RayDown(pos, maxGroundedDistance2))
        {
            slidePossible = true;
            raycastSlopeAngle = SteeperNearby(SlopeOf(hit));
        }
        else if (RayDown(contactPoint + Vector3.Up, 5) && collisionSlopeAngle < 90 && collisionSlopeAngle > slopeLimit)
        {
            // Nothing right under the feet, but the body rests against a slope.
            if (!angHit) slidePossible = true;
            else if (below > slopeLimit) (slidePossible, raycastSlopeAngle) = (true, SlopeOf(hit));
        }
        else
        {
            slidePossible = angHit;
            if (angHit) raycastSlopeAngle = below;
        }
        CheckIfInBetweenSlopes();
        uphill = GroundAhead() && !GroundBehindIsHigher();
    }

    private float SteeperNearby(float centre)
    {
        foreach (var offset in SteeperProbes)
            if (RayDown(pos + Around(offset), maxGroundedDistance2, out var near) && SlopeOf(near) > centre) return SlopeOf(near);
        return centre;
    }

    private bool GroundAhead() => RayDown(pos + F * 0.5f + U, 5, out frontHit);

    private bool GroundBehindIsHigher() => RayDown(pos - F * 0.5f + U, 5, out backHit) && backHit.Point.Y > frontHit.Point.Y;

    // Between two steep faces the hero stands, instead of sliding from one to the other for ever.
    private void CheckIfInBetweenSlopes()
    {
        foreach (var (isShort, first, second) in ValleyProbes)
        {
            if (!ValleyProbe(isShort, first, out hit) || !ValleyProbe(isShort, second, out var other)) continue;
            if (hit.Normal.Z * other.Normal.Z >= 0) continue;
            inBetweenSlidableSurfaces = SlopeOf(hit) > slopeLimit && SlopeOf(other) > slopeLimit;
            return;
        }
        inBetweenSlidableSurfaces &= inMidAirFromJump;
    }

    private bool ValleyProbe(bool isShort, Vector2 offset, out Hit found) => isShort
        ? RayDown(pos + Around(offset), maxGroundedDistance2, out found)
        : Line(P + Around(offset) + U * 0.25f, P + Around(offset) - U * maxGroundedDistance2, out found);
}
