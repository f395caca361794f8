namespace Vantor.Game;

/// <summary>A sensor that tells the controller whether the hero is next to something tagged "Vines".</summary>
public sealed class ClimbDetection : Component
{
    public Node Player_Controller = null!;

    protected override void OnTriggerStay(Collider other) => Report(other, near: true);

    protected override void OnTriggerExit(Collider other) => Report(other, near: false);

    private void Report(Collider other, bool near)
    {
        if (other.Tag == "Vines" && Player_Controller.OrNull()?.Get<PlayerController_QN>() is { } hero) hero.Climb_Anim_Enabled = near;
    }
}
