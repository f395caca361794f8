namespace Vantor.Game;

public sealed class MeleeMechanic : Component
{
    /// <summary>Left and right, handed over by the worn model.</summary>
    public readonly Node?[] Combat_Trails = new Node?[2];
}
