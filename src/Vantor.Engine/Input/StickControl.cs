namespace Vantor.Engine;

/// <summary>The movement stick, worked by W, A, S, D and the arrows, or dragged by the pointer.</summary>
public sealed class StickControl : ScreenControl
{
    public string HorizontalAxis = Controls.Horizontal, VerticalAxis = Controls.Vertical;

    /// <summary>Right and forward, each in -1..1.</summary>
    public Vector2 Tilt { get; private set; }

    private protected override bool CapturesMouse => true;

    internal override void Publish(ControlBoard board, Devices devices)
    {
        Tilt = Touched is { } area ? area.Grip / MathF.Max(1, area.Grip.Length()) : RawInput.Direction;
        board[HorizontalAxis].Tilt(Tilt.X);
        board[VerticalAxis].Tilt(Tilt.Y);
    }

    internal override void Rest() => Tilt = default;
}
