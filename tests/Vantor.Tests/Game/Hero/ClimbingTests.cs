/*
 * Sends a hero up towers and boxes and checks how climbing starts, stops and lets go at corners,
 * roofs, ledges, edges and jumps. Each test makes its own HeroYard, builds the walls and sets the
 * entries of Hero.climbing, then plays input. Until holds keys until a condition comes true within
 * a time limit, Hold keeps them down for a fixed time, and Tap presses once. The checks then read
 * the hero's state flags and position.
 */
namespace Vantor.Tests;

public sealed class ClimbingTests
{
    /// <summary>
    /// Starts a few hundredths apart make the steps end at different places by the corner. D and A
    /// go round in opposite directions, and W with them climbs on the way.
    /// </summary>
    public static TheoryData<float, Key[]> CornerApproaches => new()
    {
        { 0, [Key.D] }, { 0.04f, [Key.D] }, { 0.08f, [Key.A] }, { 0.12f, [Key.A] }, { 0.02f, [Key.D, Key.W] }, { 0.1f, [Key.A, Key.W] },
    };

    [Theory]
    [MemberData(nameof(CornerApproaches))]
    public void OuterCornersAreRoundedWhereverAStepHappensToEnd(float start, Key[] keys)
    {
        using var yard = new HeroYard(Yard.FarOut);
        yard.Tower(100);
        yard.At = new(start, 0, 0);
        yard.Until(2, () => yard.At.Y > 3, Key.W);
        var faces = new HashSet<int>();
        // Turns the heading into quarter turns, so that 359 degrees rounds to 4 and counts as 0
        // again. Add is false for a face already seen, so the result is true only at the step that
        // brings the fourth.
        bool SawEveryFace() => faces.Add((int)MathF.Round(yard.Hero.Node.Angles.Y / 90) % 4) && faces.Count == 4;

        // Losing the wall ends the wait as well, and the check below then fails.
        yard.Until(6, () => !yard.Hero.currentlyClimbingWall || SawEveryFace(), keys);
        Assert.True(yard.Hero.currentlyClimbingWall);
    }

    [Theory]
    [InlineData(0, 10)]
    [InlineData(35, 40)]
    public void ATowerIsClimbedToItsRoofFromAnyApproach(float turn, float speed)
    {
        using var yard = new HeroYard();
        // The second row meets the tower at a slant and at four times the speed.
        yard.Tower(100).Angles = new(0, turn, 0);
        yard.Hero.movement.forwardSpeed = speed;
        yard.At = new(0, 0, -20);
        yard.Until(16, () => yard.Hero.pullingUp, Key.W);
        // Gives the pull-up time to finish, so that the hero stands on the roof at 100.
        yard.Wait(1);
        Assert.False(yard.Hero.currentlyClimbingWall);
        Assert.Equal(100, yard.At.Y, 0.1f);
    }

    [Theory]
    [InlineData(true, true)]
    [InlineData(false, false)]
    public void WithoutALedgeOrWithPullUpsOffTheHeroStaysOnTheWall(bool overhang, bool pullUpAtTop)
    {
        using var yard = new HeroYard(new(50, 0, 50));
        yard.Tower(overhang ? 20 : 6);
        // The overhang is 4 high around y = 8, so its underside is at 6, the height of the low
        // tower used in the other case. Both therefore stop the hero at about 4.7.
        if (overhang) yard.Box(new(0, 8, 2), new(8, 4, 4));
        yard.Hero.climbing[0]!.pullUpAtTop = pullUpAtTop;
        yard.Hold(3, Key.W);
        Assert.True(yard.Hero is { currentlyClimbingWall: true, reachedTopPoint: true, pullingUp: false });
        Assert.True(yard.At.DistanceTo(new(0, 4.7f, 1.75f)) < 0.3f, $"{yard.At}");
        // Only the way up is barred; the hero must still be able to climb down.
        yard.Hold(0.3f, Key.S);
        Assert.True(yard.At.Y < 4);
    }

