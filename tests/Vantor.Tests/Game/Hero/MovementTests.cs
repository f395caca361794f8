/*
 * Checks the hero controller's movement rules: jumping, falling, walls, sliding, swimming, attacks
 * and camera-relative steering. Each test builds its own HeroYard, changes a few settings on the
 * controller, places the hero through At and then plays frames with keys held or tapped. Results
 * are read from the controller's public state and from the hero's position. Many waits are cut
 * close to a limit in the controller, so changing a duration can change what a test proves.
 */
namespace Vantor.Tests;

public sealed class MovementTests
{
    [Theory]
    [InlineData(0, false)]
    [InlineData(200, false)]
    [InlineData(-30, false)]
    [InlineData(200, true)]
    [InlineData(-30, true)]
    public void BeingPressedOntoTheGroundNeverLiftsTheHero(float height, bool rigidBody)
    {
        using var yard = new HeroYard(Vector3.Up * height, rigidBody);
        // A press that cannot become a jump stays buffered, and like a fall cap of 0 it suspends gravity.
        yard.Hero.jumping.numberAndHeightOfJumps = [];
        yard.Wait(0.2f);
        yard.Tap(Key.Space);
        yard.Wait(0.1f);
        Assert.InRange(yard.At.Y, -0.1f, 0.02f);
        yard.Hero.jumping.maxFallingSpeed = 0;
        yard.Hold(0.5f, Key.W);
        Assert.InRange(yard.At.Y, -0.1f, 0.02f);

        yard.Hero.jumping.maxFallingSpeed = 90;
        // The far end dips by 10 degrees. At z 10, which is 10 before the centre, the surface is
        // about 10 × tan 10° = 1.76 high, so ending at or below 1.75 shows that the hero slid down
        // and was not pushed up.
        yard.Box(new(0, 0, 20), new(10, 0.01f, 40), angles: new(10, 0, 0));
        yard.At = new(0, 1.9f, 10);
        yard.Wait(1);
        Assert.True(yard.Hero.sliding);
        Assert.InRange(yard.At.Y, 0, 1.75f);
    }

    [Theory]
    [InlineData(0.1f, "6 8 12 6")]
    [InlineData(1.2f, "6 6 6 6")]
    public void JumpsChainOnlyWithinTheTimeLimit(float pause, string speeds)
    {
        using var yard = new HeroYard();
        var seen = new List<float>();
        while (seen.Count < 4)
        {
            // The pause starts at the landing, because Until has waited for the last jump to end.
            // With 0.1 s the speeds climb 6, 8, 12 and then start over at 6; after 1.2 s the chain
            // is lost and each jump is a first one.
            yard.Wait(pause);
            yard.Tap(Key.Space);
            seen.Add(yard.Hero.moveDirection.Y);
            yard.Until(2, () => !yard.Hero.inMidAirFromJump);
        }
        Assert.Equal(speeds, string.Join(" ", seen));
    }

    [Theory]
    [InlineData(7, true)]
    [InlineData(13, false)]
    public void APressWaitsAboutTenFramesForTheGround(int framesEarly, bool jumps)
    {
        using var yard = new HeroYard();
        // Otherwise the press in the air would be spent on a double jump instead of waiting for
        // the ground.
        yard.Hero.jumping.allowDoubleJump = false;
        // A fall of 2.5 takes 25 frames.
        yard.At = new(0, 2.5f, 0);
        // For 7 frames early this plays 18 frames, 1 for the tap and 12 more. For 13 it plays 12,
        // 1 and 18. Both come to 31, six frames after the landing, so the two cases differ only in
        // when the key was pressed.
        yard.Wait((25 - framesEarly) * Clock.Step);
        yard.Tap(Key.Space);
        yard.Wait((framesEarly + 5) * Clock.Step);
        Assert.Equal(jumps, yard.Hero.inMidAirFromJump);
    }

    [Fact]
    public void ThereIsOneDoubleJumpAndACeilingEndsIt()
    {
        using var yard = new HeroYard();
        // The underside is at 12, 1.5 above where the hero's node starts, so the double jump soon
        // meets it. A downward speed after the second tap shows both that the rise was cut short
        // and that no further jump was granted.
        yard.Box(new(0, 12.5f, 0), new(4, 1, 4));
        yard.At = new(0, 10.5f, 0);
        yard.Wait(0.1f);
        yard.Tap(Key.Space);
        Assert.Equal(7, yard.Hero.moveDirection.Y);
        yard.Wait(0.2f);
        yard.Tap(Key.Space);
        Assert.True(yard.Hero.moveDirection.Y < 0);
    }

