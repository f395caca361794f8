namespace Vantor.Game;

/// <summary>What several abilities and cameras ask of the controls.</summary>
public static class HeroInput
{
    public static Vector3 Stick => new(Controls.Axis(Controls.Horizontal), 0, Controls.Axis(Controls.Vertical));

    public static bool Steers => Stick != Vector3.Zero;

    public static bool Sprints => Controls.Held("Sprint");

    /// <summary>Sets the forward, side and back speeds alike.</summary>
    public static void SetSpeeds(this PlayerController_QN hero, float speed) =>
        hero.movement.forwardSpeed = hero.movement.sideSpeed = hero.movement.backSpeed = speed;
}
