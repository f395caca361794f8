using Vantor.Game;

namespace Vantor.Content;

/// <summary>Stays in the hand that holds a web or a rope: the worn model's, or the one seen in first person.</summary>
public sealed class WebHand : Component
{
    private static readonly Vector3 FirstPersonHand = new(-0.34f, 0.09f, 0.4f);

    public WebMechanic Web = null!;
    public HeroLens Lens = null!;

    protected override void OnAfterFrame()
    {
        if (Lens.Orbit.inFirstPersonMode) Node.Position = Lens.Node.ToWorld(FirstPersonHand);
        else if (Web.Web_Mesh_Pivots[1] is { } hand) Node.Position = hand.Position;
    }
}
