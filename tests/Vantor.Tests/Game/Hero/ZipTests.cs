/*
 * Checks aiming at a wall, zipping to it and throwing a web at a target. Each test starts from
 * FacingAWall, which puts one building north of the hero and tilts the view up at it; its tag and
 * name decide what the aim accepts. R starts a zip and G a throw, and the results are read from
 * the aim, the controller and the hero's position.
 */
namespace Vantor.Tests;

public sealed class ZipTests
{
    [Theory]
    [InlineData("Wall", Building.Climbable, true)]
    [InlineData("Top", Building.Climbable, false)]
    [InlineData("Wall", Node.Untagged, false)]
    public void OnlyAClimbableWallIsZippedTo(string name, string tag, bool zips)
    {
        using var yard = FacingAWall(tag, name);
        yard.Tap(Key.R);
        yard.Wait(2.5f);
        // The wall's south face is at z 40, so a finished zip leaves him 0.26 short of it. A
        // refused one leaves him at 0.
        Assert.Equal(zips ? 39.74f : 0, yard.Hero.Player.Position.Z, 0.1f);
        Assert.Equal(zips, yard.Hero.Controller.currentlyClimbingWall);
        Assert.True(yard.Hero.Controller.Enabled && yard.Hero.Player.Up.Y > 0.99f);
    }

    [Fact]
    public void AKeyHeldThroughTheArrivalNeitherZipsAgainNorTiltsTheHero()
    {
        using var yard = FacingAWall();
        yard.Devices.Press(Key.R);
        yard.Until(() => yard.Hero.Aim.zipfinishafterzip);
        // R stays down for these 55 frames, and both conditions are checked in each of them, so a
        // brief second zip or tilt cannot slip by.
        for (var frame = 0; frame < 55; frame++)
        {
            yard.Wait(Clock.Step);
            Assert.True(!yard.Hero.Aim.Zip && yard.Hero.Player.Up.Y > 0.95f, $"In frame {frame}.");
        }
    }

    [Fact]
    public void SomethingInTheWayEndsTheZipInsteadOfHoldingTheHeroForGood()
    {
        using var yard = FacingAWall();
        yard.Tap(Key.R);
        // The barrier goes up after the key press, so that the wall has already been aimed at. Its
        // near face is at z 14.5, between him and the wall.
        yard.Box(new(0, 50, 15), new(200, 100, 1), Node.Untagged);
        yard.Until(() => yard.Hero.Aim.Zip);
        yard.Until(() => yard.Hero.Controller is { Enabled: true, grounded.currentlyGrounded: true, currentlyClimbingWall: false });
        Assert.True(yard.Hero.Player.Position.Z < 15);
    }

    [Fact]
    public void AThrownWebHomesInOnTheMarkAndKeepsItAlive()
    {
        using var yard = FacingAWall("WebTarget");
        var aim = yard.Hero.Aim;
        yard.Hero.Player.Need<MeleeMechanic>().Enabled = false;
        yard.Tap(Key.G);
        Assert.True(aim is { Criminal_Detected: true, webSoot: true, crosshair_Attack_txt.Active: true });
        var web = new Node("Thrown") { Position = new(5, 5, 10) }.Add(new DeleteTimer { webthrow = true }).Node;
        // The view swings away while the web is in flight, so reaching the mark shows that the web
        // follows the stored position and not the current aim.
        yard.Devices.Look(new(900, 0));
        yard.Wait(0.9f);
        Assert.Equal(aim.Criminal_Detect_Pos, web.Position);
        // The web is still there after 0.9 s and gone by 1.1 s, and the detection it kept alive
        // must be cleared along with it.
        yard.Wait(0.2f);
        Assert.True(web.Destroyed && aim is { Criminal_Detected: false, webSoot: false });
    }

    private static PowersYard FacingAWall(string tag = Building.Climbable, string name = "Wall")
    {
        var yard = new PowersYard();
        yard.Box(new(0, 50, 50), new(40, 100, 20), tag).Name = name;
        yard.Devices.Look(new(0, -100));
        yard.Wait(0.5f);
        return yard;
    }
}