    // A zip switches the controller off and carries the hero up the wall; switched on again, it climbs on from where it was left.
    [Fact]
    public void AHeroCarriedUpAWallWhileSwitchedOffStaysWhereItWasLeft()
    {
        using var yard = new HeroYard(new(50, 0, 50));
        yard.Tower(20);
        yard.Until(3, () => yard.Hero.currentlyClimbingWall, Key.W);
        yard.Hold(0.3f, Key.W);

        yard.Hero.Enabled = false;
        yard.At += new Vector3(0, 4, 0);
        var left = yard.At.Y;
        // Set while the controller is still off, so that it is already climbing in its first step
        // after being switched on.
        yard.Hero.currentlyClimbingWall = true;
        yard.Hero.Enabled = true;
        yard.Wait(0.2f);
        Assert.True(yard.At.Y > left - 0.3f, $"{yard.At.Y} after {left}");
    }

    // Jumping off a climbed wall, the hero is pushed away from it: until that is over it holds on to no wall and takes no jump press.
    [Fact]
    public void AHeroPushedOffAWallCanGrabBackOnOnlyOnceThePushIsOver()
    {
        using var yard = new HeroYard(new(50, 0, 50));
        var ledge = yard.Hero.Node.Add<LedgeClimbController>();
        yard.Tower(20);
        yard.Until(3, () => yard.Hero.currentlyClimbingWall, Key.W);
        yard.Hold(0.3f, Key.W);
        Assert.True(ledge is { grabbedOn: true, canGrabBackOn: true });
        yard.Tap(Key.Space);
        var pushed = 0f;
        // Adds up the steps until the hero may grab on again, which gives the length of the push,
        // and checks at each that he holds no wall.
        for (; !ledge.canGrabBackOn; pushed += Clock.Step)
        {
            Assert.False(ledge.grabbedOn);
            yard.Wait(Clock.Step);
        }
        Assert.InRange(pushed, 0.2f, 0.4f);
    }

    // Each grab warns once of each missing name; staying on and letting go warn of none.
    [Fact]
    public void AGrabSwitchesTheNamedComponentsForItsStayAndWarnsOnceOfMissingOnes()
    {
        using var yard = new HeroYard(new(50, 0, 50));
        yard.Tower(20);
        yard.Hero.climbing[0]!.scriptsToDisableOnGrab = ["Missing", nameof(ContactLog)];
        var named = yard.Hero.Node.Add<ContactLog>();
        for (var grab = 1; grab <= 2; grab++)
        {
            yard.Until(3, () => yard.Hero.currentlyClimbingWall, Key.W);
            yard.Hold(0.5f, Key.W);
            Assert.False(named.Enabled);
            // The number of warnings equals the number of grabs so far, although the hero stays on
            // the wall for many steps each time.
            Assert.Equal(grab, yard.Logged.Count(line => line.Contains("disable on grab named: </color>\"Missing\"")));
            // Climbing down to the ground ends the grab, which must switch the named component on
            // again.
            yard.Until(3, () => !yard.Hero.currentlyClimbingWall && yard.Hero.grounded.currentlyGrounded, Key.S);
            yard.Wait(0.3f);
            Assert.True(named.Enabled);
        }
        Assert.Equal(2, yard.Logged.Count(line => line.Contains("was not found on the player")));
    }

    [Fact]
    public void EmptySlotsAndAnEmptyJumpChainDoNoHarm()
    {
        using var yard = new HeroYard();
        yard.Tower(20);
        var entry = yard.Hero.climbing[0];
        (yard.Hero.climbing, yard.Hero.jumping.numberAndHeightOfJumps) = ([null], []);
        // With nothing but an empty slot there is no entry to climb by, so walking at the wall
        // must leave the hero off it.
        yard.Hold(1, Key.W);
        Assert.False(yard.Hero.currentlyClimbingWall);
        // The real entry must be found between two empty ones.
        yard.Hero.climbing = [null, entry, null];
        yard.Until(2, () => yard.At.Y > 5, Key.W);
        // With no jumps in the chain, the press still lets go of the wall but gives no push
        // upwards.
        yard.Tap(Key.Space);
        Assert.True(!yard.Hero.currentlyClimbingWall && yard.Hero.moveDirection.Y <= 0);
    }

