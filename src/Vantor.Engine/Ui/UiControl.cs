namespace Vantor.Engine;

/// <summary>An element that answers the pointer anywhere in its box.</summary>
public abstract class UiControl : UiElement
{
    /// <summary>When false it does nothing, but still stops the pointer.</summary>
    public bool Interactable = true;

    public bool Hovered { get; internal set; }

    public bool Pressed { get; internal set; }

    /// <summary>A drag that starts here stays here, even inside a scroll list.</summary>
    internal virtual bool KeepsDrag => false;

    internal virtual void Press(Vector2 pointer) { }

    internal virtual void Drag(Vector2 pointer) { }

    internal virtual void Release() { }

    /// <summary>Pressed and released over the control.</summary>
    internal virtual void Click() { }
}