    [Fact]
    public void SettingsReachTheStepsThroughTheNextFrame()
    {
        using var yard = new HeroYard();
        yard.At = new(0, 50, 0);
        yard.Wait(0.5f);
        yard.Hero.jumping.maxFallingSpeed = 0;
        var before = yard.At.Y;
        // The frame right after the change still falls at the old setting, hence held below
        // before. The new cap of 0 holds from the frame after it, and the height then stays
        // exactly the same for a second.
        yard.Wait(Clock.Step);
        var held = yard.At.Y;
        yard.Wait(1);
        Assert.True(held < before);
        Assert.Equal(held, yard.At.Y);

        yard.Hero.movement.Flying_Up = true;
        yard.Hold(1, Key.W);
        // One second of Flying_Up lifts the hero by 15, and W adds no forward motion meanwhile.
        Assert.True(yard.At.DistanceTo(new(0, held + 15, 0)) < 0.01f);
    }

    [Fact]
    public void AWallIsHeldForTwoSecondsAndOnlyIfItIsTallEnough()
    {
        using var yard = new HeroYard();
        // The south face is at z 1.5, half a unit ahead of the hero. Once on the wall he is turned
        // to face away from it, which is why Forward.Z is near -1.
        var wall = yard.Box(new(0, 20, 2), new(10, 40, 1));
        yard.At = new(0, 30, 1);
        yard.Until(1, () => yard.Hero.currentlyOnWall, Key.W);
        yard.Wait(1.9f);
        Assert.True(yard.Hero.currentlyOnWall && yard.Hero.Node.Forward.Z < -0.99f);
        yard.Until(0.2f, () => !yard.Hero.currentlyOnWall);

        // The top is now at -18.5 + 20 = 1.5, just 0.5 above the hero's node, which is too low to
        // hold on to.
        wall.Position = new(0, -18.5f, 2);
        yard.At = new(0, 1, 1.2f);
        // The first wall left him facing south, so he is turned north again before W is held.
        yard.Hero.Node.Rotation = Quaternion.Identity;
        yard.Until(1, () => yard.Hero.grounded.currentlyGrounded || yard.Hero.currentlyOnWall, Key.W);
        Assert.False(yard.Hero.currentlyOnWall);
    }

    [Fact]
    public void AFlightStraightBackwardAtOneUnitASecondStaysFinite()
    {
        using var yard = new HeroYard();
        // Launched from a wall that faces north, so that the unsteered forward factor is exactly 0.
        (yard.Hero.wallJumping.wallJumpDistance, yard.Hero.wallJumping.wallJumpDecelerationRate) = (-1, 0);
        yard.Hero.wallJumping.rotationToWallSpeed = 100;
        var wall = yard.Box(new(0, 20, -1), new(10, 40, 1));
        yard.At = new(0, 30, 0);
        yard.Until(1, () => yard.Hero.currentlyOnWall, Key.S);
        yard.Wait(0.2f);
        yard.Tap(Key.Space);
        yard.Until(0.1f, () => yard.Hero.inMidAirFromWallJump);
        // A negative jump distance sends him backward to where the wall stands, so it is taken
        // away to let the flight go on.
        wall.Active = false;
        yard.Hold(0.6f, Key.W);
        Assert.True(yard.Hero.inMidAirFromWallJump && yard.At.Finite);
    }

    [Fact]
    public void ALockedAxisKeepsTheHeroOnItsLine()
    {
        using var yard = new HeroYard();
        (yard.Hero.movement.sideScrolling.lockMovementOnZAxis, yard.Hero.movement.sideScrolling.zValue) = (true, 3);
        yard.Hold(1, Key.W, Key.A);
        Assert.Equal(3, yard.At.Z, 0.001f);
        Assert.True(yard.At.X < -4 && yard.Hero.Node.Forward.X < -0.99f);
    }

    [Fact]
    public void InFirstPersonTheBodyFacesWithTheCameraAndStrafes()
    {
        using var yard = new HeroYard();
        yard.Hero.movement.firstPerson.alwaysUseFirstPerson = true;
        // A yaw of 90 looks east, so D must carry him south, toward negative Z. The pitch of 20
        // must not tip the body, hence the strict bound on Forward.X.
        yard.Hero.playerCamera.Angles = new(20, 90, 0);
        yard.Hold(1, Key.D);
        Assert.True(yard.At.Z < -7 && yard.Hero.Node.Forward.X > 0.999f);
    }

