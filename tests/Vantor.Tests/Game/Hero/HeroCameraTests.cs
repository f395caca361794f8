/*
 * Checks the hero's orbit camera in its third-person, first-person, following and locked-on views.
 * Each test makes a PowersYard, sets options on Orbit or places boxes, feeds keys and mouse
 * movement through the yard's devices, and lets time pass before it reads angles, distances or
 * flags. Some tests switch the Director off and turn alwaysFollow on, so that the orbit's own
 * following can be seen.
 */
namespace Vantor.Tests;

public sealed class HeroCameraTests
{
    [Theory]
    [InlineData(0, 20, 27)]
    [InlineData(1, 30, 40)]
    [InlineData(2, 45, 60)]
    public void EachSensitivityTurnsTheViewAtItsOwnRate(int option, float across, float up)
    {
        using var yard = new PowersYard();
        GameData.Find()!.Sensitivity = option;
        yard.Wait(0.1f);
        // Read after a short wait, so that the new option is in force and only the look that
        // follows is measured.
        var (yaw, pitch) = (yard.Orbit.xDeg, yard.Orbit.yDeg);
        yard.Devices.Look(new(50, 50));
        yard.Wait(0.1f);
        // With option 0 this is 20 * 0.2 = 4 degrees across and 5.4 up; with option 2 it is 9 and
        // 12.
        Assert.Equal(across * 0.2f, yard.Orbit.xDeg - yaw, 0.01f);
        Assert.Equal(up * 0.2f, yard.Orbit.yDeg - pitch, 0.01f);
    }

    [Fact]
    public void AWallPullsTheCameraInAtOnceAndItEasesBackOut()
    {
        using var yard = new PowersYard();
        var free = yard.Orbit.currentDistance;
        var wall = yard.Box(new(0, 2, -2.5f), new(10, 4, 1));
        yard.Wait(Clock.Step);
        // The wall is 1 thick around z = -2.5, so its near side is at -2 and the camera stops 0.1
        // in front of it.
        Assert.Equal(-1.9f, yard.Hero.Camera.Position.Z, 0.01f);
        // With so little room, the near plane has to draw in or it would cut into the wall.
        Assert.True(yard.Hero.Director.Raw_Camera.Near < 0.1f);
        wall.Active = false;
        yard.Wait(0.1f);
        // After a tenth of a second the camera is on its way out but at least a unit short of its
        // free distance, so it doesn't jump back.
        Assert.InRange(yard.Orbit.currentDistance, 2.2f, free - 1);
        yard.Wait(2);
        Assert.Equal(free, yard.Orbit.currentDistance, 0.05f);
        Assert.Equal(0.7f, yard.Hero.Director.Raw_Camera.Near);
    }

    [Theory]
    [InlineData(-200)]
    [InlineData(200)]
    public void TheViewSurvivesFirstPersonAndBack(float pixelsDown)
    {
        using var yard = new PowersYard();
        yard.Devices.Look(new(300, pixelsDown));
        yard.Wait(0.1f);
        // Taken once and compared after both changes, so a drift on the way in or out would show.
        var view = yard.Hero.Camera.Rotation;
        foreach (var firstPerson in new[] { true, false })
        {
            yard.Tap(Key.V);
            yard.Wait(0.2f);
            Assert.Equal(firstPerson, yard.Orbit.inFirstPersonMode);
            Assert.True(yard.Hero.Camera.Rotation.AngleTo(view) < 0.2f);
        }
    }

