namespace Vantor.Game;

/// <summary>The spot at a police station that takes hold of the hero and opens the boss dialog.</summary>
public sealed class BossObjective : Component
{
    private const float HoldTime = 0.5f;

    public Node Player = null!, Player_Stay = null!;
    public bool Player_Connecting;

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Tag != CityTags.HeroSensor) return;
        Run(Hold());
        CityNodes.Hud?.Using_Dialog = true;
    }

    protected override void OnAfterFrame()
    {
        if (Player_Connecting) Player.Place = Player_Stay.Place;
    }

    // A quick player ends the dialog, and with it this object and its routine, in the middle of the hold.
    protected override void OnDisable() => Player_Connecting = false;

    private IEnumerable<Wait> Hold()
    {
        Player_Connecting = true;
        yield return HoldTime;
        Player_Connecting = false;
    }
}
