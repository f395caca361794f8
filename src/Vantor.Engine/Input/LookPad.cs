namespace Vantor.Engine;

/// <summary>
/// Publishes the captured mouse as "Mouse X" (right) and "Mouse Y" (up), and its wheel. A free one must drag the bare view.
/// </summary>
public sealed class LookPad : ScreenControl
{
    private const float UnitsPerNotch = 0.1f;

    public float UnitsPerPixel = 0.2f;

    private protected override bool CapturesMouse => true;

    internal override void Publish(ControlBoard board, Devices devices)
    {
        var dragging = RawInput.PointerHeld && !RawInput.PointerDown && World.Find<UiPointer>() is not { Busy: true };
        if (!devices.MouseCaptured && !dragging) return;
        board[Controls.MouseX].Travel(devices.Movement.X * UnitsPerPixel);
        board[Controls.MouseY].Travel(-devices.Movement.Y * UnitsPerPixel);
        board[Controls.Wheel].Travel(devices.Wheel * UnitsPerNotch);
    }
}
