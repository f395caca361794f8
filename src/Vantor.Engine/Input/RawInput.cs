namespace Vantor.Engine;

/// <summary>The pointer and the back key as menus and showrooms read them. Play reads <see cref="Controls"/> instead.</summary>
public static class RawInput
{
    private const float UnitsPerPixel = 0.1f, UnitsPerNotch = 0.1f;

    /// <summary>The back key went down this frame, and no button took it as its hot key.</summary>
    public static bool Back => Devices.Down(Key.Escape);

    public static Vector2 Pointer => Devices.Pointer;

    public static bool PointerHeld => Devices.ClickIsPointing && Devices.Held(Key.MouseLeft);

    public static bool PointerDown => Devices.ClickIsPointing && Devices.Down(Key.MouseLeft);

    public static bool PointerUp => Devices.ClickIsPointing && Devices.Up(Key.MouseLeft);

    private static Devices Devices => World.Current.Get<Devices>();

    /// <summary>The devices' own axes, whatever is on screen. An unknown name reads 0.</summary>
    public static float Axis(string name) => name switch
    {
        Controls.MouseX => Devices.Movement.X * UnitsPerPixel,
        Controls.MouseY => -Devices.Movement.Y * UnitsPerPixel,
        Controls.Wheel => Devices.Wheel * UnitsPerNotch,
        Controls.Horizontal => Direction.X,
        Controls.Vertical => Direction.Y,
        _ => 0,
    };

    /// <summary>Where W, A, S, D and the arrows point: each part is -1, 0 or 1.</summary>
    internal static Vector2 Direction => new(
        Either(Key.D, Key.Right) - Either(Key.A, Key.Left),
        Either(Key.W, Key.Up) - Either(Key.S, Key.Down));

    private static int Either(Key a, Key b) => Devices.Held(a) || Devices.Held(b) ? 1 : 0;
}
