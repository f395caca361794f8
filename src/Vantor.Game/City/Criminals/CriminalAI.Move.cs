namespace Vantor.Game;

// Chasing, idling and patrolling.
public sealed partial class CriminalAI
{
    private const float PatrolReach = 0.5f;

    public float Speed = 2, Gravity = 20;

    /// <summary>0 or 1: the share of <see cref="Speed"/> in use.</summary>
    public float Target_Speed;

    public Vector3 movDir;
    public Mover? controller;
    public bool Alert, Set_Chase_Player, Chase_Player, Touching_Another_Enemy;

    /// <summary>Walks between two points until it is first alerted.</summary>
    public bool Patrol;
    public Node? PatrolPos1, PatrolPos2;

    /// <summary>1 toward the first point, 0 toward the second.</summary>
    public int Patroldirection;

    public void idle2Walk()
    {
        if (!Patrol) return;
        animator.Set("Walk", true);
        if (PatrolPos1?.Parent != null) PatrolPos1.SetParent(null);
        if (PatrolPos2?.Parent != null) PatrolPos2.SetParent(null);
    }

    // The points have left the criminal's branch, and would otherwise outlive it.
    protected override void OnDestroy()
    {
        PatrolPos1.OrNull()?.Destroy();
        PatrolPos2.OrNull()?.Destroy();
    }

    private void ChooseMove(Node hero)
    {
        if (Alert)
        {
            // A patrol that is alerted hands its body back to the mover, or it could never give chase.
            if (Patrol) MoveByClip(false);
            Patrol = false;
            Node.TurnToward(hero.Position);
            if (hero.Get<Mover>() is not { Grounded: true }) Set_Chase_Player = Chase_Player = false;
            else if (!Set_Chase_Player) Set_Chase_Player = Chase_Player = true;
        }
        else Chase_Player = false;

        if (Chase_Player) Chase();
        else Idle();
    }

    private void Chase()
    {
        Target_Speed = Attacking || Webbed || animator.State == "Attack" ? 0 : 1;
        animator.Set("Run", !Attacking && !(Touching_Another_Enemy && Data?.Enemy_Attacker != null));
    }

    private void Idle()
    {
        Target_Speed = 0;
        animator.Set("Run", false);
        if (!Patrol) MoveByClip(false);
        idle2Walk();
        if (Patrol && controller is { Grounded: true } && PatrolPos1 != null && PatrolPos2 != null) Pace(PatrolPos1, PatrolPos2);
    }

    private void Pace(Node first, Node second)
    {
        if (Node.Position.DistanceTo(first.Position) < PatrolReach)
        {
            Patroldirection = 0;
            Log.Debug("look at p1");
        }
        else if (Node.Position.DistanceTo(second.Position) < PatrolReach)
        {
            Patroldirection = 1;
            Log.Debug("look at p2");
        }
        Node.TurnToward((Patroldirection == 1 ? first : second).Position);
        MoveByClip(true);
    }

    private void MoveByClip(bool byClip) => (controller!.Enabled, animator.RootMotion) = (!byClip, byClip);

    private void Move()
    {
        if (controller is not { Enabled: true }) return;
        if (controller.Grounded) movDir = Node.Forward * Target_Speed * Speed;
        movDir.Y -= Gravity * Time.Delta;
        controller.Move(movDir * Time.Delta);
    }
}
