namespace Vantor.Engine;

/// <summary>A key or mouse button of the devices, and also a key code that an on-screen control can publish.</summary>
public enum Key
{
    None,
    A, B, C, D, E, F, G, H, I, J, K, L, M, N, O, P, Q, R, S, T, U, V, W, X, Y, Z,
    Space, LeftShift, LeftControl, LeftAlt, Enter, Escape, F11,
    Up, Down, Left, Right,
    MouseLeft, MouseRight,

    /// <summary>A key code only: no device presses it.</summary>
    Joystick1Button8,
}

/// <summary>A set of keys, one bit each.</summary>
internal record struct KeySet(ulong Bits)
{
    public bool this[Key key]
    {
        readonly get => key != Key.None && (Bits & 1ul << (int)key) != 0;
        set => Bits = value ? Bits | 1ul << (int)key : Bits & ~(1ul << (int)key);
    }
}
