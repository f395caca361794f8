namespace Vantor.Content;

/// <summary>Films of the jungle, one after another without sound or words, as the backdrop of a menu.</summary>
public static class FilmReel
{
    // Only films that leave the time scale alone, each up to the moment at which help would be sent for.
    private static readonly (int Level, float Seconds)[] Programme = [(15, 16), (17, 12.5f), (18, 15), (10, 14.5f)];

    public static void Build()
    {
        Skies.Raise(Skies.Jungle);
        var reel = new Node("Reel");
        Valley.Build(reel);
        reel.Add(new CutScenesHandler
        {
            cutScenes = [.. Programme.Select(entry => Silent(RescueScene.Levels[entry.Level], entry.Seconds))],
        });
    }

    private static Template Silent(RescueLevel level, float seconds) => new(level.Name, root =>
    {
        var site = new RescueSite(level, root);
        level.Intro(site);
        site.CutScene.Active = true;
        foreach (var component in root.Tree().SelectMany(node => node.Components))
        {
            (component as AudioSource)?.Mute = true;
            (component as UiCanvas)?.Enabled = false;
        }
        root.Add(new NextCutScene { seconds = seconds });
    });
}
