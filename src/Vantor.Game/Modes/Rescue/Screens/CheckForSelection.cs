/*
 * Picks by the saved mode at start, and hides the other group before showing its own, so a node
 * listed in both stays visible.
 */
namespace Vantor.Game;

/// <summary>Shows the selection that suits the mode.</summary>
public sealed class CheckForSelection : Component
{
    public Node[] ambulanceThings = [], carsThings = [];

    protected override void OnStart()
    {
        (RescueMode.InStunts ? ambulanceThings : carsThings).SetActive(false);
        (RescueMode.InStunts ? carsThings : ambulanceThings).SetActive(true);
    }
}
