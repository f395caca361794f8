/*
 * Keeps the heal and no-heal canvases in step with the hero's presence, coins and health, and
 * sells on Y. The sale only marks the station, which heals and charges in its own frame.
 */
namespace Vantor.Game;

/// <summary>Offers a hurt hero a heal for coins, or says that the coins are too few.</summary>
public sealed class HealthPickup : GameDataUser
{
    public AbilityDisplay? InGame_Canvas;
    public HealthActivator Health_Activator = null!;

    private bool heroInside;

    /// <summary>
    /// Missing data compares as false and so counts as too few coins; exactly 10 is enough.
    /// </summary>
    private bool Affordable => Data?.VantorCoins >= HealthActivator.Price;

    private bool Offered =>
        heroInside && !Health_Activator.Picked_Up && Affordable && CityNodes.Hero?.Get<PlayerHealth>()?.Health < PlayerHealth.Full;

    protected override void OnTriggerStay(Collider other)
    {
        if (other.Tag == CityTags.HeroSensor) Prompt(inside: true);
    }

    protected override void OnTriggerExit(Collider other)
    {
        if (other.Tag == CityTags.HeroSensor) Prompt(inside: false);
    }

    // A trigger that is hidden gets no exit.
    protected override void OnDisable()
    {
        if (heroInside) Prompt(inside: false);
    }

    protected override void OnFrame()
    {
        if (!Controls.Down(Key.Y) || !Offered) return;
        CityNodes.PlaySound("FirstAid_Sound");
        Health_Activator.Picked_Up = true;
        // Picked_Up is already true, so this hides both canvases.
        Prompt(inside: true);
    }

    private void Prompt(bool inside)
    {
        // Stored before the canvas check, because Offered reads it.
        heroInside = inside;
        if (InGame_Canvas == null) return;
        InGame_Canvas.Heal_Canvas.Active = Offered;
        InGame_Canvas.No_Heal_Canvas.Active = inside && !Health_Activator.Picked_Up && !Affordable;
    }
}
