namespace Vantor.Content;

/// <summary>Shows the five town films that end in a call, outside their levels.</summary>
public static class FilmViewerScene
{
    private static readonly int[] Levels = [2, 4, 5, 0, 1];

    public static void Build()
    {
        Skies.Raise(Town.Morning);
        var viewer = new Node("Viewer").Add(new ForCutScenes { cutScenes = [.. Levels.Select(level => Entry(RescueScene.Levels[level]))] });

        var bar = Widgets.Screen("Viewer_Canvas").Row(Spot.TopRight(Theme.Margin, 18, 640, 46), align: 1);
        bar.Title($"{ForCutScenes.Shown + 1} / {ForCutScenes.Count}", Spot.Sized(80, 46), 24);
        bar.Button("Previous_Button", "Previous", Spot.Sized(180, 46), viewer.Previous, Icons.Left, Key.Left)
            .Interactable = ForCutScenes.Shown > 0;
        bar.Button("Next_Button", "Next", Spot.Sized(150, 46), viewer.Next, Icons.Right, Key.Right)
            .Interactable = ForCutScenes.Shown < ForCutScenes.Count - 1;
        bar.Back("Title_Button", () => Scene.Load("Mainmenu"), "Title", Spot.Sized(130, 46));
    }

    /// <summary>The town is cleared round each site, so an entry builds its own, and only when it is shown.</summary>
    private static Node Entry(RescueLevel level)
    {
        var showing = new Template(level.Name, root =>
        {
            var site = new RescueSite(level, root);
            level.Intro(site);
            level.Theme.Build(root, site);
            site.CutScene.Active = true;
        });
        var entry = new Node(level.Name).Hidden();
        return entry.Add(new SceneSignal { Shown = () => showing.SpawnIn(entry) }).Node;
    }
}
