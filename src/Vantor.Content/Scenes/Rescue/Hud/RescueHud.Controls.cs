/*
 * Fills the director's canvases for the robot and the vehicle, and gives the fly controller the
 * nodes that belong to driving and to flying. The RescueHud constructor calls both methods, and by
 * then director.Player and director.flyController must be set. ClimbButtons serves both canvases;
 * on the robot's, FlightKeys switches the result.
 */
namespace Vantor.Content;

public sealed partial class RescueHud
{
    private void AddRobotControls()
    {
        // The rules know the stick as the first child, and the fly button as the fourth.
        var canvas = director.PlayerCanvas = Widgets.Screen("PlayerCanvas", CanvasOrder.Hud, active: false);
        canvas.Stick("Joystick");
        canvas.ActionButton("Jump_Button", "Jump", Icons.Jump, Widgets.ActionSlot(0), "Jump", Key.Space);
        canvas.ActionButton("Sprint_Button", "Sprint", Icons.Sprint, Widgets.ActionSlot(1), "Sprint", Key.LeftShift);
        canvas.ActionButton("Fly_Button", "Fly", Icons.Fly, Widgets.ActionSlot(2), Key.E);
        // Comes after the fly button to keep the child order, and takes row 1 because slots 0 to 2
        // above are in use.
        var climb = ClimbButtons(canvas.Ui("Climb", Spot.Fill()), row: 1);
        // Sits on the canvas rather than on the keys, so that hiding them does not switch off the
        // component as well.
        canvas.Add(new FlightKeys { Robot = director.Player.Need<CharacterRig>(), Keys = climb });

        director.TouchPad = Widgets.Screen("TouchPad", CanvasOrder.Hud, active: false);
        director.TouchPad.LookArea("Lookpad");
    }

    private void AddVehicleControls()
    {
        var canvas = director.VehicleCanvas = Widgets.Screen("VehicleCanvas", CanvasOrder.Hud, active: false);
        var swap = director.flyController;
        swap.GroundControls = [canvas.DrivingControls("Ground controls")];

        var flight = canvas.Ui("Fly controls", Spot.Fill()).Hidden();
        flight.Stick("Rudder");
        // ClimbButtons returns the node it was given, so the chain ends at the whole flight node,
        // stick included.
        swap.FlyControls = [ClimbButtons(flight, row: 0).Add(new FlyInputDisable { flyController = swap }).Node];

        // Both buttons use column 0 and key E, so only one of the two should be active; at first
        // the land button is hidden.
        swap.FlyButton = Switch("TakeOff_Button", "Fly", Icons.Plane, 0, swap.FlyControlsHandler, Key.E);
        swap.GroundButton = Switch("Land_Button", "Drive", Icons.Wheel, 0, swap.GroundControlsHandler, Key.E).Hidden();
        (director.soundOff, director.soundOn) = (Icons.Ambulance, Icons.Speaker);
        var siren = Switch("Siren_Button", "Siren", director.soundOff, 1, director.AmbulanceSound, Key.Q);
        director.ambulanceBt = siren.GetInChildren<UiImage>()!;

        Node Switch(string name, string text, Texture icon, int column, Action click, Key key)
        {
            // Column 0 lies 33 from the edge and column 1 at 33 + 84 = 117, which leaves 28
            // between buttons 56 wide.
            var button = canvas.IconButton(name, icon, Spot.BottomRight(33 + column * 84, 176, 56, 56), click, key).Node;
            button.Label(text, Spot.Top(0, -24, 84, 20), 14);
            return button;
        }
    }

    private static Node ClimbButtons(Node parent, int row)
    {
        parent.ActionButton("Up_Button", "Up", Icons.Up, Widgets.ActionSlot(0, row), Key.X);
        parent.ActionButton("Down_Button", "Down", Icons.Down, Widgets.ActionSlot(1, row), Key.Z);
        return parent;
    }
}

/// <summary>Shows the keys for up and down only while the robot flies.</summary>
public sealed class FlightKeys : Component
{
    public CharacterRig Robot = null!;
    public Node Keys = null!;

    protected override void OnFrame() => Keys.Active = Robot.Flying;
}
