/*
 * Measures fights in numbers: damage, reach, blocking, webs and patrols. Duel sets one criminal
 * before the hero in the training scene and hands both to the test. The tests then press keys
 * through the pilot and let time run, so their waits must fit the length of the moves, and each
 * Until also sets a limit on how long something may take.
 */
using Vantor.Game;

namespace Vantor.Tests;

/// <summary>One criminal against the hero, on the floor of the training yard.</summary>
public class CombatTests
{
    private static readonly Criminal Thug = new(Cast.Thugs[0]), Boss = new(Cast.Bosses[0]) { Strike = HumanClips.Haymaker };

    private static void Duel(Template kind, float distance, Action<Pilot, CriminalAI> play)
    {
        using var session = new Session(new());
        new Route("duel", "Training", pilot =>
        {
            pilot.Wait(0.3f);
            // The criminal stands the given distance ahead of the hero, just above the floor, and
            // is turned 180 degrees to face him.
            play(pilot, kind.Spawn(pilot.Hero.Node.Place.Then(new(0, 0.1f, distance, 180))).Need<CriminalAI>());
        }).Run(session);
    }

    private static void Punch(Pilot pilot)
    {
        pilot.Tap(Key.F);
        pilot.Wait(0.45f);
    }

    /// <summary>
    /// From 100, a blow takes 30 with super strength and 14 without; a tough criminal takes 5 less,
    /// so 25 and 9.
    /// </summary>
    [Theory]
    [InlineData(false, true, 70)]
    [InlineData(false, false, 86)]
    [InlineData(true, true, 75)]
    [InlineData(true, false, 91)]
    public void OneTapLandsOneBlow(bool tough, bool superStrength, float left) =>
        Duel(Criminals.Of(Thug with { Tough = tough }), 1, (pilot, foe) =>
        {
            // The saved value says disabled, so 0 turns the power on.
            pilot.Saved.Super_Power_3_Disabled = superStrength ? 0 : 1;
            pilot.Wait(0.1f);
            Punch(pilot);
            pilot.Wait(0.4f);
            Assert.Equal(left, foe.Enemy_Health);
        });

    /// <summary>
    /// Without speed the criminal cannot walk into reach before the blow lands.
    /// </summary>
    [Fact]
    public void ABlowOutOfReachMisses() => Duel(Criminals.Of(Thug with { Speed = 0 }), 2.5f, (pilot, foe) =>
    {
        Punch(pilot);
        Assert.Equal(100, foe.Enemy_Health);
    });

    [Fact]
    public void AWindUpGuardsAgainstBlowsAndATapOfTheBlockStopsItsStrike() => Duel(Criminals.Of(Thug), 3, (pilot, foe) =>
    {
        // Blocking lasts from the wind-up to the end of the strike, so it serves both as the guard
        // under test and as the sign that the blow is over.
        pilot.Until("it winds up", 4, () => foe.Blocking);
        Punch(pilot);
        Assert.Equal(100, foe.Enemy_Health);
        pilot.Wait(0.2f);
        pilot.Tap(Key.Q);
        pilot.Until("its blow is over", 3, () => !foe.Blocking);
        Assert.Equal(100, pilot.HeroHealth);
        pilot.Until("its next blow lands", 3, () => pilot.HeroHealth < 100);
        // The blow takes 2, and the loss must also have reached the stored value.
        Assert.Equal(98, Prefs.GetFloat("Health"));
    });

    [Fact]
    public void AWebFromAfarTakesThreeHundredOfABossWhoThenHitsForFive() => Duel(Criminals.Of(Boss), 9, (pilot, foe) =>
    {
        pilot.Tap(Key.G);
        pilot.Until("it is caught", 1, () => foe.Webbed);
        // The limit is part of the test: the web may hold for 6.2 seconds at most. Health is read
        // only once the boss is free.
        pilot.Until("it is free", 6.2f, () => !foe.Webbed);
        Assert.InRange(foe.Enemy_Health, 398, 402);
        pilot.Until("it strikes", 12, () => pilot.HeroHealth < 100);
        Assert.Equal(95, pilot.HeroHealth);
    });

    [Fact]
    public void AWebCatchesOneOfTwoWhoStandTogether() => Duel(Criminals.Of(Thug), 1, (pilot, foe) =>
    {
        var other = Criminals.Of(Thug).Spawn(foe.Node.Place.Then(new(0.52f, 0, 0))).Need<CriminalAI>();
        pilot.Wait(0.1f);
        pilot.Tap(Key.G);
        pilot.Wait(0.6f);
        // Two flags differ only if exactly one is set, so this fails both when the web misses and
        // when it catches the pair.
        Assert.NotEqual(foe.Webbed, other.Webbed);
    });

    [Fact]
    public void APatrolPacesChasesOnceAlertedAndLeavesNothingBehind() => Duel(Criminals.OnWatch(Thug, beat: 2), 6, (pilot, foe) =>
    {
        pilot.Until("it turns at the far point", 4, () => foe.Patroldirection == 1);
        pilot.Until("it turns at the first", 4, () => foe.Patroldirection == 0);
        foe.Alert = true;
        pilot.Until("it gets to the hero", 4, () => foe.Attack_Player);
        foe.Enemy_Health = 0;
        // Long enough for the fallen criminal to be cleared away; its patrol point must be gone as
        // well.
        pilot.Wait(3.2f);
        Assert.True(foe == null && Node.Find("Patrol_1") == null);
    });
}
