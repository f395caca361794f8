namespace Vantor.Tests;

public class RescueStepTests
{
    [Fact]
    public void EachShowingOfThePanelIsOneStepHoweverEagerThePlayer()
    {
        using var yard = RescueYard.Playing(3);
        var director = yard.Director;
        yard.Enter(director.Player, "WorkingCollider");
        for (var tap = 0; tap < 3; tap++) yard.Session.Tap(Key.Enter);
        yard.Session.Wait(5);
        Assert.Equal((true, 1), (director.Workingpannel.Active, director.WorkingCount));

        // Closed by hand, it must not close again by itself; left alone, it must.
        yard.Session.Tap(Key.Enter);
        yard.Session.Wait(6);
        Assert.Equal((true, 2), (director.StandUpButton.Active, director.WorkingCount));
        yard.Session.Tap(Key.Enter);
        yard.Session.Wait(3 + OffWorkingPanel.Seconds + 0.1f);
        Assert.Equal(4, director.WorkingCount);
        Assert.Null(Node.FindTagged("WorkingCollider"));
    }

    [Fact]
    public void LettingGoOfAHoldLosesItsProgress()
    {
        using var yard = RescueYard.Playing(1);
        var (director, keys) = (yard.Director, yard.Session.Devices);
        var pose = director.Player.Need<Animator>();
        yard.Enter(director.Player, "WorkingCollider");
        yard.Session.Tap(Key.Enter);
        yard.Session.Wait(5 + OffWorkingPanel.Seconds + 0.1f);

        foreach (var (seconds, done) in new[] { (9.8f, false), (9.8f, false), (10.1f, true) })
        {
            keys.Press(Key.Enter);
            yard.Session.Wait(seconds);
            // The robot pumps while the button is held; once the heart beats again, the button hides, which lets go of it.
            Assert.Equal((!done, done ? 3 : 2), (director.ParkingImage.Node.ActiveInTree, pose.GetInt("CheckUp")));
            keys.Release(Key.Enter);
            yard.Session.Wait(0.1f);
            // A release empties the fill but leaves it in sight while the button is still on offer.
            Assert.Equal((done, 0, !done, 3), (director.Workingpannel.Active, director.ParkingImage.Fill,
                director.ParkingImage.Node.ActiveInTree, pose.GetInt("CheckUp")));
        }
    }

    [Fact]
    public void TheFirstLevelsMusicWaitsForPlayAndShufflesWithinTheMode()
    {
        using var yard = new RescueYard(("Mode", 1));
        int[] Playing() => [.. yard.Director.Audios.Index().Where(track => track.Item.Active).Select(track => track.Index)];
        Assert.Empty(Playing());
        yard.Director.GamePlay();
        for (var press = 0; press < 11; press++) yard.Session.Tap(Key.M);
        Assert.Equal([1], Playing());
    }

    [Fact]
    public void EveryWayLeavesAlongTheHeadingThatTheAmbulanceIsGiven()
    {
        foreach (var level in RescueScene.Levels.Where(level => !ZR_GameManager.IsOnFoot(level.Number)))
        {
            if (ZR_GameManager.LeavingYaws[level.Number] is not { } yaw) continue;
            // Far enough along that a parking place on the verge does not count as a turn.
            var ahead = new Spline([level.WayThere[^1], .. level.WayBack]).PointAt(30);
            var off = Scalar.DeltaAngle(yaw, (ahead - level.WayThere[^1]).Heading);
            Assert.True(MathF.Abs(off) < 25, $"level {level.Number} leaves {off:0} degrees off its road");
        }
    }
}
