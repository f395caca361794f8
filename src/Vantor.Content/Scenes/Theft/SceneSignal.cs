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

/// <summary>Fires a scene event, and switches itself off, in the first frame in which a condition holds.</summary>
public sealed class SceneCue : Component
{
    public Func<bool> When = null!;
    public Action Then = null!;

    protected override void OnAfterFrame()
    {
        if (!When()) return;
        Enabled = false;
        Then();
    }
}

/// <summary>Fires a scene event in every frame.</summary>
public sealed class SceneLoop : Component
{
    public Action Each = null!;

    protected override void OnFrame() => Each();
}
