namespace Vantor.Engine;

/// <summary>Bare pointer events, and the way in which the pointer works an on-screen control on the same node.</summary>
public sealed class UiPointerArea : UiControl
{
    public Action? OnDown, OnUp;

    /// <summary>Where the pointer holds it: 0 in the middle and 1 at the right or top edge.</summary>
    public Vector2 Grip { get; private set; }

    internal override void Press(Vector2 pointer)
    {
        Drag(pointer);
        OnDown?.Invoke();
    }

    internal override void Drag(Vector2 pointer) => Grip = Box.ToLocal(pointer) / Box.Size * 2;

    internal override void Release() => OnUp?.Invoke();
}
