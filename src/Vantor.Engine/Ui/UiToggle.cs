namespace Vantor.Engine;

public sealed class UiToggle : UiControl
{
    /// <summary>Hears every change of a live toggle, by pointer or by code.</summary>
    public Action<bool>? OnChange;

    public Sound? ClickSound;

    public bool IsOn
    {
        get;
        set
        {
            if (field == value) return;
            field = value;
            if (Running) OnChange?.Invoke(value);
        }
    }

    internal override void Click()
    {
        if (ClickSound is not null) Listener.Play(ClickSound);
        IsOn = !IsOn;
    }
}
