namespace Vantor.Engine;

/// <summary>An on-screen button that publishes a named button, a key code, a push on an axis, or several of them.</summary>
public sealed class ButtonControl : ScreenControl, IChecked
{
    /// <summary>The keys that work it. It shows the first.</summary>
    public Key[] Keys = [];

    public string? Button;
    public Key Code;

    /// <summary>For a pedal or a steering arrow: the axis that it pushes, and how far.</summary>
    public string? Axis;
    public float AxisValue = 1;

    public bool Pressed { get; private set; }

    public IEnumerable<string> Faults()
    {
        if (Button is null && Code == Key.None && Axis is null) yield return "publishes nothing";
        if (Keys.Length == 0) yield return "has no key";
    }

    internal override void Publish(ControlBoard board, Devices devices)
    {
        // A key that was already down when the control appeared holds it, but is no new press.
        var held = Touched is not null;
        var fresh = held && !Pressed;
        foreach (var key in Keys)
        {
            if (key == Key.MouseLeft && devices.ClickIsPointing) continue;
            held |= devices.Held(key);
            fresh |= devices.Down(key);
        }
        Pressed = held;
        if (!held) return;
        if (Button is not null) board[Button].Hold(fresh);
        if (Code != Key.None) board[Code].Hold(fresh);
        if (Axis is not null) board[Axis].Tilt(AxisValue);
    }

    internal override void Rest() => Pressed = false;
}
