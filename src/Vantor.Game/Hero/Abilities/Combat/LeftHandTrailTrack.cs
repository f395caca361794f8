/*
 * Copies the melee's left-hand flag to this node's trail each frame.
 */
namespace Vantor.Game;

public sealed class LeftHandTrailTrack : Component
{
    public Node Player_Controller = null!;

    protected override void OnFrame() => Node.Need<Trail>().Emitting = Player_Controller.Need<MeleeMechanic>().Left_Hand_Trail;
}
