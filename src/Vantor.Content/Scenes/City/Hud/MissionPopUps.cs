/*
 * Build lays out one screen and uses the local function PopUp for the banner and the three
 * rewards. PopUp returns the inner sheet, which the caller fills, while the root above it keeps
 * the name and the clip player. Clips show, scale and hide the sheet, so the root itself stays
 * active. The boundary warning has no clip: it starts hidden, and its text is returned for the
 * caller to use.
 */
using Vantor.Game;

namespace Vantor.Content;

/// <summary>What springs up at a mission's start and end. Each pop-up is found by its name, and plays one clip.</summary>
public static class MissionPopUps
{
    /// <summary>
    /// Both clips look for the sheet by this name under the root, so it must match the node that
    /// PopUp adds at its end.
    /// </summary>
    private const string Sheet = "Sheet", OffClip = "Off";

    private static readonly Clip Off = new(OffClip, 0.1f, ClipTrack.Active(Sheet, (0, false)));

    /// <param name="pause">A pause puts the pop-ups away, which would otherwise hang frozen behind its menu.</param>
    /// <returns>The warning to come back, which a fight's area shows while the hero is out of it.</returns>
    public static UiText Build(PauseTracker? pause)
    {
        var screen = Widgets.Screen("Mission_PopUps", CanvasOrder.Hud + 1);

        var banner = PopUp("Mission_Message_UI", "Mission_Message", Spot.Top(0, 100, 540, 58), delay: 0, length: 4.2f);
        var plate = banner.Plate("Plate", Spot.Fill(), Theme.Paper, slant: 0.12f);
        plate.FadeTo = Theme.Paper.LerpTo(Theme.Amber, 0.55f);
        var message = banner.Label("", Spot.Fill(24, 6, 24, 6), 23, colour: Theme.Ink);
        message.Face = Typeface.Heavy;
        // The message component goes on the parent, because banner is the sheet and that is hidden
        // between showings.
        banner.Parent!.Add(new MissionMessage { Mission_Text = message });

        var boundary = screen.Ui("Boundary_Canvas", Spot.Top(0, 238, 620, 48)).Hidden();
        boundary.Plate("Plate", Spot.Fill(), Theme.Ink.Alpha(0.8f), slant: 0.1f);
        var warning = boundary.Label("", Spot.Fill(20, 6, 20, 6), 21, colour: Theme.Amber);
        // The name is put on the text's own node; the canvas around it keeps "Boundary_Canvas".
        warning.Node.Name = "Boundary_Message";

        // The rewards start at 0.3, 0.6 and 0.9 seconds, and their lengths are cut to match, so
        // that all three end together at 3.7.
        var respect = PopUp("Respect_Bar_UI", "Respect_Bar_Display", Spot.Top(-120, 174, 230, 48), delay: 0.3f, length: 3.4f);
        respect.Counter("Respect", Icons.Star, Spot.Sized(230, 48), "Respect up");
        var coins = PopUp("VantorCoins_Add_UI", "Coins_Add", Spot.Top(110, 174, 140, 48), delay: 0.6f, length: 3.1f);
        coins.Counter("Coins", Icons.Coin, Spot.Sized(140, 48)).Text.Colour = Theme.Amber;
        var perfect = PopUp("Perfect_UI", "Perfect_Display", Spot.Top(0, 232, 250, 76), delay: 0.9f, length: 2.8f);
        perfect.Title("Perfect!", Spot.AlongTop(0, 52, 0), 46, colour: Theme.Amber).Node.LocalAngles = new(0, 0, 5);
        perfect.Label("Double coins", Spot.AlongBottom(0, 24, 0), 19).Node.LocalAngles = new(0, 0, 5);
        return warning;

        Node PopUp(string name, string clip, Spot at, float delay, float length)
        {
            var (root, end) = (screen.Ui(name, at), delay + length);
            // The sheet is on from just after the delay until just before the end, which keeps the
            // switches inside the clip. For the banner that means on at 0.02, full size at 0.3,
            // shrinking from 4.0, off at 4.18 and over at 4.2.
            root.Add(new ClipPlayer(Off, new(clip, end,
                ClipTrack.Active(Sheet, (0, false), (delay + 0.02f, true), (end - 0.02f, false)),
                ClipTrack.Scale(Sheet, (delay, 0.2f), (delay + 0.3f, 1, Ease.Back), (end - 0.2f, 1, Ease.Linear), (end, 0.1f, Ease.In)))));
            if (pause != null) root.Add(new PauseBugFix { Pause_Tracker = pause, Off_Animation_Name = OffClip });
            return root.Ui(Sheet, Spot.Fill()).Hidden();
        }
    }
}
