/*
 * Builds the title screen over the rooftop backdrop, with looping music. Build first resets
 * settings that can outlast a scene, then lays out one menu column: logo, two doors and an exit
 * button. Door makes each big button, whose click or key loads a scene by name. The exit button
 * only opens a dialog, and the request to quit comes from there.
 */
namespace Vantor.Content;

/// <summary>The first screen: one door to each world.</summary>
public static class TitleScene
{
    private const float Left = 56, DoorWidth = 520, DoorHeight = 104;

    public static void Build()
    {
        // The title has been the wait, so the hero world's menu need not hold its loading panel.
        Prefs.SetInt("GM_FPS_D", 1);
        // Time scale and the listener's pause are static, so they are put back here in case the
        // player arrives from a paused game.
        Time.Scale = 1;
        Listener.Paused = false;

        Rooftop.Build();
        new Node("Music").Add(AudioSource.Looping(Music.Title));

        var title = Widgets.Screen("Title_Canvas");
        title.Shade(740);
        var menu = title.Ui("Menu", Spot.Left(Left, 0, 580, 680));
        var logo = menu.Picture(Logo.Full, Spot.TopLeft(-24, 6, 600, 300));
        logo.Node.Slides(0, 40).Add(new Gleam { Shape = logo });

        Door(menu, 0, "Hero_Button", "Hero city", "Swing, climb, fly and fight crime", Icons.Mask, Theme.Amber, Key.Enter, "Intro");
        Door(menu, 1, "Rescue_Button", "Rescue & stunts", "Car theft, ambulance rescues, sky ramps", Icons.Ambulance, Theme.Teal,
            Key.Space, "AT_MainSene");

        var question = Widgets.Dialog("Exit_Panel", "Leave the game?", 620, 250);
        question.Say("Your progress is kept as you play.");
        question.Buttons.Back("Stay_Button", question.Close, "Stay", Widgets.ButtonSize);
        question.Buttons.Primary("Leave_Button", "Leave", Widgets.ButtonSize, Quitting.Request);
        menu.Button("Exit_Button", "Exit", Spot.TopLeft(-14, 592, 190, 54), question.Open, Icons.Power, Key.Escape, Theme.Slate)
            .Node.Slides(delay: 0.3f);
        title.KeyHint("Full screen", Spot.BottomRight(16, 16, 250, 30), Key.F11);
    }

    private static void Door(Node menu, int row, string name, string text, string blurb, Texture icon, Colour colour, Key key,
        string scene)
    {
        // Each stands a little left of the one above, along the slant of their sides.
        var at = Spot.TopLeft(36 - row * 25, 336 + row * 128, DoorWidth, DoorHeight);
        var door = menu.Button(name, text, at, () => Scene.Load(scene), icon, key, colour);
        door.Node.Slides(delay: 0.1f + row * 0.1f);
        (door.Words.Size, door.Words.Align) = (38, TextAlign.Left);
        door.Words.Node.LocalPosition = new(12, 14, 0);
        var face = door.Words.Node.Parent!;
        face.Need<UiPanel>().Dots = Theme.Ink.Alpha(0.13f);
        face.Label(blurb, Spot.BottomLeft(110, 16, DoorWidth - 136, 26), 18, TextAlign.Left, Theme.InkOn(colour));
    }
}
