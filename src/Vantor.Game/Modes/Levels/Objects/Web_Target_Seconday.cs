namespace Vantor.Game;

/// <summary>One of the bomb's three targets. Its first child is the web that a hit leaves on it.</summary>
public sealed class Web_Target_Seconday : Component
{
    public bombdiffuse instance = null!;

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Tag != "WebAttack" || Get<BoxCollider>() is not { Enabled: true } box) return;
        (Node.Children[0].Active, box.Enabled) = (true, false);
        instance.webhitafter();
    }
}
