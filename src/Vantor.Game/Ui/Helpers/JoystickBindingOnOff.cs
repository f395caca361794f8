namespace Vantor.Game;

/// <summary>Lets the joystick on its object publish whenever that object is shown, whatever muted it before.</summary>
public sealed class JoystickBindingOnOff : Component
{
    protected override void OnEnable() => Node.Need<StickControl>().Publishes = true;

    protected override void OnDisable() => Get<StickControl>()?.Publishes = false;
}
