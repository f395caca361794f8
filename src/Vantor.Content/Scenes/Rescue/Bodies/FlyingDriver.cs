namespace Vantor.Content;

/// <summary>
/// On the flying body: the stick's forward is its forward button, and its arrow points where that of the ground body did.
/// </summary>
public sealed class FlyingDriver : Component
{
    public ZR_FlyingCarController Swap = null!;

    protected override void OnEnable() => ArrowOf(Node).target = ArrowOf(Swap.MianGroundAmbulance!).target;

    protected override void OnFrame() => Swap.move_forward(Controls.RawAxis("Vertical") > 0);

    private static AmbulanceArrow ArrowOf(Node body) => body.Need<AmbulanceController>().Arrow.Need<AmbulanceArrow>();
}
