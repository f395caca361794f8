using Vantor.Game;

namespace Vantor.Content;

/// <summary>
/// The opening film. It plays on the island itself: the origin is the first crossing up Zenith Avenue, which runs north to the spire.
/// The sun stands in the south, so that is where the cameras stand too.
/// </summary>
public sealed partial class IntroFilm
{
    // When each act begins, in seconds.
    private const float Street = 6.5f, Raid = 10.5f, LineUp = 17, Perch = 22, Swing = 26.5f, Landing = 35.3f, Brawl = 37.6f, Duel = 43,
        Thanks = 47.6f, Chase = 50.5f, End = IntroBegin.FilmSeconds;

    // A camera move is planned this much longer than its shot, so that the cut comes before it has slowed to a stop.
    private const float Unfinished = 1.25f;

    private readonly Island island = Island.Build();
    private readonly Film film;
    private readonly Node screen;

    private IntroFilm(Node video)
    {
        film = new(video, "Power Vantor") { Pace = 1 };
        screen = Widgets.Screen("Lettering", CanvasOrder.Hud, film.Root);
        film.FadeIn().Active = true;
        island.Life.Node.SetParent(video);
        Calm();
        var giant = Trouble();
        Leap();
        SwingIn();
        Fight(giant);
        Pursuit();

        // Traffic would drive through the actors.
        foreach (var (at, busy) in new[] { (Raid, false), (Perch, true), (Landing, false), (Chase, true) })
            film.At(at, () => island.Life.Node.Active = busy);
    }

    public static void Build(Node video) => _ = new IntroFilm(video);

    private void Cut(float from, float until, Subject subject, Vector3[] track, float lens, Role? riding = null) =>
        film.CutTo(film.Dolly("Shot", (until - from) * Unfinished, subject, track, lens, riding), from, until);

    /// <summary>A line of the narrator's in the lower bar, or somebody's words in a bubble above it.</summary>
    private void Say(float from, float until, string text, string? who = null)
    {
        if (who is null)
        {
            film.Captions((from, text), (until, ""));
            return;
        }
        new Role(film, screen.Caption("Speech", text, who, Spot.Bottom(0, 30, 200 + 10 * text.Length, 70)).Root).From(from).Until(until);
        film.At(from, film.Sound(Sounds.Speech, 0.6f));
    }

    private Role Hero(float from, float until, Place at, Clip opening) =>
        film.Prop("Hero", at).Wears(Cast.Vantor, opening).From(from).Until(until);

    /// <summary>A big slanted word that springs onto the picture, as in a comic.</summary>
    private void Shout(float at, float seconds, string word, Spot spot, Colour colour, float tilt = 7)
    {
        var text = screen.Title(word, spot, spot.Size.Y * 0.8f, colour: colour).Node;
        text.LocalAngles = new(0, 0, tilt);
        new Role(film, text).From(at).Until(at + seconds);
        film.During(at, at + 0.2f, share => text.LocalScale = new(0.3f + 0.7f * Ease.Back.At(share)));
    }

    private void Promise(float at, string word)
    {
        Shout(at, 2.6f, word, Spot.BottomLeft(40, 96, 400, 120), Theme.Amber, tilt: 5);
        film.At(at, film.Sound(Sounds.Slide));
    }

    private void Calm()
    {
        Cut(0, Street, new Vector3(0, 95, 250), [new(-34, 46, -520), new(-8, 42, -370), new(0, 16, -205)], lens: 62);
        Say(1, Street - 0.4f, "Zenith Island: a thousand towers, and sunshine on every one.");
        Cut(Street, Raid, new Vector3(4, 2.5f, -70), [new(11.4f, 1.1f, -93), new(9, 1.3f, -89.5f), new(4, 3, -88)], lens: 52);
        Say(Street + 0.3f, Raid - 0.2f, "Most days, it is a fine place to live.");
        film.Loop(Street, Raid, Sounds.CityAmbience);
    }
}
