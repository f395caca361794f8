namespace Vantor.Engine;

public sealed class UiButton : UiControl, IChecked
{
    public Action? OnClick, OnPress, OnRelease;

    /// <summary>A key that works it too, when it is the top-most reachable button with that key.</summary>
    public Key HotKey;

    public Sound? ClickSound;

    public IEnumerable<string> Faults()
    {
        if (OnClick is null && OnPress is null && OnRelease is null) yield return "is bound to nothing";
    }

    internal override void Press(Vector2 pointer) => OnPress?.Invoke();

    internal override void Release() => OnRelease?.Invoke();

    internal override void Click()
    {
        if (ClickSound is not null) Listener.Play(ClickSound);
        OnClick?.Invoke();
    }
}