    [Fact]
    public void OnlyOneAttackIsAcceptedInTheAirAndNoneAfterACrouch()
    {
        using var yard = new HeroYard();
        bool Accepted()
        {
            // The wait gives an earlier attack time to finish, so that canAttack being false after
            // the tap belongs to this press.
            yard.Wait(0.3f);
            yard.Tap(Key.F);
            return !yard.Hero.canAttack;
        }

        Assert.True(Accepted());
        yard.At = new(0, 10, 0);
        Assert.Equal((true, false), (Accepted(), Accepted()));
        yard.Wait(1);
        yard.Hold(0.1f, Key.LeftControl);
        yard.Wait(0.1f);
        // This second press ends the crouch, so the refused attack that follows cannot be put down
        // to the hero still crouching.
        yard.Tap(Key.LeftControl);
        Assert.False(Accepted() || yard.Hero.crouching);
    }

    [Fact]
    public void ADiveSplashesOnceAndSwitchesTheNamedComponents()
    {
        using var yard = new HeroYard();
        var splashes = 0;
        yard.Hero.swimming.splashEffect = new("Splash", _ => splashes++);
        yard.Hero.swimming.scriptsToDisableOnEnter = ["Missing", nameof(ContactLog)];
        var named = yard.Hero.Node.Add<ContactLog>();
        // The water reaches from the ground up to 4, and the hero drops in from 30.
        var water = yard.Box(new(0, 2, 0), new(20, 4, 20));
        (water.Layer, water.Need<Collider>().IsTrigger) = (Layers.Water, true);
        yard.At = new(0, 30, 0);
        yard.Wait(6);
        Assert.True(yard.Hero.inWater && !named.Enabled);
        Assert.Equal(1, splashes);
        Assert.Contains("disable on enter named: </color>\"Missing\"", Assert.Single(yard.Logged));

        // Switched off in the water, as by a zip, and on again on land.
        yard.Hero.Enabled = false;
        // The water ends at x 10, so he is on land when the controller is enabled, without having
        // swum out. Enabling must then restore what entering the water had changed.
        yard.At = new(30, 0, 0);
        yard.Hero.Enabled = true;
        yard.Wait(0.5f);
        Assert.True(named.Enabled && yard.Hero.Node.Need<Mover>().Enabled && yard.Hero.Get<Body>() == null);
        Assert.True(yard.Hero.Node.Up.Y > 0.99f);
    }

    [Theory]
    [InlineData(0, true)]
    [InlineData(90, false)]
    public void OnlyAValleyThatRunsEastAndWestHoldsTheHero(float turn, bool held)
    {
        using var yard = new HeroYard();
        yard.Hero.grounded.maxGroundedDistance = 0.4f;
        // The two sheets cross at height 5, and above the crossing they form a V. Unturned, its
        // bottom line runs east and west; turned by 90 degrees it runs north and south.
        foreach (var pitch in new[] { -35, 35 }) yard.Box(new(0, 5, 0), new(10, 0.01f, 10), angles: new(pitch, turn, 0));
        yard.At = new(0, 5.3f, 0);
        yard.Wait(1);
        Assert.Equal(held, yard.Hero.inBetweenSlidableSurfaces);
        // This binds the held case alone; for the other valley it passes whether or not he slides.
        Assert.False(held && yard.Hero.sliding);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AFirstPersonSwimmerGoesWhereAPlainCameraLooks(bool allowMovement)
    {
        using var yard = new HeroYard();
        var water = yard.Box(new(0, 10, 0), new(60, 20, 60));
        (water.Layer, water.Need<Collider>().IsTrigger) = (Layers.Water, true);
        (yard.Hero.movement.firstPerson.alwaysUseFirstPerson, yard.Hero.swimming.firstPerson.allowMovement) = (true, allowMovement);
        yard.At = new(0, 10, 0);
        yard.Until(1, () => yard.Hero.inWater);
        yard.Hero.playerCamera.Angles = new(80, 90, 0);
        yard.Hold(1.5f, Key.Space);
        Assert.Equal(allowMovement, yard.At.X > 5);
        Assert.Equal(0, yard.At.Z, 0.5f);
        yard.Hold(0.4f, Key.D);
        Assert.Equal(allowMovement, yard.Hero.xDeg > 110);
    }

    [Theory]
    [InlineData(0, true)]
    [InlineData(1, false)]
    public void TheTutorialWalksTheHeroOnlyUntilItIsDone(int done, bool walks)
    {
        using var yard = new HeroYard();
        Prefs.SetInt("Tutorial_Done", done);
        // The handler's node is inactive and is made known through Instance by hand, so its two
        // flags stay as set here. With no key pressed, any walking comes from them, and
        // Tutorial_Done alone separates the cases.
        var tutorial = new Node("Tutorial") { Active = false }.Add<Tutorial_Handler>();
        Instance<Tutorial_Handler>.Value = tutorial;
        tutorial.control_player_direction = tutorial.moveforward = true;
        yard.Wait(1);
        Assert.Equal(walks, yard.At.Z > 7);
        Assert.Equal(0, yard.At.X, 0.01f);
    }
}
