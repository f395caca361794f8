namespace Vantor.Game;

public sealed class Player_Detector : Component
{
    /// <summary>The hero must climb straight up, as at the end of a zip.</summary>
    public bool ControlPlayerDirection;

    public static Player_Detector? instance => Instance<Player_Detector>.Value;

    protected override void OnCreate() => Instance<Player_Detector>.Value = this;
}
