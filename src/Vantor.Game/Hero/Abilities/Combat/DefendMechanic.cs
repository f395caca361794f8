namespace Vantor.Game;

/// <summary>The block. A tap holds it for a second, and a held key repeats it.</summary>
public sealed class DefendMechanic : Component
{
    private const float BlockLength = 1;

    public bool Defending;

    /// <summary>The share of the way to <see cref="Defend_Point"/> covered in a second.</summary>
    public float Target_Defend_Speed = 10, Rotation_Defend_Speed = 10;

    /// <summary>The first follows the hero until a block begins, and carries the second, which the hero then glides to.</summary>
    public Node Defend_Follow = null!, Defend_Point = null!;

    public bool Set_Defend_Timed;
    public Routine? Start_Defend_Timed;
    public SecondaryGroundDetector Secondary_Ground_Detector = null!;
    public WallDetection Wall_Detector = null!;
    public bool Allow_Defend = true;

    public static DefendMechanic? insatnce => Instance<DefendMechanic>.Value;

    protected override void OnStart() => Instance<DefendMechanic>.Value = this;

    protected override void OnStep()
    {
        var possible = !Wall_Detector.Touching_Wall && Secondary_Ground_Detector.isGrounded && Allow_Defend;
        Defending = possible && (Defending || Controls.Held(Key.Q));
        Get<PlayerLand>()?.AllowSpeed2 = !Defending;
        if (Defending) Block();
        else Release();
    }

    private void Block()
    {
        if (!Set_Defend_Timed)
        {
            Node.Need<Animator>().Play("Defend", 0);
            (Start_Defend_Timed, Set_Defend_Timed) = (Run(Defend_Timed()), true);
        }
        Get<MeleeMechanic>()?.ShowTrails(left: true, right: true);
        Node.Need<PlayerController_QN>().SetSpeeds(0);
        Node.Position = Node.Position.LerpTo(Defend_Point.Position, Time.Delta * Target_Defend_Speed);
        Node.Rotation = Node.Rotation.SlerpTo(Defend_Point.Rotation, Time.Delta * Rotation_Defend_Speed);
    }

    private void Release()
    {
        Start_Defend_Timed?.Stop();
        (Set_Defend_Timed, Allow_Defend) = (false, true);
        Defend_Follow.Place = Node.Place;
    }

    private IEnumerable<Wait> Defend_Timed()
    {
        yield return BlockLength;
        Allow_Defend = false;
    }
}
