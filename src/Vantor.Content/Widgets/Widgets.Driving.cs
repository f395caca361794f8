/*
 * Builds the driving HUD under one root that fills its parent: a stick, a handbrake button and a
 * speedometer. The dial's face is painted once into a static texture that the gauges share. Each
 * gauge adds its own needle and figure and hands both to its Speedometer.
 */
namespace Vantor.Content;

public static partial class Widgets
{
    private const float DialSize = 150;

    private static readonly Texture Dial = Painter.Draw("Dial", 256, 256, canvas =>
    {
        const int ticks = 20;
        // Turned back by Sweep first, then on by a twentieth of twice Sweep after each mark, so 21
        // marks run from -Sweep to +Sweep.
        canvas.RotateDegrees(-Speedometer.Sweep, 128, 128);
        for (var i = 0; i <= ticks; i++)
        {
            // Even marks are long and thick; the last four, 17 to 20, are red.
            canvas.DrawLine(128, 16, 128, i % 2 == 0 ? 34 : 25, (i >= ticks - 3 ? Theme.Red : Theme.Paper).Pen(i % 2 == 0 ? 5 : 3));
            canvas.RotateDegrees(2 * Speedometer.Sweep / ticks, 128, 128);
        }
    });

    extension(Node node)
    {
        /// <summary>A car's stick, handbrake and speedometer. The slots above the handbrake and to its left are free.</summary>
        public Node DrivingControls(string name)
        {
            var root = node.Ui(name, Spot.Fill());
            root.Stick("Steering");
            root.ActionButton("Handbrake_Button", "Handbrake", Icons.Brake, ActionSlot(0), CarController.HandbrakeButton, Key.Space);
            root.Gauge(Spot.BottomLeft(184, 22, DialSize, DialSize));
            return root;
        }

        public Speedometer Gauge(Spot at)
        {
            var dial = node.Disc("Speedometer", at, Theme.Night.Alpha(0.78f)).Node;
            dial.Picture(Dial, Spot.Fill());
            // The needle's node fills the dial, so turning it about its centre carries the tip
            // round the rim.
            var needle = dial.Ui("Needle", Spot.Fill());
            needle.Ui("Tip", Spot.Top(0, 10, 6, 34)).Add(new UiPanel { Colour = Theme.Amber, Corner = UiShape.Round });
            dial.Label("km/h", Spot.Bottom(0, 24, 60, 20), 15, colour: Theme.Mist);
            return dial.Add(new Speedometer { Needle = needle, Figure = dial.Title("0", Spot.Sized(76, 44), 36) });
        }
    }
}
