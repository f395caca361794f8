/*
 * Sets up the intro: a hidden video node with its music and buttons, and a title card that waits
 * for its animation. Build hands both to an IntroBegin component, which also supplies the card's
 * length and the key that records an earlier showing. That record decides whether the film is
 * built under the video node at all. TitleCard makes the nodes that the TitleIn clip moves, so the
 * two must be changed together.
 */
using Vantor.Game;

namespace Vantor.Content;

/// <summary>The way into the hero's world: the film on a first visit, and always the title card.</summary>
public static class IntroScene
{
    /// <summary>
    /// The paths must match the nodes that TitleCard creates. The logo shrinks from 3.2 to 1 in
    /// 0.28 seconds, bounces to 1.06, settles by 0.6 and then grows slowly, while the flash fades
    /// out in the first half second.
    /// </summary>
    private static readonly Clip TitleIn = new("Title_In", IntroBegin.CardSeconds,
        ClipTrack.Active("Card", (0, true)),
        ClipTrack.Scale("Card/Logo", (0, 3.2f), (0.28f, 1, Ease.In), (0.4f, 1.06f, Ease.Out), (0.6f, 1), (3, 1.05f, Ease.Linear)),
        ClipTrack.Float<UiPanel>("Card/Flash", (flash, alpha) => flash.Colour = Theme.Paper.Alpha(alpha), (0, 1), (0.5f, 0, Ease.Out)));

    public static void Build()
    {
        SavedState.Template.SpawnIn(null);
        var video = new Node("Video") { Active = false };
        var intro = new Node("Intro").Add(new IntroBegin { VideoObj = video, ani = TitleCard() });
        intro.Node.Add<HideNative>();

        // With an empty layer mask it draws no objects, just the plain background, and its depth
        // of -1 puts it below cameras of higher depth.
        var still = new Node("Still Camera").Add(new Camera { Background = Theme.Ink, LayerMask = 0, Depth = -1 });
        video.Add(new OffOnObjects { objects = [still.Node] });
        video.Add(AudioSource.Looping(Music.Intro));
        video.Add<MusicApply>();
        var buttons = Widgets.Screen("Intro_Buttons", parent: video);
        buttons.Button("Skip_Button", "Skip", Spot.TopRight(Theme.Margin, 20, 170, 46), intro.Skip, Icons.Next, Key.Enter, Theme.Slate);
        buttons.Button("Title_Button", "Title", Spot.TopRight(Theme.Margin + 180, 20, 170, 46), () => Scene.Load("Mainmenu"), Icons.Back,
            Key.Escape, Theme.Slate);

        // A return visit shows only the card, and need not wait for a city to be built.
        if (Prefs.GetInt(IntroBegin.PlayedKey) == 0) IntroFilm.Build(video);
    }

    /// <summary>
    /// The card starts hidden and the animator disabled, so nothing shows until the animator is
    /// enabled; the clip's first track then turns the card on.
    /// </summary>
    private static Animator TitleCard()
    {
        var screen = Widgets.Screen("Title_Card", CanvasOrder.Loading);
        var card = screen.Ui("Card", Spot.Fill()).Hidden();
        card.Backdrop();
        var logo = card.Ui("Logo", Spot.Centre(0, 70, 800, 400)).Picture(Logo.Full, Spot.Fill());
        logo.Node.Add(new Gleam { Shape = logo });
        card.Title("The city needs a hero", Spot.Centre(0, -190, 800, 60), 44).Node.Slides(0, -30, delay: 0.6f);
        var bar = card.Bar("Progress", Spot.Bottom(0, 56, 420, 18), value: 0);
        // Takes its time from the same constant as TitleIn, so the bar and the animation end
        // together.
        card.Add(new TimedProgress
        {
            Seconds = IntroBegin.CardSeconds,
            Bar = bar,
            Percent = card.Label("", Spot.Bottom(0, 24, 300, 26), 17),
        });
        card.Add(new AudioSource { Clip = Sounds.Success, PlayOnEnable = true });
        card.Ui("Flash", Spot.Fill()).Add<UiPanel>();
        return screen.Add(new Animator { Machine = StateMachine.Of(TitleIn), Enabled = false });
    }
}
