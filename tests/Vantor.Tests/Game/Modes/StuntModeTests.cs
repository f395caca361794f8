/*
 * Checks the stunt levels: the choice of cars, falling, finishing, ceiling grip, the rider's stunt
 * and the music. Every test hands its steps to Play, which runs them as a route in a session of
 * its own for a given level and own car. The steps then place cars straight onto pads, zones and
 * finishes, or drive the course, and wait for the game to react before they assert.
 */
namespace Vantor.Tests;

public class StuntModeTests
{
    /// <summary>
    /// With car 0 on level 1 the others are 1 and 2. Owning car 1 turns the second into 0, and
    /// owning car 2 turns the third into 3, so that no car is offered twice.
    /// </summary>
    [Theory]
    [InlineData(1, 0, 1, 2)]
    [InlineData(1, 1, 0, 2)]
    [InlineData(1, 2, 1, 3)]
    [InlineData(4, 4, 3, 5)]
    [InlineData(8, 5, 0, 6)]
    [InlineData(8, 6, 5, 7)]
    public void AChoiceOffersThreeDifferentCarsOnPadsOfTheirOwn(int level, int own, int second, int third) => Play(level, own, p =>
    {
        var stunts = p.Stunts;
        p.Wait(1);
        Node[] offered = [stunts.mainCar!, stunts.drivingCar2!, stunts.drivingCar3!];
        Assert.Equal([stunts.cars[own], stunts.cars[second], stunts.cars[third]], offered);
        // Cars that are not on offer must be inactive, or this count would exceed three.
        Assert.Equal(3, stunts.cars.Count(car => car.Active));
        foreach (var (car, tag) in offered.Zip(["DrivingCar", "DrivingCar2", "DrivingCar3"]))
            Assert.True(car.Position.DistanceTo(Node.FindTagged(tag)!.Position) < 0.2f, tag);
    });

    [Fact]
    public void OnlyThePlayersOwnCarFailsByFalling() => Play(1, 0, p =>
    {
        var (failed, zone) = (p.Find<ZR_Ui_Handler>().Fail_Pannel, p.Find<StuntFailCheck>().Node.Need<Collider>().Bounds.Centre);
        p.Stunts.drivingCar2!.Position = zone;
        p.Wait(0.2f);
        Assert.False(failed.Active);

        // The second car was left at the centre of the zone, so the player's own goes 10 units
        // beside it, which must still lie inside.
        p.Stunts.mainCar!.Position = zone + Vector3.Right * 10;
        p.Wait(0.2f);
        Assert.True(failed.Active);
    });

    [Fact]
    public void AFinishInTheLastSecondIsWonAndPaidOnce() => Play(2, 0, p =>
    {
        var panels = p.Find<ZR_Ui_Handler>();
        // With the clock at 1, the waits below outlast it, so a timer that ran on after the finish
        // would bring up the fail panel.
        p.Find<TimerScript>().timeCount = 1;
        p.StuntCar.Node.Place = p.Stunts.endPoint.Place;
        p.Wait(1);
        Assert.False(p.StuntCar.Node.Need<AllAudioSources>().source!.Active);

        // The car reaches the finish a second time, and the coins must still equal a single
        // reward.
        p.StuntCar.Node.Place = p.Stunts.endPoint.Place;
        p.Wait(8);
        Assert.Equal((true, false, ZR_Ui_Handler.Reward), (panels.Complete_Pannel.Active, panels.Fail_Pannel.Active, Wallet.Coins));
    });

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void OnlyTheTyreGripHoldsTheCarToACeiling(bool grips) => Play(8, 0, p =>
    {
        p.BecomeCar();
        var car = p.StuntCar;
        // An up vector below -0.99 means that the car hangs within about 8 degrees of upside down.
        p.DriveCourse(until: () => car.Node.Up.Y < -0.99f && p.Stunts.respawnPosition!.Tag == "RespawnPosition");
        // The grip is switched only now, because both cases need it to reach the ceiling.
        car.Node.Need<HandleTyreGrip>().Enabled = grips;
        p.ReleaseAll();
        p.HoldFor(1.2f, Key.W);
        Assert.Equal(grips ? 4 : 0, car.WheelsDown);
    });

    [Fact]
    public void TheRiderRisesPerformsAndGoesBackIn() => Play(2, 0, p =>
    {
        var stunt = p.StuntCar.Node.Need<HeroStunt>();
        var rider = stunt.hero.Need<Animator>();
        // Being put on the trigger starts the stunt. The rider is up and surfing after 1 s,
        // performs by 3 s, and is hidden at the start position by 5.3 s.
        p.StuntCar.Node.Place = Node.FindTagged("HeroStunt")!.Place;
        p.Wait(1);
        Assert.True(stunt.hero.Position.DistanceTo(stunt.targetPos.Position) <= 0.1f);
        Assert.Equal("Surf", rider.State);
        p.Wait(2);
        Assert.Equal("Magic", rider.State);
        p.Wait(2.3f);
        Assert.False(stunt.hero.Active);
        Assert.True(stunt.hero.Position.DistanceTo(stunt.startPos.Position) <= 0.1f);
        Assert.Null(Node.FindTagged("HeroStunt"));
    });

    [Fact]
    public void TheMusicButtonGoesRoundFromTheLastTrack() => Play(14, 0, p =>
    {
        p.Wait(0.5f);
        p.Tap(Key.M);
        // Single also fails when two tracks play at once, so the old one must have been switched
        // off.
        Assert.Equal(p.Stunts.sounds[0], p.Stunts.sounds.Single(music => music.Active));
    });

    private static void Play(int level, int car, Action<Pilot> play)
    {
        using var session = new Session(new());
        StuntRoutes.In(level, "test", play, car).Run(session);
    }
}
