namespace Vantor.Game;

/// <summary>Lets a scene's event stop its node's spline follower.</summary>
public sealed class StopCar : Component
{
    public SplineFollower? sm;

    public void StopIt() => sm.OrNull()?.Stop();

    protected override void OnStart() => sm = Get<SplineFollower>();
}
