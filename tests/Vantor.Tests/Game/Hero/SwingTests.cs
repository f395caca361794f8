/*
 * Checks how web swings start, which side they take, how they steer and when they end. Most tests
 * stand the hero between two long towers, hold the right mouse button, jump with Space and wait
 * for Webbing. The choice of side is tested apart from that, with small boxes at set distances
 * along the detector's rays. Keys pressed on Devices stay down until released, so many swings here
 * run with the button held to the end.
 */
namespace Vantor.Tests;

public sealed class SwingTests
{
    /// <summary>
    /// A distance that stands for no building on that side; a box is still placed, but 1000 away.
    /// </summary>
    private const float Nothing = 1000;

    [Theory]
    [InlineData(100, 100, Nothing, false, true)]
    [InlineData(100, Nothing, Nothing, true, true)]
    [InlineData(Nothing, 100, Nothing, false, false)]
    [InlineData(Nothing, Nothing, 100, true, true)]
    [InlineData(20, 20, Nothing, true, true)]
    [InlineData(100, 20, Nothing, false, true)]
    [InlineData(20, 5, Nothing, false, true)]
    [InlineData(5, 5, Nothing, true, true)]
    public void TheNearestBandOfBuildingsChoosesTheSide(float left, float right, float up, bool swingsLeft, bool available)
    {
        using var yard = new PowersYard();
        var detector = yard.Hero.Web.Building_Detector.Need<BuildingDetection>();
        detector.Node.Need<WebAim>().Enabled = false;
        (Node Ray, Vector3 Way, float Distance)[] rays =
        [
            (detector.Raycast_Left, Vector3.Left, left),
            (detector.Raycast_Right, Vector3.Right, right),
            (detector.Raycast_Up, Vector3.Up, up),
        ];
        foreach (var (ray, way, distance) in rays)
        {
            ray.Rotation = Quaternion.Between(Vector3.Forward, way);
            // Half a unit is added because the box is one unit deep, so its near face lies exactly
            // at the given distance.
            yard.Box(ray.Position + way * (distance + 0.5f), Vector3.One);
        }
        yard.Wait(0.1f);
        Assert.Equal((swingsLeft, available), (yard.Hero.Web.Left, !(detector.Left_Off && detector.Right_Off)));
    }

    [Fact]
    public void AHeldButtonChainsWebsAndTheSpeedsComeBackOnTheGround()
    {
        using var yard = AmongTowers();
        var (web, movement) = (yard.Hero.Web, yard.Hero.Controller.movement);
        yard.Devices.Press(Key.MouseRight);
        yard.Wait(0.5f);
        // Holding the button on the ground starts no web; it takes the jump below.
        Assert.False(web.Webbing);

        yard.Tap(Key.Space);
        yard.Until(() => web.Webbing);
        // The controller's own speeds are zero while a web carries him. They become 25 and 8 once
        // it lets go, and the forward speed is back to 10 when he has landed.
        Assert.Equal((0, 0), (movement.forwardSpeed, movement.rotationSpeed));
        Assert.Equal(SwingStates.SwingSeconds, yard.Until(() => !web.Webbing), 0.1f);
        yard.Wait(0.1f);
        Assert.Equal((25, 8), (movement.forwardSpeed, movement.rotationSpeed));
        Assert.Equal(1.3f, yard.Until(() => web.Webbing), 0.1f);

        // Without this the held button would throw web after web and he would not come down.
        web.Allow_Web_2 = false;
        yard.Until(() => movement.forwardSpeed == 10);
        Assert.True(yard.Hero.Controller.grounded.currentlyGrounded);
    }

    [Theory]
    [InlineData(Key.D, true, 1)]
    [InlineData(Key.A, true, -1)]
    [InlineData(Key.D, false, 1)]
    public void TheStickBendsTheArcItsOwnWay(Key key, bool forward, int side)
    {
        // The tower faces stand 60 to either side. At the usual 14 they would be nearer than the
        // 15 he has to drift.
        using var yard = AmongTowers(halfWidth: 60);
        yard.Devices.Press(Key.MouseRight);
        yard.Tap(Key.Space);
        yard.Until(() => yard.Hero.Web.Webbing);
        if (forward) yard.Devices.Press(Key.W);
        yard.Devices.Press(key);
        yard.Until(() => !yard.Hero.Web.Webbing);
        Assert.True(yard.Hero.Player.Position.X * side > 15, $"{yard.Hero.Player.Position}");
    }

    [Fact]
    public void NoWebRunsToABuildingThatIsGone()
    {
        using var yard = new PowersYard();
        var tower = yard.Box(new(0, 100, 100), new(60, 200, 20));
        yard.Hero.Player.Position = Vector3.Up * 40;
        // The detector must have measured the tower first, so that a distance left over from it
        // could mislead the web once the tower is gone.
        yard.Until(() => BuildingDetection.distance > WebMechanic.ShortestWeb);
        tower.Active = false;
        yard.Wait(0.1f);
        yard.Devices.Press(Key.MouseRight);
        yard.Until(() => yard.Hero.Controller.grounded.currentlyGrounded);
        Assert.False(yard.Hero.Web.Web_Started);
    }

    private static PowersYard AmongTowers(float halfWidth = 14)
    {
        var yard = new PowersYard();
        // The 10 is half a tower's width, so the inner faces lie at halfWidth on both sides. Along
        // z the towers run from -100 to 400.
        foreach (var side in new[] { -1, 1 }) yard.Box(new(side * (halfWidth + 10), 100, 150), new(20, 200, 500));
        return yard;
    }

    [Theory]
    [InlineData(new[] { Key.W, Key.D }, 1)]
    [InlineData(new[] { Key.D }, 1)]
    [InlineData(new[] { Key.A }, -1)]
    [InlineData(new[] { Key.S, Key.D }, -1)]
    public void ASwingKeepsTheTurnOfTheKeysAndOnlyPullingBackMirrorsIt(Key[] keys, int side)
    {
        using var yard = AmongTowers();
        yard.Devices.Press(Key.MouseRight);
        yard.Tap(Key.Space);
        yard.Until(() => yard.Hero.Web.Webbing);
        foreach (var key in keys) yard.Devices.Press(key);
        // The keys are held for 0.4 s and then let go for 0.7 s, still within the swing, so a turn
        // found at the end has outlasted them. DeltaAngle gives a signed angle: a yaw of 340
        // counts as -20, and with side -1 that is 20, inside the range.
        yard.Wait(0.4f);
        foreach (var key in keys) yard.Devices.Release(key);
        yard.Wait(0.7f);
        Assert.True(yard.Hero.Web.Webbing);
        Assert.InRange(Scalar.DeltaAngle(0, yard.Hero.Player.Angles.Y) * side, 8, 80);
    }
}
