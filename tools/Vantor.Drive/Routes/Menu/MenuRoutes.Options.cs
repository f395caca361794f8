/*
 * Checks what the powers, options and achievements screens change. The powers and options plays
 * measure the city first, change settings in the menu, then go back and compare, so the first
 * visit must come before any change. Achievements stays in the menu and reads its cards before and
 * after subscribing. Local functions do the repeated measuring, and the helpers of MenuSkills move
 * between menu and city.
 */
using Vantor.Game;

namespace Vantor.Drive;

public static partial class MenuRoutes
{
    private static void Powers(Pilot p)
    {
        p.EnterCity();
        var on = TryPowers(p);
        p.Expect(on is { Webs: true, Strong: true, Flies: true }, "every power works at first");
        p.LeaveCity();
        SwitchPowers(p, "Disable_Button", "is disabled");
        p.Beat("all off");
        p.EnterCity();
        p.Beat("city");
        var off = TryPowers(p);
        // Sprint is compared with the first visit rather than a fixed speed: if that gave 40, it
        // must now be under 28.
        p.Expect(off is { Webs: false, Strong: false, Flies: false } && off.Sprint < on.Sprint * 0.7f, "no power works while it is off");
        p.LeaveCity();
        SwitchPowers(p, "Enable_Button", "is enabled");
        p.EnterCity();
        p.Expect(TryPowers(p) is { Webs: true, Strong: true, Flies: true }, "they work again");
    }

    /// <summary>
    /// Leaves power 1 as it is and clicks the same button on each card from 2 up. Escape closes a
    /// card before the next is opened from the strip.
    /// </summary>
    private static void SwitchPowers(Pilot p, string button, string says)
    {
        p.Click("Powers_Button");
        for (var power = 2; power <= GameData.PowerCount; power++)
        {
            p.OpenCard($"Power_{power}");
            p.Click(button);
            p.Expect(p.Find<PowerEnabledDisplay>().Node.Need<UiText>().Text.EndsWith(says), $"power {power} {says}");
            p.Tap(Key.Escape);
        }
    }

    /// <summary>Tries each power by its key, and with the pointer on the place of its button.</summary>
    private static (bool Webs, bool Strong, float Sprint, bool Flies) TryPowers(Pilot p)
    {
        var hud = p.Find<AbilityDisplay>();
        p.Hold(Key.W);
        p.HoldFor(0.7f, Key.LeftShift);
        // Read while W is still down, straight after the 0.7 s of LeftShift, before the hero can
        // slow to a stop.
        var sprint = p.Hero.Node.Need<Mover>().Velocity.Flat.Length();
        p.Release(Key.W);
        p.Wait(1);
        var webs = Works(Key.G, hud.Web_Button, () => p.Sees("Web_Projectile"));
        var flight = p.Hero.Node.Need<FlyMechanic>();
        var flew = flight.Flying;
        // Compares the flight state with the last one seen and stores the new one, so it is true
        // once for each change, either way. E starts the flight and gives true, the check 3 s
        // later gives false, and the click that ends the flight gives true again.
        var flies = Works(Key.E, hud.Fly_Button, () => flew != (flew = flight.Flying));
        return (webs, p.Hero.Node.Need<MeleeMechanic>().Super_Strength, sprint, flies);

        // Returns whether the key worked, and demands that a click on the button has the same
        // outcome. A power that is off must therefore fail both ways. The first effect must be
        // over before the click, or it would be taken for the second.
        bool Works(Key key, Node button, Func<bool> acted)
        {
            p.Tap(key);
            var byKey = p.TryUntil(1, acted);
            p.Wait(3);
            p.Expect(!acted(), $"{key} has run its course");
            p.Hold(Key.LeftAlt);
            p.Frame();
            p.PointAt(UiLayout.CentreOf(button));
            p.Tap(Key.MouseLeft);
            p.Release(Key.LeftAlt);
            p.Expect(p.TryUntil(1, acted) == byKey, $"the pointer does what {key} does");
            p.Wait(1);
            return byKey;
        }
    }

    private static void Options(Pilot p)
    {
        p.EnterCity();
        var usual = Turn();
        p.Expect(p.Sees("Tutorial_Canvas") && p.Sees("Misc_Music"), "music and the tutorial are on at first");
        p.LeaveCity();
        p.Click("Options_Button");
        foreach (var name in (string[])["Music_Button", "Tutorial_Button", "Sensitivity_2", "Graphics_0"]) p.Click(name);
        p.Wait(0.3f);
        p.Beat("changed");
        p.Expect(Quality.Level == 0 && Node.Find("Music")!.Need<AudioSource>().Mute, "quality and music change at once");

        p.RestartIntoMenu();
        p.Expect(Quality.Level == 0 && Node.Find("Music")!.Need<AudioSource>().Mute, "they are kept");
        p.EnterCity();
        p.Expect(!p.Sees("Tutorial_Canvas") && !p.Sees("Misc_Music"), "the city has no music and no tutorial");
        // Both turns come from the same Look(100, 0), so the gain of over 15 percent must come
        // from the changed sensitivity.
        p.Expect(Turn() > usual * 1.15f, "the mouse turns the view faster");

        float Turn()
        {
            var before = Camera.Main!.Node.Angles.Y;
            p.Look(100, 0);
            p.Wait(1);
            return Scalar.DeltaAngle(before, Camera.Main!.Node.Angles.Y);
        }
    }

    private static void Achievements(Pilot p)
    {
        p.Expect(Held() is [3, 4, 5, 6, 7, 8, 9, 10, 11, 12, 13], "ten villains, and the trophy for all of them");
        p.Click("Reminder_Button");
        p.Click("Subscribe_Button");
        // The pattern wants 3 straight after 1, so achievement 2 must still be missing.
        p.Expect(Held() is [1, 3, ..], "subscribing earns the first");

        // Reads the labels on the cards, not the saved values, and gives the numbers in rising
        // order, as the list patterns need. It closes the screen again, so it can be called
        // repeatedly from the main menu.
        int[] Held()
        {
            p.Click("Achievements_Button");
            p.Wait(0.6f);
            p.Beat("cards");
            int[] held = [.. Enumerable.Range(1, GameData.AchievementCount)
                .Where(n => Node.Find($"Achievement_{n}")!.Need<AchievementCardActive>().Achieved_Label.Text == "Achieved")];
            p.Tap(Key.Escape);
            return held;
        }
    }
}
