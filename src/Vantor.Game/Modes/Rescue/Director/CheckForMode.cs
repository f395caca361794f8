/*
 * Reads the mode once at start, then shows either megaRampThings or cityJungle, each with its own
 * sky, and hides the other.
 */
namespace Vantor.Game;

/// <summary>Sets the scene up for a rescue or for stunts.</summary>
public sealed class CheckForMode : Component
{
    public ZR_GameManager managerScript = null!;
    public Node pauseBt = null!, timer = null!;
    public Node[] megaRampThings = [], cityJungle = [];
    public Atmosphere atmosphere = null!;
    public Sky stuntSky = null!, rescueSky = null!;

    protected override void OnStart()
    {
        var stunts = RescueMode.InStunts;
        // Stunts leave the director's Enabled as it was; TimeCount alone lets TimerScript count.
        if (stunts) pauseBt.Active = timer.Active = managerScript.TimeCount = true;
        else managerScript.Enabled = true;
        megaRampThings.SetActive(stunts);
        cityJungle.SetActive(!stunts);
        atmosphere.Sky = stunts ? stuntSky : rescueSky;
    }
}
