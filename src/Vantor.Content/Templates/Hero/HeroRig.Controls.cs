/*
 * Puts the on-screen controls on one canvas under the rig's root and keeps them in a record, so
 * that later build steps can pick one out by name. BuildControls has to run before the zip is
 * built, which adds its sight to ControlScreen and reads Buttons.Zip. Until it has run, both
 * properties are null despite their types.
 */
namespace Vantor.Content;

/// <summary>The controls for getting about. Hiding one of them locks what it does.</summary>
public sealed record HeroButtons(
    StickControl Stick, LookPad Look, ButtonControl Jump, ButtonControl Swing, ButtonControl Zip, ButtonControl Sprint,
    ButtonControl Crouch, ButtonControl Fly, ButtonControl Up, ButtonControl Down, ButtonControl View);

public sealed partial class HeroRig
{
    /// <summary>The canvas of the on-screen controls.</summary>
    public Node ControlScreen { get; private set; } = null!;

    public HeroButtons Buttons { get; private set; } = null!;

    private void BuildControls()
    {
        var screen = ControlScreen = Widgets.Screen("Canvas", CanvasOrder.Hud, Root);
        // The arguments go by position and nine of them have the same type, so their order must
        // match the record's: two swapped buttons would still compile. The "Sprint" before the key
        // is the name that HeroTuning gives the controller as runInputButton.
        Buttons = new(
            screen.Stick("Joystick"),
            screen.LookArea("Lookpad"),
            screen.ActionButton("Jump_Button", "Jump", Icons.Jump, Widgets.ActionSlot(0), "Jump", Key.Space),
            screen.ActionButton("Swing_Button", "Swing", Icons.Swing, Widgets.ActionSlot(1), "Web", Key.MouseRight),
            screen.ActionButton("Zip_Button", "Zip", Icons.Zip, Widgets.ActionSlot(2), "Zip", Key.R),
            screen.ActionButton("Sprint_Button", "Sprint", Icons.Sprint, Widgets.ActionSlot(3), "Sprint", Key.LeftShift),
            screen.ActionButton("Crouch_Button", "Crouch", Icons.Crouch, Widgets.ActionSlot(4), Key.LeftControl),
            screen.ActionButton("Fly_Button", "Fly", Icons.Fly, Widgets.ActionSlot(1, 1), Key.E),
            screen.ActionButton("Up_Button", "Up", Icons.Up, Widgets.ActionSlot(3, 1), Key.X),
            screen.ActionButton("Down_Button", "Down", Icons.Down, Widgets.ActionSlot(2, 1), Key.Z),
            screen.ActionButton("View_Button", "View", Icons.Eye, Widgets.ActionSlot(0, 1), Key.V));
    }
}
