namespace Vantor.Content;

/// <summary>Fires a scene event in every frame.</summary>
public sealed class SceneLoop : Component
{
    public Action Each = null!;

    protected override void OnFrame() => Each();
}
