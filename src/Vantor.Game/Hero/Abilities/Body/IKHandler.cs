namespace Vantor.Game;

/// <summary>Puts both hands on their targets while it is active. It stands beside the animator.</summary>
public sealed class IKHandler : Component
{
    public bool ikActive;
    public Animator animator = null!;
    public Node rightHand = null!, leftHand = null!;

    protected override void OnIk()
    {
        if (!ikActive || animator.Avatar is not { } rig) return;
        rig.Reach(Hand.Left, leftHand.Place);
        rig.Reach(Hand.Right, rightHand.Place);
    }
}
