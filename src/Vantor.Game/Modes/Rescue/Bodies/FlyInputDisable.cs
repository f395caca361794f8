namespace Vantor.Game;

/// <summary>Hiding the flight controls lets go of the forward button.</summary>
public sealed class FlyInputDisable : Component
{
    public ZR_FlyingCarController flyController = null!;

    protected override void OnDisable() => flyController.move_forward(false);
}
