namespace Vantor.Engine;

/// <summary>A value in 0..1 along its box. One that is not interactable serves as a bar.</summary>
public sealed class UiSlider : UiControl
{
    /// <summary>Hears every change of a live slider, by pointer or by code.</summary>
    public Action<float>? OnChange;

    /// <summary>Filled as far as the value.</summary>
    public UiShape? Filling;

    /// <summary>Anchored at the value.</summary>
    public UiRect? Handle;

    public float Value
    {
        get;
        set
        {
            value = Scalar.Clamp01(value);
            if (field == value) return;
            field = value;
            Dress();
            if (Running) OnChange?.Invoke(value);
        }
    }

    internal override bool KeepsDrag => true;

    internal override void Press(Vector2 pointer) => Drag(pointer);

    internal override void Drag(Vector2 pointer) => Value = Box.ToLocal(pointer).X / Box.Size.X + 0.5f;

    protected internal override void OnCreate() => Dress();

    private void Dress()
    {
        Filling?.Fill = Value;
        if (Handle is not null) Handle.AnchorMin.X = Handle.AnchorMax.X = Value;
    }
}
