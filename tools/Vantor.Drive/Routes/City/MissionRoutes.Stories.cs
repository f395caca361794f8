/*
 * Plays stories around the city's missions: a fight abandoned, a countdown missed, a whole
 * campaign, a death and a purchase. Each method acts through the pilot and reads the game's state
 * to check it, and an Expect or Until that fails throws and so loses the route. Steps build on
 * each other, because later checks rely on the coins, Respect and objects that earlier steps left
 * behind. Beats mark the moments worth a picture.
 */
using Vantor.Game;
using static Vantor.Drive.MissionSkills;

namespace Vantor.Drive;

// What spans more than one mission, and what goes wrong.
public static partial class MissionRoutes
{
    /// <summary>Walks out of a fight and back in time, then out for good, and wins it at the second try.</summary>
    private static void LeaveFight(Pilot pilot, MissionSystem area)
    {
        var warning = area.Boundary_Message!;
        pilot.Enter(area);
        // Lies on the line from the area's middle through the hero, 6 units beyond the running
        // radius, so the hero leaves on the side where he already stands.
        var away = area.Node.Position + (pilot.HeroAt - area.Node.Position).Flat.Unit * (MissionSystem.RunningRadius + 6);
        pilot.WalkRound(away);
        pilot.Wait(1);
        pilot.Beat("away");
        // Only the leading 1 is checked, so 15 passes as well as 12. The exact second depends on
        // how long the walk took.
        pilot.Expect(warning.Node.ActiveInTree && warning.Text.StartsWith("You have 1") && warning.Text.EndsWith(" seconds to get back to your mission."),
            $"the hero is told to come back, not \"{warning.Text}\"");
        pilot.WalkRound(Doorstep(area));
        pilot.Wait(0.5f);
        pilot.Expect(!warning.Node.ActiveInTree && area.Mission_Started, "coming back in time goes on with the fight");

        pilot.WalkRound(away);
        // Twenty seconds outlast any two-digit countdown that passes the check above, which is 19
        // at most.
        pilot.Until("the time to come back runs out", 20, () => !area.Mission_Started);
        pilot.Wait(0.6f);
        pilot.Beat("lost");
        pilot.Expect(pilot.Find<MissionMessage>().Mission_Text.Text == "Mission Failed", "the failure is announced");
        // Holds only if the route began with no Respect and exactly StartCoins, so the save must
        // be set up that way.
        pilot.Expect(Prefs.GetFloat("Respect") == 0 && Prefs.GetInt("VantorCoins") == StartCoins, "a failure pays nothing");

        pilot.Wait(ThugManager.ClearingTime);
        pilot.Enter(area);
        pilot.Win(area);
        pilot.Expect(Prefs.GetFloat("Respect") > 0, "the next try pays");
    }

    /// <summary>
    /// Picks up an injured person, lets the countdown run out, and then wins at the second try. It
    /// needs the same starting save as LeaveFight, since a failure is recognised by Respect and
    /// coins not having moved.
    /// </summary>
    private static void TimeOut(Pilot pilot, MissionSystem area)
    {
        var (hud, ambient) = (pilot.Find<AbilityDisplay>(), area.Ambient_Music);
        pilot.Enter(area);
        var carrier = pilot.PickUp(area).Node.Need<InjuredPickup>();
        pilot.Expect(ambient.Mute, "the mission's music replaces the city's");
        // The countdown starts at 1:05, which is 65 seconds, so 90 leaves room to spare.
        pilot.Until("the time runs out", 90, () => !area.Mission_Started);
        pilot.Wait(0.6f);
        pilot.Beat("failed");
        pilot.Expect(pilot.Find<MissionMessage>().Mission_Text.Text == "Mission Failed", "the failure is announced");
        pilot.Expect(Prefs.GetFloat("Respect") == 0 && Prefs.GetInt("VantorCoins") == StartCoins, "a failure pays nothing");
        pilot.Expect(!carrier.Ped_Holds.Any(held => held.Active) && !ambient.Mute, "the back is free and the city's music is back");

        pilot.Wait(ThugManager.ClearingTime);
        pilot.Enter(area);
        // Two readings pass because a second may tick over while the pilot enters. A countdown
        // carried on from the failed try would show neither.
        pilot.Expect(hud.Timer_Canvas.Timer_Label.Text is "01:05" or "01:04", "the next countdown starts at 1:05");
        pilot.Win(area);
        pilot.Wait(1);
        pilot.Beat("delivered");
        pilot.Expect(Prefs.GetFloat("Respect") > 0 && !hud.Timer_Canvas.Node.Active, "the next mission pays");
    }

