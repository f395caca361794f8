namespace Vantor.Engine;

/// <summary>The root of a screenful of UI, even inside another canvas. Parents are drawn first, then children in order.</summary>
public sealed class UiCanvas : Component
{
    /// <summary>Higher orders lie on top; among equals, the canvas made later does.</summary>
    public int SortOrder;

    /// <summary>Running, and on no canvas that is switched off.</summary>
    internal static bool Shows(Component component) =>
        component.Running && component.Node.GetInParents<UiCanvas>() is not { Enabled: false };

    protected internal override void OnEnable() => World.Get<UiLayout>().Canvases.Add(this);

    protected internal override void OnDisable() => World.Get<UiLayout>().Canvases.Remove(this);
}
