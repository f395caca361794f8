/*
 * Breaks a mission off by dying, restarting, visiting the menu or simply turning to another area,
 * then checks that a fight in area 1 can still be won and that saved state and music are in order
 * afterwards. CityPlay.Run hands each test a pilot that plays the hero. The private helpers are
 * the interruptions, and the ones that change scene wait for the change to happen before the test
 * plays on.
 */
using Vantor.Game;

namespace Vantor.Tests;

public class InterruptionTests
{
    public static TheoryData<string> Kinds => ["fight", "hostages", "injured", "boss"];

    // One city sees all four, so whatever an interruption leaves behind also meets the next.
    [Theory, MemberData(nameof(Kinds))]
    public void TheNextMissionCanBeWonAfterDyingRestartingTheMenuOrASecondArea(string kind) => CityPlay.Run(pilot =>
    {
        foreach (var interrupt in (Action<Pilot>[])[Die, Restart, VisitMenu, _ => { }])
        {
            // Set again on each round, because the round before ends with Fighting_Boss false and
            // a death has set the respect to 0.
            if (kind == "boss") (pilot.Saved.Fighting_Boss, pilot.Saved.Respect) = (true, 100);
            var first = pilot.Begin(0,
                kind switch { "hostages" => CityPlay.Hostages, "injured" => CityPlay.Injured, _ => CityPlay.Fight });
            // A timed mission is broken off after its pick-up, not at its very start.
            if (first.Timed) pilot.PickUp(first);
            interrupt(pilot);

            var coins = pilot.Saved.VantorCoins;
            pilot.Win(pilot.Begin(1, CityPlay.Fight));
            Assert.True(pilot.Saved.VantorCoins > coins);
            // The first three interruptions load the city anew, which destroys this area; only the
            // last one leaves a mission here to settle.
            if (first != null) pilot.Settle(first);
            pilot.Wait(1.5f);
            Assert.True(pilot.Saved is { Fighting_Boss: false, Mission_Finished: false } && pilot.Saved.Current_Mission == null);
            Assert.False(Node.Find("Ambient_Music")!.Need<AudioSource>().Mute);
        }
    });

    // The back key can close the pause screen while the loading cover is up; the way out must still be taken.
    [Theory, InlineData("Restart_Button"), InlineData("Menu_Button")]
    public void LeavingGoesOnWhenTheBackKeyFollowsAtOnce(string button) => CityPlay.Run(pilot =>
    {
        var before = pilot.Hero;
        pilot.Tap(Key.Escape);
        pilot.Click(button);
        pilot.Tap(Key.Escape);
        pilot.Until("the city is left", 1, () => before == null);
    });

    private static void Die(Pilot pilot)
    {
        pilot.Life.Health = 0;
        pilot.Until("the death screen shows", 3, () => Node.Find("Death_Canvas") != null);
        // The fallback of -1 tells a stored 0 from a key that was never written.
        if (pilot.Saved.Fighting_Boss) Assert.Equal(0, Prefs.GetFloat("Respect", -1));
        Reload(pilot, () => pilot.Click("Death_Restart_Button"));
    }

    private static void Restart(Pilot pilot)
    {
        pilot.Tap(Key.Escape);
        Reload(pilot, () => pilot.Click("Restart_Button"));
    }

    private static void VisitMenu(Pilot pilot)
    {
        pilot.Tap(Key.Escape);
        pilot.Click("Menu_Button");
        pilot.UntilScene("MainMenu", 1);
        pilot.Wait(0.2f);
        Scene.Load("Game");
        pilot.UntilScene("Game", 1);
        pilot.Wait(0.3f);
    }

    private static void Reload(Pilot pilot, Action ask)
    {
        // Taken before asking, since pilot.Hero may be the new hero afterwards. The old one
        // compares equal to null once it is destroyed.
        var before = pilot.Hero;
        ask();
        pilot.Until("the city is loaded afresh", 1, () => before == null);
        pilot.Wait(0.3f);
    }
}
