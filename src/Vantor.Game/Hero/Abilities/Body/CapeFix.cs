namespace Vantor.Game;

/// <summary>Hangs the cape in one place in flight, and in another otherwise.</summary>
public sealed class CapeFix : Component
{
    public Node Player_Controller = null!, Cape = null!, Cape_Initial = null!, Cape_Fly = null!;

    protected override void OnAfterFrame() => Cape.Place = (Player_Controller.Need<FlyMechanic>().Flying ? Cape_Fly : Cape_Initial).Place;
}
