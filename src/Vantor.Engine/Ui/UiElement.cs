namespace Vantor.Engine;

/// <summary>A component that takes up its node's box on a canvas.</summary>
public abstract class UiElement : Component
{
    public UiBox Box => UiBox.Of(Node);
}
