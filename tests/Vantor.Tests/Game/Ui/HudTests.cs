/*
 * Tests the heads-up display in the training scene: which controls are on offer, how the timer
 * reads and how text is typed out. InYard opens a session, lets the scene settle for 0.3 s and
 * then hands the pilot to the test. The tests act through keys, saved values or nodes, and wait
 * before they read, since the display follows in later frames.
 */
using Vantor.Game;

namespace Vantor.Tests;

public class HudTests
{
    private static void InYard(Action<Pilot> play)
    {
        using var session = new Session(new());
        new Route("hud", "Training", pilot =>
        {
            pilot.Wait(0.3f);
            play(pilot);
        }).Run(session);
    }

    [Fact]
    public void TheControlsOnOfferFollowGroundAirFlightAndPowers() => InYard(pilot =>
    {
        string[] watched = ["Punch_Button", "Web_Shot_Button", "Jump_Button", "Up_Button", "Fly_Button", "Joystick"];
        // Shown spells the controls that can be found by their first letters. The joystick becomes
        // S, as J already stands for the jump button.
        string Shown() => string.Concat(watched.Where(name => Node.Find(name) != null).Select(name => name == "Joystick" ? 'S' : name[0]));

        Assert.Equal("PWJFS", Shown());
        // In the air, punch and web shot go. In flight, Up replaces Jump. Back on the ground with
        // powers 2 and 5 disabled, web shot and fly stay away, and a dialog hides the whole set.
        pilot.HoldFor(0.25f, Key.Space);
        Assert.Equal("JFS", Shown());
        pilot.Tap(Key.E);
        pilot.Wait(0.1f);
        Assert.Equal("UFS", Shown());
        pilot.Tap(Key.E);
        pilot.Saved.Super_Power_2_Disabled = pilot.Saved.Super_Power_5_Disabled = 1;
        pilot.Wait(2);
        Assert.Equal("PJS", Shown());
        CityNodes.Hud!.Using_Dialog = true;
        pilot.Wait(0.1f);
        Assert.Equal("", Shown());
    });

    [Fact]
    public void TheTimerRollsOverAtOneSecondAndRestsAtOneMinuteFiveOnceEnded() => InYard(pilot =>
    {
        var timer = CityNodes.Hud!.Timer_Canvas;
        // Seconds are rounded: 9.7 reads as 10 and 9.4 as 09, also after the short wait. At 1:01 a
        // minute is taken and the label shows 00:59, while 0:01 ends the timer.
        timer.Node.Active = true;
        (int, float, string)[] cases = [(0, 9.7f, "00:10"), (0, 9.4f, "00:09"), (1, 1, "00:59"), (0, 1, "01:05")];
        foreach (var (minutes, seconds, label) in cases)
        {
            (timer.Minutes, timer.Seconds) = (minutes, seconds);
            pilot.Wait(0.06f);
            Assert.Equal((label, label == "01:05"), (timer.Timer_Label.Text, timer.Timer_Ended));
        }
    });

    [Fact]
    public void TypingThatIsInterruptedKeepsItsWholeText() => InYard(pilot =>
    {
        const string Text = "Every last letter of this is typed.";
        var (label, done) = (new Node("Label").Add(new UiText { Text = Text }), new Node("Done"));
        label.Node.Add(new AutoType { okBt = done });
        pilot.Wait(0.2f);
        Assert.True(label.Text.Length < Text.Length && !done.Active);
        // Switching the label off and on interrupts the typing halfway. If the half-typed text
        // were then taken as the whole, the last comparison would fail.
        label.Node.Active = false;
        label.Node.Active = true;
        pilot.Until("it is typed", 2, () => done.Active);
        Assert.Equal(Text, label.Text);
    });
}
