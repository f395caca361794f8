/*
 * Removes its node once its mission is over, which is when the manager has ended or the area's
 * node is no longer active in the tree. OnFrame acts on this once and schedules the destruction. A
 * civilian fills the five seconds until then with CheerAndGo: up to 2.8 for cheering, the rest for
 * leaving.
 */
namespace Vantor.Game;

/// <summary>A bystander or an object of a mission. When the mission is over it goes; after a success a bystander cheers first.</summary>
public sealed class MissionProp : Component
{
    private const float CheerTime = 2.8f;

    public MissionSystem? Mission_System;
    public ThugManager? Mission_Manager;
    public bool Target_First, isCivilian, Set_Delete_Timed;
    public Node? Player_Controller;

    protected override void OnCreate()
    {
        if (!Target_First) return;
        Player_Controller = Node.Find("Player_Controller");
        if (Player_Controller != null) Node.TurnToward(Player_Controller.Position);
    }

    protected override void OnFrame()
    {
        var over = Mission_Manager is { Ended: true } || Mission_System is { Node.ActiveInTree: false };
        if (!over || Set_Delete_Timed) return;
        Set_Delete_Timed = true;
        Node.Destroy(ThugManager.ClearingTime);
        if (isCivilian) Run(CheerAndGo());
    }

    private IEnumerable<Wait> CheerAndGo()
    {
        var animator = Node.Need<Animator>();
        // Only a manager that ended without a win skips the cheer; having no manager does not.
        if (Mission_Manager is not { Ended: true, Won: false })
        {
            animator.Set("Cheer", true);
            for (var left = CheerTime; left > 0; left -= Time.Delta)
            {
                if (Player_Controller != null) Node.TurnToward(Player_Controller.Position);
                yield return Wait.Frame;
            }
        }
        // This point mirrors the area through the bystander: standing at 3 with the area at 1, it
        // faces 5, directly away.
        if (Mission_System != null) Node.TurnToward(2 * Node.Position - Mission_System.Node.Position);
        animator.Set("Leave", animator.RootMotion = true);
    }
}