    [Fact]
    public void FirstPersonSwitchesTheListedObjectsAndTellsOfAnEmptyEntryOncePerChange()
    {
        using var yard = new PowersYard();
        var (hidden, shown) = (yard.Box(new(5, 1, 5), Vector3.One), yard.Box(new(-5, 1, 5), Vector3.One));
        // Starts switched off, so that the first change has something to switch on.
        shown.Active = false;
        (yard.Orbit.firstPerson.objectsToDisableInFirstPerson, yard.Orbit.firstPerson.objectsToEnableInFirstPerson) = ([null, hidden], [shown]);
        // The empty entry is told of once on each change, in either direction, so the count runs
        // 1, 2, 3 however many steps pass in between.
        foreach (var (firstPerson, told) in new[] { (true, 1), (false, 2), (true, 3) })
        {
            yard.Tap(Key.V);
            yard.Wait(0.3f);
            Assert.Equal((firstPerson, !firstPerson, firstPerson), (yard.Orbit.inFirstPersonMode, hidden.Active, shown.Active));
            Assert.Equal(told, yard.Logged.Count(line => line.EndsWith("<color=red> does not exist</color>")));
        }
    }

    [Fact]
    public void LockingOnHoldsTheNearestTaggedTargetInSight()
    {
        using var yard = new PowersYard();
        yard.Orbit.lockingOn.lockingOnToTags.tagsToLockOnTo = ["Enemy"];
        new Node("Lock").Add(new ButtonControl { Keys = [Key.T], Button = "Fire2" });
        // Nearer than the enemy, but its tag is not in the list, so it must be passed over.
        yard.Box(new(-2, 0.5f, 0), Vector3.One, "Crate");
        // The cocoon hangs under the enemy, so its parent is the enemy itself, which is what must
        // be locked on to.
        var enemy = Fx.Cocoon(yard.Box(new(4, 0.5f, 2), Vector3.One, "Enemy")).Parent!;
        yard.Devices.Press(Key.T);
        yard.Wait(1);
        Assert.True(yard.Orbit.lockedOnToTarget && yard.Orbit.closestTarget == enemy);
        Assert.Equal((enemy.Position - yard.Hero.Camera.Position).Heading, yard.Hero.Camera.Angles.Y, 1f);
        // Moving the target far off must end the lock.
        enemy.Position = new(4, 0.5f, 12);
        yard.Wait(0.1f);
        Assert.False(yard.Orbit.lockedOn);
    }

    [Fact]
    public void TheWantedFollowPositionKeepsThePicturesCornersOutOfAWall()
    {
        using var yard = new PowersYard();
        (yard.Hero.Director.Enabled, yard.Orbit.follow.alwaysFollow, yard.Orbit.follow.cameraHeight) = (false, true, 1);
        // A far near plane makes the corners of the picture reach well to the sides.
        yard.Hero.Camera.Need<Camera>().Near = 0.5f;
        yard.Wait(0.1f);
        Assert.Equal(0, yard.Orbit.playerPos.X, 0.01f);
        // Beside the line of sight, so that only the near plane reaches it.
        yard.Box(new(0.65f, 2, -3), new(1, 4, 3));
        // The wall runs from x = 0.15 to 1.15 and leaves the line of sight at x = 0 free, yet the
        // wanted position has to move aside to -0.2.
        yard.Wait(0.1f);
        Assert.Equal(-0.2f, yard.Orbit.playerPos.X, 0.01f);
    }

    [Fact]
    public void AFollowingCameraPivotsOverASwimmerAndEasesOutOfItsEyes()
    {
        using var yard = new PowersYard();
        var water = yard.Box(new(0, 5, 0), new(60, 10, 60), Node.Untagged);
        (water.Layer, water.Need<Collider>().IsTrigger) = (Layers.Water, true);
        // The water reaches from 0 to 10, so the hero is well under the surface.
        yard.Hero.Player.Position = new(0, 5, 0);
        yard.Tap(Key.V);
        yard.Wait(1);
        var (hero, eyes) = (yard.Hero.Player, yard.Hero.Camera.Rotation);
        // Measured along the hero's own up direction, because a swimmer need not be upright.
        Assert.Equal(Human.Height / 2, Vector3.Dot(yard.Orbit.playerOffset - hero.Position, hero.Up), 0.05f);
        (yard.Hero.Director.Enabled, yard.Orbit.follow.alwaysFollow) = (false, true);
        yard.Hero.Camera.Position += Vector3.Right * 5;
        yard.Wait(2 * Clock.Step);
        // Two steps later the view is still close to what the eyes saw, so it eases over and
        // doesn't snap.
        Assert.True(yard.Hero.Camera.Rotation.AngleTo(eyes) < 10);
        yard.Wait(0.6f);
        // The camera was moved towards +X, so looking back at the hero means a heading of 270.
        Assert.Equal(270, yard.Hero.Camera.Angles.Y, 10f);
    }

