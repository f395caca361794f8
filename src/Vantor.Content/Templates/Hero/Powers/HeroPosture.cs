using Vantor.Game;

namespace Vantor.Content;

/// <summary>Leans the shown body along the web and into the turns of a flight, and keeps the right hand on the line.</summary>
public sealed class HeroPosture : Component
{
    private const float Easing = 7, ForwardLean = 0.4f, SideLean = 0.2f, BankPerTurn = 0.3f, SteepestBank = 50;

    /// <summary>The body turns this far to the web's side, so that its pose can be read from behind.</summary>
    private const float Twist = 32;

    private static readonly Vector3 Shoulder = new(0.15f, 0.4f, 0);

    private float lastYaw, grip;

    public Node Body = null!, Anchor = null!;

    private WebMechanic Web => field ??= Node.Need<WebMechanic>();

    protected override void OnFrame()
    {
        if (Time.Delta <= 0) return;
        var turn = Scalar.DeltaAngle(lastYaw, Node.Angles.Y) / Time.Delta;
        lastYaw = Node.Angles.Y;
        var banks = Web.Webbing || Node.Need<Animator>().GetBool("Flying");
        var bank = Quaternion.Euler(0, 0, banks ? Math.Clamp(-turn * BankPerTurn, -SteepestBank, SteepestBank) : 0);
        if (Web.Webbing)
        {
            // The clip pitches the body through the arc by itself, so the web tilts it mostly sideways.
            var along = Node.ToLocal(Anchor.Position).Unit;
            var side = Web.Left ? -1 : 1;
            var lean = Quaternion.Between(Vector3.Up, new(along.X + side * SideLean, 1, ForwardLean));
            Web.Player_Web_Pivot.LocalRotation = lean * Quaternion.Yaw(side * Twist);
        }
        Body.LocalRotation = Body.LocalRotation.SlerpTo(bank * Web.Player_Web_Pivot.LocalRotation, Easing * Time.Delta);
        grip = Scalar.MoveTowards(grip, Web.Webbing ? 1 : 0, 8 * Time.Delta);
    }

    protected override void OnIk()
    {
        if (grip <= 0) return;
        var shoulder = Body.ToWorld(Shoulder);
        var along = (Anchor.Position - shoulder).Unit;
        Node.Need<Animator>().Avatar?.Reach(Hand.Right, shoulder + along, grip * 0.85f, 0);
    }
}
