using Vantor.Game;

namespace Vantor.Content;

/// <summary>Stays in the hand that holds a web or a rope: the worn model's, or the one seen in first person.</summary>
public sealed class WebHand : Component
{
    // Behind the first-person hand as the lens sees it, but farther off, where the line is not as thick as the arm.
    private static readonly Vector3 FirstPersonHand = new(-1.02f, 0.27f, 1.2f);

    public WebMechanic Web = null!;
    public HeroLens Lens = null!;

    protected override void OnAfterFrame()
    {
        if (Lens.Orbit.inFirstPersonMode) Node.Position = Lens.Node.ToWorld(FirstPersonHand);
        else if (Web.Web_Mesh_Pivots[1] is { } hand) Node.Position = hand.Position;
    }
}
