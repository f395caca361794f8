using Vantor.Game;

namespace Vantor.Content;

/// <summary>Slides a row of cards by its slider's value, and lets the wheel and two buttons move it as a drag does.</summary>
public sealed class CardStrip : Component
{
    // A drag of this many pixels moves the slider from end to end, so at this length the cards keep up with the pointer.
    private const float DragPixels = 3500;
    private const float PageUnits = 702, WheelUnits = 1600;

    public CardSlider Slider = null!;
    public UiSlider Position = null!;
    public Node Cards = null!, Controls = null!;
    public UiRect Thumb = null!;

    private float travel = DragPixels;

    public void Page(int way) => Move(way * PageUnits);

    protected override void OnFrame() => Move(-RawInput.Axis("Mouse ScrollWheel") * WheelUnits);

    protected override void OnAfterFrame()
    {
        var (view, length) = (UiBox.Of(Node), Cards.Need<UiRect>().Size.X);
        var hidden = MathF.Max(length - view.Size.X, 0);
        travel = MathF.Max(DragPixels / view.Scale, hidden);
        Slider.Min_Card_End = 1 - hidden / travel;
        var scrolled = MathF.Min((1 - Position.Value) * travel, hidden);
        Cards.LocalPosition = new(MathF.Max(view.Size.X - length, 0) / 2 - scrolled, 0, 0);
        Controls.Active = hidden > 0;
        if (hidden > 0) (Thumb.AnchorMin.X, Thumb.AnchorMax.X) = (scrolled / length, (scrolled + view.Size.X) / length);
    }

    private void Move(float units)
    {
        if (units != 0) Slider.XAxis = Math.Clamp(Slider.XAxis - units / travel, Slider.Min_Card_End, 1);
    }
}
