namespace Vantor.Game;

/// <summary>Eases the shown body to a climbing marker while the player climbs, and back to its rest marker otherwise.</summary>
public sealed class ClimbPosition : Component
{
    private const float Easing = 20;

    public Node Player_Controller = null!, Player_Mesh = null!, Initial_Transform = null!, Climb_Transform = null!;

    protected override void OnFrame()
    {
        if (Player_Controller.OrNull()?.Get<PlayerController_QN>() is not { } hero) return;
        var climbs = hero.currentlyClimbingWall && (Controls.Axis(Controls.Horizontal) != 0 || Controls.Axis(Controls.Vertical) != 0);
        var target = (climbs ? Climb_Transform : Initial_Transform).Position;
        if (!Player_Mesh.Position.Near(target)) Player_Mesh.Position = Player_Mesh.Position.LerpTo(target, Easing * Time.Delta);
    }
}