    [Fact]
    public void AnEntryCanStopTheHeroWhereAPlainWallBegins()
    {
        using var yard = new HeroYard();
        yard.Tower(20);
        // The plain wall is 8 wide around x = 8, so it begins at x = 4, about where the hero has
        // to stop.
        yard.Box(new(8, 10, 6), new(8, 20, 8));
        (yard.Hero.climbing[0]!.stopAtSides, yard.Hero.climbing[0]!.climbMovementSpeed) = (true, 4);
        yard.Until(2, () => yard.At.Y > 3, Key.W);
        yard.Hold(2, Key.D);
        Assert.True(yard.Hero is { currentlyClimbingWall: true, reachedRightPoint: true });
        Assert.InRange(yard.At.X, 3.4f, 4.4f);
    }

    [Fact]
    public void AForcedClimbRisesWithoutInput()
    {
        using var yard = new HeroYard();
        yard.Tower(20);
        yard.At = new(0, 5, 1.7f);
        var detector = new Node("Detector").Add(new Player_Detector { ControlPlayerDirection = true });
        yard.Wait(1);
        // The hero climbs only during the second in which the detector is in control, from 5 to
        // between 7 and 8, and then holds on where he is.
        detector.ControlPlayerDirection = false;
        yard.Wait(1);
        Assert.True(yard.Hero.currentlyClimbingWall);
        Assert.InRange(yard.At.Y, 7, 8);
    }

    [Fact]
    public void EveryDetectorCanBeDrawn()
    {
        using var yard = new HeroYard();
        var entry = yard.Hero.climbing[1]!;
        entry.showClimbingDetectors = entry.showEdgeOfObjectDetctors = entry.showPullUpDetector = true;
        entry.walkingOffOfClimbableSurface.showWalkingOffLedgeRays = true;
        yard.Hero.grounded.showGroundDetectionRays = yard.Hero.wallJumping.showWallJumpDetectors = true;
        var debug = World.Current.Get<DebugLines>();
        debug.Shown = true;
        yard.Wait(0.1f);
        // The sum is 80, so a detector that draws one line more or fewer is noticed.
        Assert.Equal(6 + 16 + 1 + 18 + 17 + 22, debug.Lines.Count);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void TheLowerEdgeDropsOrStopsTheClimber(bool dropOffAtBottom)
    {
        using var yard = new HeroYard();
        // The box is 20 high around y = 20, so its lower edge hangs at 10 with open air beneath. A
        // hero who drops off lands at 0, and one who is stopped stays near 9.6.
        yard.Box(new(0, 20, 6), new(8, 20, 8), Building.Climbable);
        yard.Hero.climbing[0]!.dropOffAtBottom = dropOffAtBottom;
        yard.At = new(0, 14, 1.6f);
        yard.Until(1, () => yard.Hero.currentlyClimbingWall, Key.W);
        yard.Hold(2.5f, Key.S);
        Assert.Equal(!dropOffAtBottom, yard.Hero.currentlyClimbingWall);
        Assert.Equal(dropOffAtBottom ? 0 : 9.6f, yard.At.Y, 0.4f);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void OnlyAZipTakesTheHeroOffTheWallWithoutAPress(bool zipping)
    {
        using var yard = new HeroYard();
        yard.Tower(20);
        yard.Until(2, () => yard.At.Y > 3, Key.W);
        // The mechanic sits on an inactive node, so its Zip value stays as set here for
        // jumpoff_zip to go by.
        Instance<ZipMechanic>.Value = new Node("Aim") { Active = false }.Add(new ZipMechanic { Zip = zipping });
        yard.Hero.jumpoff_zip();
        yard.Wait(0.2f);
        Assert.Equal(!zipping, yard.Hero.currentlyClimbingWall);
        // A zip must both log the jump and move the hero back from the wall.
        Assert.Equal(zipping, yard.Logged.Contains("climbing jump") && yard.At.Z < 1.3f);
    }
}
