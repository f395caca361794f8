/*
 * Completes a sale begun by the pickup, which only sets Picked_Up. The next OnFrame with data
 * hides the pickup, fills the hero's health, takes the price and starts a five-second cooldown;
 * until that clears Picked_Up, entering the trigger shows nothing.
 */
namespace Vantor.Game;

/// <summary>A first-aid station. It shows its pickup to a hero who comes near, and applies the heal that the pickup sold.</summary>
public sealed class HealthActivator : GameDataUser
{
    public const int Price = 10;
    private const float CoolDown = 5;

    public Node Health_Pickup = null!;
    public bool Picked_Up, Set_Picked_Up_Timed;

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Tag == CityTags.HeroSensor && !Picked_Up) Health_Pickup.Active = true;
    }

    protected override void OnTriggerExit(Collider other)
    {
        if (other.Tag == CityTags.HeroSensor) Health_Pickup.Active = false;
    }

    protected override void OnFrame()
    {
        // Re-arms the sale once the cooldown has ended; without this latch, every frame of the
        // cooldown would charge again.
        if (!Picked_Up) Set_Picked_Up_Timed = false;
        if (!Picked_Up || Set_Picked_Up_Timed || Data is not { } data) return;
        Health_Pickup.Active = false;
        CityNodes.Hero?.Get<PlayerHealth>()?.Store(PlayerHealth.Full);
        data.Store(nameof(data.VantorCoins), data.VantorCoins - Price);
        Run(Picked_Up_Timed());
        Set_Picked_Up_Timed = true;
    }

    private IEnumerable<Wait> Picked_Up_Timed()
    {
        yield return CoolDown;
        Picked_Up = false;
    }
}
