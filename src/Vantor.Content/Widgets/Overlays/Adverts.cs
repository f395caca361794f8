/*
 * Builds the poster and trailer screens and hands their templates to the world's ad service
 * through Install. Both screens start with Frame, which makes the shared surround and returns the
 * clipped window that feature pages go into. A poster shows one page with a portrait; the trailer
 * films live actors in a studio of its own and leaves the cutting between them to TrailerPlayer.
 */
namespace Vantor.Content;

/// <summary>What the ad service shows: posters for the game's own features, and a trailer that runs through them.</summary>
public static class Adverts
{
    // The trailer's actors perform far from any scene, on a layer of their own.
    private const int StudioLayer = 31;
    private static readonly Vector3 Studio = new(0, 4000, 0);

    /// <summary>
    /// Has the same 6 to 7 shape as the 420 by 490 picture on a page, so the film isn't stretched.
    /// </summary>
    private static readonly CameraTexture Film = new("trailer", 720, 840);

    public static readonly Template Trailer = new("Ad_Trailer", BuildTrailer);
    public static readonly Template[] Posters =
        [.. Feature.All.Select(feature => new Template("Ad_Poster", root => BuildPoster(root, feature)))];

    /// <summary>
    /// Looked up while a screen is being built, so its buttons keep the service of the world
    /// current at that moment.
    /// </summary>
    private static Ads Service => World.Current.Get<Ads>();

    public static void Install(World world) => (world.Get<Ads>().Posters, world.Get<Ads>().Trailer) = (Posters, Trailer);

    private static void BuildPoster(Node screen, Feature feature)
    {
        feature.Page(Frame(screen), feature.Picture);
        screen.Primary("Ad_Continue", "Continue", Spot.Centre(0, -292, 280, 62), Service.Close);
    }

    private static void BuildTrailer(Node screen)
    {
        var window = Frame(screen);
        // The studio is turned by the difference between this sky's sun heading and the default
        // one, so a sky without a difference leaves it unturned.
        var light = screen.World.Get<Stage>().Atmospheres is { Count: > 0 } skies ? skies[0].Sky : Sky.Default;
        var studio = new Node("Ad_Studio", screen) { Place = new(Studio, light.SunHeading - Sky.Default.SunHeading) };
        var dolly = studio.Child("Dolly");
        var camera = new Camera { FieldOfView = 30, Background = Colour.Clear, Target = Film, LayerMask = Layers.Mask(StudioLayer) };
        dolly.Child("Camera", Feature.Viewpoint).Add(camera);

        // Select is lazy: pages and actors are built when the spread below fills Shots.
        // Enumerating it a second time would build another set.
        var shots = Feature.All.Select(feature =>
        {
            var actor = studio.Child("Actor");
            feature.Perform(actor);
            // Has to follow Perform, which dresses the actor: the camera films this layer alone,
            // and parts left on another would be missing.
            foreach (var part in actor.Tree()) part.Layer = StudioLayer;
            return (feature.Page(window, Film).Hidden(), actor.Hidden());
        });
        var waiting = screen.Ui("Waiting", Spot.Centre(0, -296, 700, 64));
        waiting.Label("Watch to the end for your reward", Spot.AlongBottom(0, 30));
        screen.Add(new TrailerPlayer
        {
            Shots = [.. shots],
            Dolly = dolly,
            Progress = waiting.Bar("Progress", Spot.AlongTop(0, 22), value: 0),
            Done = screen.Primary("Ad_Continue", "Reward earned!", Spot.Centre(0, -292, 380, 62), Service.Close, Icons.Coin).Node.Hidden(),
        });
    }

    private static Node Frame(Node screen)
    {
        screen.Add(new UiCanvas { SortOrder = CanvasOrder.Advert });
        screen.Add<UiModal>();
        screen.Add(new UiPanel { Colour = Theme.Ink.Alpha(0.88f) });
        var frame = screen.Plate("Frame", Spot.Centre(0, 30, 924, 524), Theme.Paper, slant: 0).Node;
        var window = frame.Ui("Window", Spot.Fill(12));
        // Clips pages as they slide in from the sides. The badge and close button hang over the
        // edge, so they belong to the frame instead.
        window.Add(new UiGroup { Clips = true });
        frame.Badge("Ad", Spot.TopLeft(-14, -12, 70, 34), Theme.Amber);
        frame.IconButton("Ad_Close", Icons.Close, Spot.TopRight(-20, -20, 54, 54), Service.Close, Key.Escape, Theme.Red);
        return window;
    }
}
