/*
 * Enables the collider while the hero is nearer than Range and disables it otherwise, touching it
 * only when the hero crosses that distance.
 */
namespace Vantor.Game;

/// <summary>A collider that exists only while the hero is near.</summary>
public sealed class BarrierActivator : Component
{
    private const float Range = 480;

    public Node Player_Controller = null!;
    public float Player_Distance;
    /// <summary>
    /// Both start false, so the first frame sets the collider on either side.
    /// </summary>
    public bool Set_Active, Set_InActive;

    protected override void OnFrame()
    {
        Player_Distance = Node.Position.DistanceTo(Player_Controller.Position);
        var near = Player_Distance < Range;
        if (near ? !Set_Active : !Set_InActive) Node.Need<Collider>().Enabled = near;
        (Set_Active, Set_InActive) = (near, !near);
    }
}
