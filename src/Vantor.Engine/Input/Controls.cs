namespace Vantor.Engine;

/// <summary>
/// What the on-screen controls publish: the only source of play input. A name that no running control publishes reads as idle.
/// An edge is seen once by the frame hooks and once by the next physics step.
/// </summary>
public static class Controls
{
    public const string Horizontal = "Horizontal", Vertical = "Vertical";
    public const string MouseX = "Mouse X", MouseY = "Mouse Y", Wheel = "Mouse ScrollWheel";

    private static ControlBoard Board => World.Current.Get<ControlBoard>();

    /// <summary>Eases toward the raw value. Mouse axes are not eased.</summary>
    public static float Axis(string name) => Board.Read(name).Smooth;

    public static float RawAxis(string name) => Board.Read(name).Raw;

    public static bool Held(string button) => Board.Read(button).Held;

    public static bool Down(string button) => Board.Read(button).Down;

    public static bool Up(string button) => Board.Read(button).Up;

    public static bool Held(Key code) => Board.Read(code).Held;

    public static bool Down(Key code) => Board.Read(code).Down;

    public static bool Up(Key code) => Board.Read(code).Up;
}
