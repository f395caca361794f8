namespace Vantor.Game;

/// <summary>The trigger before a gate. It offers the gate button while the hero stands in it.</summary>
public sealed class gateopen : Component
{
    /// <summary>The two wings, which swing open when they are switched on.</summary>
    public Animator gate1 = null!, gate2 = null!;

    public void gateOpen_Call()
    {
        gate1.Enabled = gate2.Enabled = true;
        Gamplay_Manager.instance?.Doorbuton.Active = false;
    }

    protected override void OnEnable() => gate1.Enabled = gate2.Enabled = false;

    protected override void OnTriggerStay(Collider other) => Offer(other, true);

    protected override void OnTriggerExit(Collider other) => Offer(other, false);

    private void Offer(Collider other, bool offered)
    {
        if (other.Tag != Player_Detector.HeroTag) return;
        other.Get<Player_Detector>()?.gateopen_isntance = offered ? Node : null;
        Gamplay_Manager.instance?.Doorbuton.Active = offered;
    }
}
