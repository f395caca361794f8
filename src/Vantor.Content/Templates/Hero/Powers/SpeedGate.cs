namespace Vantor.Content;

/// <summary>Lets the particles or the trail on its node out only while something moves fast enough.</summary>
public sealed class SpeedGate : Component
{
    private Vector3? before;

    public Node Watched = null!;
    public float Least;

    protected override void OnEnable() => before = null;

    protected override void OnStep()
    {
        var fast = before?.DistanceTo(Watched.Position) > Least * Time.Delta;
        before = Watched.Position;
        Get<Particles>()?.Emitting = fast;
        Get<Trail>()?.Emitting = fast;
    }
}
