namespace Vantor.Content;

/// <summary>Throws up a splash where its body goes into water.</summary>
public sealed class WaterSplash : Component
{
    public float Size = 1;

    private bool sunk;

    protected override void OnTriggerEnter(Collider other)
    {
        if (sunk || other.Tag != "Water") return;
        sunk = true;
        Fx.Once(Fx.Splash, Node.Position with { Y = other.Bounds.Max.Y }, Size);
        Listener.Play(Sounds.Splash);
    }
}
