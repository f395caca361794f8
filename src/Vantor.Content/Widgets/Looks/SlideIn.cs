namespace Vantor.Content;

/// <summary>Brings a widget in each time it is shown. It counts real time, so it works in a pause.</summary>
public sealed class SlideIn : Component
{
    private const float Seconds = 0.22f;

    public Vector2 From;
    public float Delay;
    public UiGroup Group = null!;

    private float age;

    protected override void OnEnable()
    {
        age = -Delay;
        Dress();
    }

    protected override void OnAfterFrame()
    {
        if (age >= Seconds) return;
        age += Time.RealDelta;
        Dress();
    }

    private void Dress()
    {
        var left = 1 - Scalar.Clamp01(age / Seconds);
        Node.LocalPosition = new(From * left * left * left, 0);
        Group.Alpha = 1 - left * left;
    }
}
