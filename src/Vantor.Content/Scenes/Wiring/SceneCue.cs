namespace Vantor.Content;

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
