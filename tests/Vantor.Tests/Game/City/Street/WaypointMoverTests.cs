/*
 * Drives a car along a route of three points and checks what the flags of MySimpleWpSystem do to
 * the trip: looping, stopping, restarting and settling the points onto the road. Each test passes
 * a mover with its flags already set to Drive, which gives it the route and a car, and then
 * advances the yard's world.
 */
namespace Vantor.Tests;

public sealed class WaypointMoverTests : IDisposable
{
    private readonly Yard yard = new();

    public void Dispose() => yard.Dispose();

    [Fact]
    public void WithNoEndFlagItLoopsWithoutHittingThePoints()
    {
        var mover = Drive(new() { speed = 10 });
        // Only changes of the index are noted, so the list shows the order in which points were
        // headed for, past the last one and round again.
        var order = new List<int> { 0 };
        for (var i = 0; i < 1500; i++)
        {
            yard.World.Advance();
            if (mover.currentWayPoint != order[^1]) order.Add(mover.currentWayPoint);
        }
        Assert.Equal([0, 1, 2, 0, 1], order.Take(5));
        Assert.Equal(2, mover.turnSpeed);
    }

    [Fact]
    public void ItTurnsOneWheelAStepAndStopsForGoodAtItsDestination()
    {
        Node[] wheels = [new("Left"), new("Right")];
        // Looping is switched on as well, and the stop has to win over it.
        var mover = Drive(new() { speed = 10, stopAtDestinPoint = true, loopedWaypoints = true, hasTires = true, totalTyres = wheels });
        yard.World.Advance(3 * Clock.Step);
        // Three steps turn the left wheel, the right and the left again, 10 degrees each time,
        // which makes 20 and 10.
        Assert.Equal([20f, 10f], wheels.Select(wheel => MathF.Round(wheel.Angles.X)));

        yard.World.Advance(20);
        var (place, wheel) = (mover.Node.Place, wheels[0].Rotation);
        yard.World.Advance(1);
        Assert.Equal((place, wheel), (mover.Node.Place, wheels[0].Rotation));
        Assert.InRange(place.Position.DistanceTo(mover.waypoints[^1].Position), 1, mover.accuracy);
    }

    [Fact]
    public void ItVanishesAtTheEndAndRestartsAtTheFirstPointASecondLater()
    {
        var mover = Drive(new() { speed = 10, resetToInitialPosition = true, setLinearMotion = true });
        for (var i = 0; i < 1000 && mover.Node.Active; i++) yard.World.Advance();
        // Still hidden after 0.9 seconds; the 0.14 that follow bring it to 1.04, just past the
        // second.
        yard.World.Advance(0.9f);
        Assert.False(mover.Node.Active);
        yard.World.Advance(0.14f);
        Assert.True(mover.Node.Active && mover.resetToInitialPosition);
        Assert.InRange(mover.Node.Position.DistanceTo(mover.waypoints[0].Position), 0, 1);
    }

    [Fact]
    public void RaisedPointsSettleOntoTheRoad()
    {
        yard.Box(new(0, -3, 0), new(200, 2, 200));
        var mover = Drive(new() { _setHightOfAllWayPointsFromGround = true, setWpAcordingToRoad = true });
        Assert.Equal(0.3f, mover.waypoints[0].Position.Y);
        yard.World.Advance(3.1f);
        Assert.False(mover.setWpAcordingToRoad);
        // The road box is 2 high around y = -3, so its top is at -2 and the points come to rest
        // about 0.25 above it.
        Assert.All(mover.waypoints, point => Assert.InRange(point.Position.Y, -1.81f, -1.69f));
    }

    private static MySimpleWpSystem Drive(MySimpleWpSystem mover)
    {
        mover.waypointsParentObj = new("Route");
        // The route is complete before the mover joins its car, so the mover finds the points
        // whenever it first reads them.
        foreach (var point in (Vector3[])[new(0, 0, 30), new(40, 0, 30), new(40, 0, -10)]) mover.waypointsParentObj.Child("Point", point);
        return new Node("Car").Add(mover);
    }
}