    [Fact]
    public void AFirstPersonViewTurnsWithAHeroWhoCatchesAWall()
    {
        using var yard = new PowersYard();
        // Untagged, so the hero catches it as a plain wall and doesn't climb it.
        yard.Box(new(0, 20, 2), new(10, 40, 1), Node.Untagged);
        yard.Tap(Key.V);
        yard.Hero.Player.Position = new(0, 30, 1);
        yard.Devices.Press(Key.W);
        yard.Until(() => yard.Hero.Controller.currentlyOnWall);
        yard.Wait(1);
        // The wall lies towards +Z; having caught it, the hero faces away, and the view must have
        // turned with him.
        Assert.True(yard.Hero.Camera.Forward.Z < -0.95f);
    }

    // Hanging on a climbable wall in first person, the look stops square to either side; on the ground it goes all the way round.
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AHeroHangingOnAWallLooksNoFurtherRoundThanToTheSide(bool hangs)
    {
        using var yard = new PowersYard();
        if (hangs) yard.Box(new(0, 10, 2), new(10, 20, 1));
        yard.Tap(Key.V);
        yard.Devices.Press(Key.W);
        if (hangs) yard.Until(() => yard.Hero.Controller.currentlyClimbingWall);
        yard.Devices.Release(Key.W);
        yard.Wait(0.5f);
        for (var i = 0; i < 20; i++)
        {
            yard.Devices.Look(new(60, 0));
            yard.Wait(Clock.Step);
        }
        // Makes sure that the hero still hangs on, or stands on the ground, after all the looking
        // round.
        Assert.Equal(hangs, yard.Hero.Player.Get<LedgeClimbController>()!.grabbedOn);
        // The difference is taken the short way round and can't exceed 180, so the free look on
        // the ground is judged by its raw angle instead.
        var turned = MathF.Abs(Scalar.DeltaAngle(yard.Hero.Player.Angles.Y, yard.Orbit.xFpDeg));
        if (hangs) Assert.Equal(90, turned, 0.5f);
        else Assert.True(yard.Orbit.xFpDeg > 120, $"{yard.Orbit.xFpDeg}");
    }

    [Fact]
    public void TheCamerasOwnCrouchTakesTheGamepadKeyAndNeedsRoomToEnd()
    {
        using var yard = new PowersYard();
        yard.Orbit.firstPerson.crouching.crouchWithPlayerIfPossible = false;
        // Lets the T key stand for the gamepad button, so that tapping T sends Joystick1Button8.
        new Node("Pad").Add(new ButtonControl { Keys = [Key.T], Code = Key.Joystick1Button8 });
        yard.Tap(Key.V);
        yard.Wait(0.1f);
        // Taps once, leaves a second for the movement and tells whether the hero then crouches.
        // Each call starts from the state the last one left.
        bool CrouchesAfterAPress()
        {
            yard.Tap(Key.T);
            yard.Wait(1);
            return yard.Orbit.crouching;
        }

        Assert.True(CrouchesAfterAPress());
        // The roof is 1 thick around y = 1.55, so its underside is at 1.05. That is too low to
        // stand up, so the second press must leave the hero crouching, and the press after the
        // roof has gone ends it.
        var roof = yard.Box(new(0, 1.55f, 0), new(4, 1, 4));
        Assert.True(CrouchesAfterAPress());
        roof.Active = false;
        Assert.False(CrouchesAfterAPress());
    }
}
