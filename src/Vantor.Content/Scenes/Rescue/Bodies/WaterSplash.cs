namespace Vantor.Content;

/// <summary>Throws up a splash where its body goes into water, and slows it.</summary>
public sealed class WaterSplash : Component
{
    private const float WaterDrag = 5;

    public float Size = 1;

    private bool sunk;

    protected override void OnTriggerEnter(Collider other)
    {
        if (sunk || other.Tag != "Water") return;
        sunk = true;
        Fx.Once(Fx.Splash, Node.Position with { Y = other.Bounds.Max.Y }, Size);
        Get<Body>()?.Drag = WaterDrag;
        Listener.Play(Sounds.Splash);
    }
}
