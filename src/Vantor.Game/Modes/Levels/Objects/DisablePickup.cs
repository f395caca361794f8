namespace Vantor.Game;

/// <summary>
/// On the hero and on each car: pays for the pickups it touches. In the city it puts a carried civilian down after a mission.
/// </summary>
public sealed class DisablePickup : Component
{
    /// <summary>Each kind's tag and pay, in the order of <see cref="images"/>.</summary>
    public static readonly IReadOnlyList<(string Tag, int Coins)> Kinds =
        [("Parkour", 50), ("CheckPointChallange", 80), ("TimeLevel", 70), ("Level_Checkpoints", 100), ("CheckPoint", 200)];

    private const float PopUpSeconds = 0.5f, AwaySeconds = 2.5f, PutDownDelay = 0.3f;

    /// <summary>Set by a mission that has ended.</summary>
    public bool Set_Disable_Pickup_Timed;

    /// <summary>The pop-up of each kind. The city has no pickups, and so none of these and no label.</summary>
    public Node[] images = [];

    public UiText? totalCoins;
    public bool isCar;

    /// <summary>The pickup taken last.</summary>
    public Node? tempObj;

    protected override void OnFrame()
    {
        if (Set_Disable_Pickup_Timed) After(PutDownDelay, PutDown);
        Set_Disable_Pickup_Timed = false;
        totalCoins?.Show(Wallet.Coins);
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (isCar && Get<CarController>() is not { Enabled: true }) return;
        for (var kind = 0; kind < images.Length; kind++)
            if (other.Tag == Kinds[kind].Tag && other.Node.Active) Take(other.Node, kind);
    }

    // Delayed calls, since getting into a car switches the hero off and would end a routine.
    private void Take(Node pickup, int kind)
    {
        Wallet.Add(Kinds[kind].Coins);
        Log.Debug($"{kind}");
        (tempObj, pickup.Active, images[kind].Active) = (pickup, false, true);
        After(PopUpSeconds, () => images[kind].Active = false);
        After(AwaySeconds, () => pickup.OrNull()?.Active = true);
    }

    private void PutDown()
    {
        Get<InjuredPickup>()?.Enabled = false;
        Get<ArrowTarget>()?.Enabled = false;
    }
}
