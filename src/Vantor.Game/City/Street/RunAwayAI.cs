namespace Vantor.Game;

/// <summary>A freed civilian, who runs straight ahead for a while and vanishes.</summary>
public sealed class RunAwayAI : Component
{
    private const float Lifetime = 4;

    public float Speed = 1;

    protected override void OnCreate() => Run(Vanish());

    protected override void OnFrame() => Node.Translate(Vector3.Forward * PedestrianAI.Pace * Speed * Time.Delta);

    private IEnumerable<Wait> Vanish()
    {
        yield return Lifetime;
        Node.Destroy();
    }
}
