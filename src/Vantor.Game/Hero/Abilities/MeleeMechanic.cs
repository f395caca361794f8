namespace Vantor.Game;

public sealed class MeleeMechanic : Component
{
    /// <summary>Left and right, handed over by the worn model.</summary>
    public readonly Node?[] Combat_Trails = new Node?[2];

    /// <summary>Short pulses for the first-person arms.</summary>
    public bool FP_Attacking, FP_Web_Shooting;
}
