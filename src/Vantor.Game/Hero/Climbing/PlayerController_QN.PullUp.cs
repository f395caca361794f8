namespace Vantor.Game;

// Over the top: find the ledge, rise to its height, and step onto it.
public sealed partial class PlayerController_QN
{
    private const float PullUpArrival = 0.2f;

    /// <summary>A ledge is no steeper than this. Round a corner, the cast may graze the next wall instead.</summary>
    private const float SteepestLedge = 60;

    private bool pullUpLocationAcquired, movingToPullUpLocation;
    private float pullingUpTimer;

    /// <summary>The point on top that the hero is pulled to.</summary>
    private Vector3 hitPoint;

    private (Vector3 From, Vector3 To) LedgeCast(Vector3 ahead) => (P + U * 2.5f + F / 1.25f + ahead, P + U * 0.8f + F / 1.75f + ahead);

    private void PullingUpClimbableObject()
    {
        if (pullUpLocationAcquired)
        {
            // With no ledge to go to, the hero stays on the wall.
            pullUpLocationAcquired = false;
            var (from, to) = LedgeCast(pullUpLocationForward2);
            pullingUp = movingToPullUpLocation = Line(from, to) && SlopeOf(hit) <= SteepestLedge;
            hitPoint = hit.Point;
        }
        pullingUpTimer = pullingUp ? pullingUpTimer + Tick : 0;
        if (!pullingUp) return;

        var outOfTime = onWallLastUpdate && pullingUpTimer > MathF.Abs(pullUpSpeed * 0.25f);
        if (movingToPullUpLocation) movingToPullUpLocation = !RiseToLedge() && !outOfTime;
        if (!movingToPullUpLocation)
        {
            StandUpright();
            MoveBy((hitPoint + F / 10 - P).Unit * pullUpSpeed * Dt);
        }
        if (P.DistanceTo(hitPoint + F / 10) <= PullUpArrival || outOfTime)
            currentlyClimbingWall = wallIsClimbable = movingToPullUpLocation = pullingUp = false;
    }

    private bool RiseToLedge()
    {
        var ledge = AtHeight(hitPoint.Y + U.Y / 10);
        var movementVector = (ledge - P).Unit * pullUpSpeed;
        MoveBy(movementVector * Dt * (UsesMover ? 5 : 1));
        Log.Debug($"{(UsesMover ? "characterController" : "rigidBody")}{movementVector}");
        return P.DistanceTo(ledge) <= PullUpArrival;
    }
}
