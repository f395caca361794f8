namespace Vantor.Engine;

/// <summary>The movement stick, worked by W, A, S, D and the arrows.</summary>
public sealed class StickControl : ScreenControl
{
    public string HorizontalAxis = Controls.Horizontal, VerticalAxis = Controls.Vertical;

    /// <summary>Right and forward, each in -1..1.</summary>
    public Vector2 Tilt { get; private set; }

    private protected override bool CapturesMouse => true;

    internal override void Publish(ControlBoard board, Devices devices)
    {
        Tilt = RawInput.Direction;
        board[HorizontalAxis].Tilt(Tilt.X);
        board[VerticalAxis].Tilt(Tilt.Y);
    }

    internal override void Rest() => Tilt = default;
}
