/*
 * Switches between the hero's camera and a free one on a single key. Build makes the free camera
 * inactive, puts a button for the same key on the hero's control screen and starts the component.
 * OnFrame decides which way to switch, and Watch swaps the cameras and stops or restarts the
 * hero's controller.
 */
using Vantor.Game;

namespace Vantor.Content;

/// <summary>Lets the player leave the hero standing and look the yard over with a free camera.</summary>
public sealed class Spectator : Component
{
    private const Key Toggle = Key.C;
    private const float EyeLift = 3;

    public PlayerController_QN Hero = null!;
    public FlyCamera Free = null!;

    public static void Build(HeroRig hero)
    {
        var camera = new Node("Free_Camera") { Active = false };
        camera.Add<Camera>();
        var free = camera.Add(new FlyCamera { lookSpeed = 0.6f, moveSpeed = 0.4f });
        hero.ControlScreen.ActionButton("Survey_Button", "Survey", Icons.Eye, Widgets.ActionSlot(0, 2), Toggle);
        new Node("Spectator").Add(new Spectator { Hero = hero.Controller, Free = free });
    }

    protected override void OnFrame()
    {
        if (!Controls.Down(Toggle)) return;
        // The free camera's activity is the only record of the mode. Coming back is always
        // allowed, but going needs a hero on firm ground, because the controller stops and could
        // not finish a jump, swim or climb.
        if (Free.Node.Active) Watch(false);
        else if (Hero is { Enabled: true, grounded.currentlyGrounded: true, inWater: false, currentlyClimbingWall: false }) Watch(true);
    }

    private void Watch(bool freely)
    {
        // The free camera starts with the hero's view. DeltaAngle brings the pitch into a signed
        // range before it is negated: 350 degrees becomes -10, stored as 10.
        var view = Hero.playerCamera;
        (Free.rotationX, Free.rotationY) = (view.Angles.Y, -Scalar.DeltaAngle(0, view.Angles.X));
        Free.Node.Place = new(view.Position + Vector3.Up * EyeLift, view.Rotation);
        Free.Node.Active = freely;
        Hero.Enabled = view.Active = !freely;
        // A stopped controller no longer updates the animator, so a leftover speed would keep the
        // hero running on the spot.
        Hero.Node.Need<Animator>().Set("speed", 0f);
    }
}
