namespace Vantor.Game;

/// <summary>Hands a part of a model to the abilities. Only the worn model is active, so its parts are the ones that they get.</summary>
public sealed class PlayerComponentsAssign : Component
{
    public Node Player_Controller = null!;
    public Node? Air_Trail;
    public bool Air_Trail_Left, Air_Trail_Right, Web_Mesh_Pivot_Left, Web_Mesh_Pivot_Right, Combat_Trail_Left, Combat_Trail_Right;

    protected override void OnFrame()
    {
        if (Player_Controller.Get<WebMechanic>() is { } web)
        {
            HandOver(Air_Trail, web.Air_Trails_Sent, Air_Trail_Left, Air_Trail_Right);
            HandOver(Node, web.Web_Mesh_Pivots_Sent, Web_Mesh_Pivot_Left, Web_Mesh_Pivot_Right);
        }
        if (Player_Controller.Get<MeleeMechanic>() is { } melee) HandOver(Node, melee.Combat_Trails, Combat_Trail_Left, Combat_Trail_Right);
    }

    private static void HandOver(Node? part, Node?[] pair, bool left, bool right)
    {
        if (left) pair[0] = part;
        if (right) pair[1] = part;
    }
}
