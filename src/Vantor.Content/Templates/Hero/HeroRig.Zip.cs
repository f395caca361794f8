/*
 * Builds the zip: a rope, a sensor that ends the flight, places for both hands, and the aim with
 * its sight on screen. BuildZip needs ControlScreen, Buttons, Web and webHand, so it follows the
 * controls and the swing. Aim and Web.ZipInstance hold the same ZipMechanic, which is handed the
 * rope and the stopper, both inactive at first.
 */
using Vantor.Game;

namespace Vantor.Content;

public sealed partial class HeroRig
{
    public ZipMechanic Aim { get; private set; } = null!;

    private void BuildZip()
    {
        var rope = new Node("Zip_Rope", Root) { Active = false };
        // This line runs to the hand, so its widths fall from 22 to 1.3, where those of the web
        // rise.
        var line = Fx.WebLine(rope);
        (line.To, line.WidthAlong) = (webHand, new(22, 1.3f));
        rope.Add(new line_render_rope { lineren = line, end = Root.Child("Rope_End"), handpos = webHand, ropemat = new(Shading.Unlit) });
        rope.Add(new AudioSource { Clip = Sounds.Zip, PlayOnEnable = true });

        // Ahead of the chest, so that the roof or the wall that the hero starts from does not end the zip.
        var stopper = Sensor("zip_collider", new SphereCollider { Radius = 0.2f, Centre = new(0, 0.9f, 0.35f) });
        // Under "Detectors" the stopper would be switched off with the other sensors during the
        // very zip that it has to end.
        stopper.SetParent(Player, keepWorldPlace: false);
        stopper.Active = false;
        stopper.Add(new zip_stoper { Player_Controller = Player });
        stopper.Add<EnableIK>();
        Player.Add(new IKHandler
        {
            animator = Animator,
            rightHand = Player.Child("Rope_Right", new(new(0.05f, 1.16f, 0.56f), Quaternion.Euler(-90, 0, 0))),
            leftHand = Player.Child("Rope_Left", new(new(-0.02f, 1.08f, 0.4f), Quaternion.Euler(-90, 0, 0))),
        });

        var sight = ControlScreen.Ui("Sight", Spot.Centre(0, 0, 60, 60));
        var prompt = sight.KeyHint("Web shot", Spot.Centre(84, 0, 240, 26), Key.G).Hidden();
        Web.ZipInstance = Aim = Lens.Node.Add(new ZipMechanic
        {
            cube = Root.Child("Aim_Point"),
            zipAni = rope,
            zip_collider = stopper,
            crosshair = sight.Picture(Icons.Dot, Spot.Centre(0, 0, 11, 11)),
            crosshair_Attack_txt = prompt,
            Order = -2,
        });
        var ring = Root.Child("Zip_Marker").Add(new Flare { Blot = Blot.Ring, Colour = Fx.Amber, DrawDistance = Physics.Far });
        var hint = sight.KeyCap(Key.R, Spot.Centre(34, 22, 20, 20));
        // AimMarker looks for the ZipMechanic and the camera on its own node, so it must sit on
        // the lens too.
        Lens.Node.Add(new AimMarker { Web = Web, Ring = ring, Hint = hint, Button = Buttons.Zip });
    }
}
