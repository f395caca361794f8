using Raylib_cs;

namespace Vantor.Desktop;

/// <summary>Tells a world what the real keyboard and mouse did since the last picture, and captures the mouse when it asks.</summary>
internal sealed class DeviceReader(Devices devices)
{
    // Capturing warps the pointer, and the jump arrives a moment later as if it were a movement.
    private const int SettlingDraws = 3;

    private static readonly (KeyboardKey Real, Key Key)[] Keys =
    [
        .. Enum.GetValues<Key>().Where(key => Enum.IsDefined(typeof(KeyboardKey), key.ToString()))
            .Select(key => (Enum.Parse<KeyboardKey>(key.ToString()), key)),
        (KeyboardKey.KpEnter, Key.Enter), (KeyboardKey.RightShift, Key.LeftShift),
        (KeyboardKey.RightControl, Key.LeftControl), (KeyboardKey.RightAlt, Key.LeftAlt),
    ];

    private bool focused = true, captured;
    private int settling = SettlingDraws;
    private Vector2 position, gesture;

    public void Read()
    {
        if (focused != Raylib.IsWindowFocused())
        {
            focused = !focused;
            if (focused) devices.GainFocus();
            else devices.LoseFocus();
        }
        ReadKeys();
        ReadMouse();
        if (captured == devices.MouseCaptured) return;
        (captured, settling) = (!captured, SettlingDraws);
        if (captured) Raylib.DisableCursor();
        else Raylib.EnableCursor();
    }

    private void ReadKeys()
    {
        // The queue holds even a tap that began and ended between two pictures.
        for (KeyboardKey pressed; (pressed = (KeyboardKey)Raylib.GetKeyPressed()) != KeyboardKey.Null;)
        {
            if (pressed == KeyboardKey.F11) Raylib.ToggleBorderlessWindowed();
            foreach (var (real, key) in Keys)
            {
                if (real != pressed) continue;
                devices.Release(key);
                devices.Press(key);
                if (!Raylib.IsKeyDown(real)) devices.Release(key);
            }
        }
        foreach (var (real, key) in Keys)
            if (Raylib.IsKeyReleased(real)) devices.Release(key);
    }

    private void ReadMouse()
    {
        var (before, gestureBefore) = (position, gesture);
        (position, gesture) = (Raylib.GetMousePosition(), Raylib.GetGestureDragVector());
        var settled = settling == 0;
        settling = Math.Max(settling - 1, 0);
        // On a dense screen the picture has more pixels than the window has points.
        if (!captured) devices.PointAt(position * devices.ScreenSize.X / Math.Max(Raylib.GetScreenWidth(), 1));
        else if (settled && devices.MouseCaptured) devices.Look(position - before);
        devices.Scroll(Raylib.GetMouseWheelMove());

        // The library has no queue for buttons. A click that fits between two pictures leaves one trace:
        // it zeroes the drag gesture's vector, which every movement of the pointer sets.
        var zeroed = gesture == default && position != default && (gestureBefore != default || position != before);
        var busy = Read(MouseButton.Left, Key.MouseLeft) | Read(MouseButton.Right, Key.MouseRight)
            | Raylib.IsMouseButtonDown(MouseButton.Middle);
        if (!zeroed || busy || captured || !settled) return;
        devices.Press(Key.MouseLeft);
        devices.Release(Key.MouseLeft);
    }

    private bool Read(MouseButton button, Key key)
    {
        if (Raylib.IsMouseButtonPressed(button)) devices.Press(key);
        if (Raylib.IsMouseButtonReleased(button)) devices.Release(key);
        return Raylib.IsMouseButtonDown(button) || Raylib.IsMouseButtonReleased(button);
    }
}