    /// <summary>
    /// Goes from the card of controls through ordinary missions to full Respect, then to the
    /// briefing, the boss and a restart. The save must start with the tutorial on, because the
    /// first Enter is expected to end it.
    /// </summary>
    private static void Campaign(Pilot pilot)
    {
        pilot.Wait(2.5f);
        pilot.Beat("card of controls");
        pilot.Tap(Key.Enter);
        pilot.Wait(0.2f);
        pilot.Expect(Prefs.GetInt("Tutorial_Enabled") == 0 && Node.Find("Tutorial_Canvas") == null, "the card's button ends it");
        pilot.Beat("first goal");
        for (var won = 0; pilot.Saved.Respect < GameData.FullRespect; won++)
        {
            // Checked before each mission, with won counting from 0: twelve missions may be
            // played, and the route is lost if Respect is still short when won reaches 12.
            pilot.Expect(won < 12, "twelve missions bring full Respect");
            // Chosen afresh each round, as the nearest area depends on where the last mission left
            // the hero.
            var area = pilot.Find<MissionGuide>().Areas.MinBy(each => each.Node.Position.DistanceTo(pilot.HeroAt))!;
            pilot.Enter(area);
            pilot.Win(area);
            pilot.Wait(ThugManager.ClearingTime + 0.2f);
        }

        pilot.TakeBriefing();
        // The boss's number is kept from before the fight, because the last check, after the
        // restart, needs to know which one was beaten.
        var (lair, boss) = (pilot.Saved.Mission_Activator!.Need<MissionActivation>().Mission_System, pilot.Saved.Which_Boss);
        pilot.Wait(0.5f);
        pilot.Beat("arrow to the boss");
        var arrow = pilot.Find<BossTarget>().Boss_Arrow_Target;
        pilot.Expect(arrow.Active && arrow.Forward.AngleTo(lair.Node.Position - arrow.Position) < 2, "the arrow points at the boss");
        // Enter does its walking inside this check. The arrow is read after it, as the operands
        // are evaluated from left to right.
        pilot.Expect(pilot.Enter(lair).Boss_Mission && !arrow.Active, "the boss waits there");
        pilot.Win(lair);
        pilot.Wait(1.3f);
        pilot.Beat("boss beaten");

        // Read before the restart, so that the value the new start finds in the save has something
        // to be compared with.
        var coins = pilot.Saved.VantorCoins;
        pilot.Restart();
        pilot.Expect(coins > 0 && Prefs.GetInt("VantorCoins") == coins, $"the {coins} coins outlive the program");
        pilot.Expect(Prefs.GetInt("has_Achievement_2") == 1, "the first boss's achievement outlives the program");
        // Bosses count from 1 and the array from 0, so boss 3 looks up entry 2. A null entry means
        // that no achievement of its own is expected, and the check passes.
        pilot.Expect(BossAchievements[boss - 1] is not { } own || Prefs.GetInt($"has_Achievement_{own}") == 1, "so does this boss's own");
    }

    /// <summary>
    /// Enters a fight and does nothing, so that the warning, the first injury and the death follow
    /// in that order. Each limit is counted from the step before it.
    /// </summary>
    private static void Die(Pilot pilot, MissionSystem area)
    {
        pilot.Enter(area);
        pilot.Until("the danger sense warns", 6, () => pilot.Find<MeleeMechanic>().VantorSense_FX.Active);
        pilot.Wait(0.3f);
        pilot.Beat("danger sense");
        pilot.Until("a hero who stands still is hurt", 8, () => pilot.HeroHealth < PlayerHealth.Full);
        pilot.Wait(0.08f);
        pilot.Beat("hurt");
        pilot.Until("the death screen shows", 120, () => Node.Find("Death_Canvas") != null);
        // The pilot waits in real seconds, so this ends even though the game's time stands still.
        pilot.Wait(0.5f);
        pilot.Beat("death screen");
        pilot.Expect(Time.Scale == 0 && CityNodes.Hud == null, "time stands still and the HUD is gone");
        // Kept to tell the new city from the old: the reference equals null only once this hero
        // has been destroyed.
        var fallen = pilot.Hero;
        pilot.Tap(Key.Enter);
        pilot.Until("the city is loaded afresh", 2, () => fallen == null);
        pilot.Wait(0.3f);
        pilot.Expect(pilot.HeroHealth == PlayerHealth.Full && Time.Scale == 1, "the hero is back at full health");
    }

    /// <summary>
    /// Needs a save with 40 health and 19 coins, since the checks expect 40 at first and 9 coins
    /// after ten are spent.
    /// </summary>
    private static void BuyFirstAid(Pilot pilot)
    {
        var hud = pilot.Find<AbilityDisplay>();
        var station = Node.Find("First_Aid_Stations")!.Tree().Select(node => node.Get<HealthActivator>()).OfType<HealthActivator>()
            .MinBy(each => each.Node.Position.DistanceTo(pilot.HeroAt))!;
        // The stop lies 8 units in front of the kiosk, far enough for the picture and for the
        // final approach to bring up the offer.
        var (kiosk, away) = (station.Node.Position, station.Node.ToWorld(Vector3.Forward * 8));
        pilot.Tap(Key.Y);
        pilot.Expect(pilot.HeroHealth == 40, "the key does nothing away from a kiosk");
        pilot.TravelTo(away);
        pilot.Face((kiosk - away).Heading);
        pilot.Beat("kiosk");
        pilot.WalkRound(kiosk, near: 1.5f);
        pilot.Until("the heal is offered", 1, () => hud.Heal_Canvas.Active);
        pilot.Wait(0.4f);
        pilot.Beat("offer");
        pilot.Tap(Key.Y);
        pilot.Wait(0.2f);
        pilot.Expect(Prefs.GetFloat("Health") == 100 && Prefs.GetInt("VantorCoins") == 9, "ten coins buy full health");
        // Both the offer on the HUD and the station's own pickup must have gone, not just one of
        // them.
        pilot.Expect(!hud.Heal_Canvas.Active && !station.Health_Pickup.Active, "the offer is gone");
    }
}
