namespace Vantor.Content;

/// <summary>What the ad service shows: posters for the game's own features, and a trailer that runs through them.</summary>
public static class Adverts
{
    // The trailer's actors perform far from any scene, on a layer of their own.
    private const int StudioLayer = 31;
    private static readonly Vector3 Studio = new(0, 4000, 0);

    private static readonly CameraTexture Film = new("trailer", 720, 840);

    public static void Install(World world)
    {
        var ads = world.Get<Ads>();
        var shown = 0;
        ads.Poster = _ => Poster(ads, Feature.All[shown++ % Feature.All.Length]);
        ads.Trailer = () => Trailer(ads);
    }

    private static Node Poster(Ads ads, Feature feature)
    {
        var (screen, window) = Frame("Ad_Poster", ads);
        feature.Page(window, feature.Picture);
        screen.Primary("Ad_Continue", "Continue", Spot.Centre(0, -292, 280, 62), ads.Close);
        return screen;
    }

    private static Node Trailer(Ads ads)
    {
        var (screen, window) = Frame("Ad_Trailer", ads);
        var light = screen.World.Get<Stage>().Atmospheres is { Count: > 0 } skies ? skies[0].Sky : Sky.Default;
        var studio = new Node("Ad_Studio", screen) { Place = new(Studio, light.SunHeading - Sky.Default.SunHeading) };
        var dolly = studio.Child("Dolly");
        dolly.Child("Camera", Feature.Viewpoint)
            .Add(new Camera { FieldOfView = 30, Far = 20, Background = Colour.Clear, Target = Film, LayerMask = Layers.Mask(StudioLayer) });

        var shots = Feature.All.Select(feature =>
        {
            var actor = studio.Child("Actor");
            feature.Perform(actor);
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
            Done = screen.Primary("Ad_Continue", "Reward earned!", Spot.Centre(0, -292, 380, 62), ads.Close, Icons.Coin).Node.Hidden(),
        });
        return screen;
    }

    private static (Node Screen, Node Window) Frame(string name, Ads ads)
    {
        var screen = Widgets.Screen(name, CanvasOrder.Advert);
        screen.Add<UiModal>();
        screen.Add(new UiPanel { Colour = Theme.Ink.Alpha(0.88f) });
        var frame = screen.Plate("Frame", Spot.Centre(0, 30, 924, 524), Theme.Paper, slant: 0).Node;
        var window = frame.Ui("Window", Spot.Fill(12));
        window.Add(new UiGroup { Clips = true });
        frame.Badge("Ad", Spot.TopLeft(-14, -12, 70, 34), Theme.Amber);
        frame.IconButton("Ad_Close", Icons.Close, Spot.TopRight(-20, -20, 54, 54), ads.Close, Key.Escape, Theme.Red);
        return (screen, window);
    }
}
