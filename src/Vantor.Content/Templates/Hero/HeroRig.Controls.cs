namespace Vantor.Content;

public sealed partial class HeroRig
{
    /// <summary>The canvas of the on-screen controls. Hiding one of them locks what it does.</summary>
    public Node ControlScreen { get; private set; } = null!;

    private void BuildControls()
    {
        ControlScreen = Widgets.Screen("Controls", CanvasOrder.Hud, Root);
        ControlScreen.Stick("Joystick");
        ControlScreen.LookArea("Lookpad");
        ControlScreen.ActionButton("Jump_Button", "Jump", Icons.Jump, Widgets.ActionSlot(0), "Jump", Key.Space);
        ControlScreen.ActionButton("Sprint_Button", "Sprint", Icons.Sprint, Widgets.ActionSlot(1), "Sprint", Key.LeftShift);
        ControlScreen.ActionButton("Crouch_Button", "Crouch", Icons.Crouch, Widgets.ActionSlot(2), Key.LeftControl);
    }
}
