namespace Vantor.Content;

/// <summary>Fires scene events as its object is shown and hidden, but not when the scene is taken down.</summary>
public sealed class SceneSignal : Component
{
    public Action? Shown, Hidden;

    protected override void OnEnable() => Shown?.Invoke();

    protected override void OnDisable()
    {
        if (!Node.Active) Hidden?.Invoke();
    }
}
