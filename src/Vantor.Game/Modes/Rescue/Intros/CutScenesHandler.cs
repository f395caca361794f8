namespace Vantor.Game;

/// <summary>The reel: shows its intros one after the other, without end.</summary>
public sealed class CutScenesHandler : Component
{
    [AtLeast(1)] public Template[] cutScenes = [];
    public Node? currentScene;
    public int cutSceneCounter;

    public void InstantiateCutScenes()
    {
        Clear();
        currentScene = cutScenes[cutSceneCounter].SpawnIn(null);
        cutSceneCounter = (cutSceneCounter + 1) % cutScenes.Length;
    }

    protected override void OnEnable()
    {
        cutSceneCounter = 0;
        InstantiateCutScenes();
    }

    protected override void OnDisable() => Clear();

    private void Clear() => currentScene.OrNull()?.Destroy();
}

/// <summary>Asks the reel for the next intro when its own has had its time.</summary>
public sealed class NextCutScene : Component
{
    public float seconds;

    public void LoadNext() => Node.FindAny<CutScenesHandler>()?.InstantiateCutScenes();

    protected override void OnStart() => After(seconds, LoadNext);
}
