namespace Vantor.Game;

public sealed class DisablePickup : Component
{
    /// <summary>A city mission has ended.</summary>
    public bool Set_Disable_Pickup_Timed;
}
