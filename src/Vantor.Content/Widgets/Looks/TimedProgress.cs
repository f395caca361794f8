namespace Vantor.Content;

/// <summary>Fills a bar over a wait of known length, from the moment that it is shown.</summary>
public sealed class TimedProgress : Component
{
    public float Seconds;
    public UiSlider Bar = null!;
    public UiText? Percent;

    private float shownAt;

    protected override void OnEnable()
    {
        shownAt = Time.RealNow;
        OnAfterFrame();
    }

    protected override void OnAfterFrame()
    {
        Bar.Value = Scalar.InverseLerp(0, Seconds, Time.RealNow - shownAt);
        Percent?.Show((int)(Bar.Value * 100), "Loading ", "%");
    }
}
