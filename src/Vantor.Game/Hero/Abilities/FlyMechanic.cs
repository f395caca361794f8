namespace Vantor.Game;

/// <summary>Flight: E switches it on and off, X rises and Z sinks. It outlasts a landing, but not a climb.</summary>
public sealed class FlyMechanic : Component
{
    private const float Speed = 50;

    public bool Flying;

    protected override void OnAfterFrame()
    {
        var (hero, animator) = (Node.Need<PlayerController_QN>(), Node.Need<Animator>());
        var movement = hero.movement;
        if (hero.currentlyClimbingWall) Flying = false;
        Node.Need<PlayerLand>().AllowSpeed4 = Node.Need<WebMechanic>().Allow_Fall_Speed = !Flying;
        if (Flying)
        {
            hero.SetSpeeds(Speed);
            hero.jumping.maxFallingSpeed = 0;
        }
        animator.Set("Fly", Flying);
        animator.Set("Flying", Flying && HeroInput.Steers && !movement.Flying_Up && !movement.Flying_Down);
        if (Controls.Down(Key.E)) Flying = !Flying;
        // Cleared with the flight, or a key held as it ends would leave the hero rising or sinking for good.
        (movement.Flying_Up, movement.Flying_Down) = (Flying && Controls.Held(Key.X), Flying && Controls.Held(Key.Z));
    }
}
