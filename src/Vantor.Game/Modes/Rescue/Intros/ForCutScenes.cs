namespace Vantor.Game;

/// <summary>The viewer: shows the intro that the saved key names, and steps to another by loading its scene again.</summary>
public sealed class ForCutScenes : Component
{
    public const int Count = 5;
    private const string Key = "CutScenes";

    [AtLeast(Count)] public Node[] cutScenes = [];

    public static int Shown => RescueMode.Stored(Key, Count);

    public void Next() => Show(Shown + 1);

    public void Previous() => Show(Shown - 1);

    protected override void OnStart()
    {
        Time.Scale = 2;
        cutScenes[Shown].Active = true;
    }

    private static void Show(int entry)
    {
        if (entry is < 0 or >= Count) return;
        Prefs.SetInt(Key, entry);
        Scene.Load(Scene.Current!.Position);
    }
}
