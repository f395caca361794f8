/*
 * Builds the buttons for the steps of a rescue and stores each in the director, whose methods they
 * call. Tap makes a hidden button that acts on a click; Hold builds on Tap and sets press and
 * release instead. The code here leaves them all hidden, and since they share one spot, whoever
 * shows the next button has to hide the last.
 */
namespace Vantor.Content;

public sealed partial class RescueHud
{
    private static readonly Spot ActionSpot = Spot.Bottom(0, 44, 380, 68);

    /// <summary>The action buttons and the working panel. One at a time is on offer, always in the same place and on Enter.</summary>
    private void AddActions()
    {
        var (d, canvas) = (director, Widgets.Screen("Actions", CanvasOrder.Hud));
        d.Pullbutton = Tap("Pull", "Pull the door", Icons.Hand, d.PullButtonFun);
        // Delegates joined with + run from left to right, so the director acts first and the door
        // is heard after.
        d.OpenVanDoor = Tap("OpenVan", "Open the doors", Icons.CarDoor, d.GrabButtonFun + Noise(Sounds.Door));
        // The lookup of its image below includes inactive nodes, because Tap returns the button
        // hidden.
        d.PickInstrument = Tap("PickInstrument", "Take it", Icons.Hand, d.PickButtonFun);
        d.CuttingButton = Tap("Cutting", "Cut the door", Icons.Wrench, d.Cutting);
        d.pickpatient = Tap("PickPatient", "Lift out", Icons.Strength, d.PickPatientFun);
        d.StraitcherButton = Tap("Stretcher", "Stretcher", Icons.Stretcher, d.Straitcher + Noise(Sounds.Slide));
        d.DoorOpenButton = Tap("DoorOpen", "Open and load", Icons.Stretcher, d.DoorOpenFun);
        d.StandtoSitButton = Tap("Kneel", "Examine", Icons.Pulse, d.StandtositFun);
        d.StandUpButton = Tap("StandUp", "Lift", Icons.Strength, d.StandUpFun);
        d.ActiveSprayButton = Tap("ActiveSpray", "Pull the pin", Icons.Extinguisher, d.ActiveSprayingFun);
        d.VlcButton = Tap("Patch", "Bandage", Icons.Bandage, d.VlcPlayerFun);
        d.DoorButton = Tap("GetIn", "Get in", Icons.Ambulance, d.DoorButtonFun + Noise(Sounds.Door));
        var beat = new AudioSource { Clip = Sounds.Heartbeat, Loop = true };
        // The casts are needed because C# cannot add two method groups. The heartbeat loops, so
        // the release has to stop it.
        d.PumpHeartButton =
            Hold("Pump", "Hold to pump", Icons.Heart, d.PumpHeartFun + (Action)beat.Play, d.PumheartFalse + (Action)beat.Stop);
        d.PumpHeartButton.Add(beat);
        d.SprayingButton = Hold("Spray", "Hold to spray", Icons.Extinguisher, d.SprayingFun, d.SprayingFalse);
        (d.instrumentBt, d.instrumentImg) = (d.PickInstrument.GetInChildren<UiImage>(includeInactive: true)!, Icons.Wrench);

        // At 134 it clears the action button, which ends at 44 + 68 = 112, and the working panel,
        // which ends at 34 + 92 = 126.
        d.ParkingImage = canvas.Ui("Fill", Spot.Bottom(0, 134, 360, 20)).Hidden()
            .Add(new UiImage { Colour = Theme.Green, Corner = 6, Fill = 0 });
        d.ParkingImage.Node.Ui("Frame", Spot.Fill(-4))
            .Add(new UiPanel { Colour = Colour.Clear, Corner = 9, Border = 4, BorderColour = Theme.Ink });

        d.Workingpannel = canvas.Panel("Working_Panel", Spot.Bottom(30, 34, 700, 92)).Slides(0, -24).Hidden();
        // The right inset of 200 leaves room for the OK button, which takes 22 + 160 = 182.
        d.WorkingText = d.Workingpannel.Paragraph("", Spot.Fill(26, 8, 200, 8), 22, TextAlign.Left);
        d.Workingpannel.Add(new AudioSource { Clip = Sounds.Notice, PlayOnEnable = true });
        var closer = d.Workingpannel.Add<OffWorkingPanel>();
        d.Workingpannel.Primary("Continue_Button", "OK", Spot.Right(22, -2, 160, 54), closer.OffIt, Icons.Tick);

        static Action Noise(Sound sound) => () => Listener.Play(sound);

        Node Tap(string name, string text, Texture icon, Action? click) =>
            canvas.Primary(name + "_Button", text, ActionSpot, click, icon).Node.Pulses(0.02f).Hidden();

        Node Hold(string name, string text, Texture icon, Action press, Action release)
        {
            var button = Tap(name, text, icon, null).Need<UiButton>();
            (button.OnPress, button.OnRelease) = (press, release);
            return button.Node;
        }
    }
}
