namespace Vantor.Content;

/// <summary>Darkens a veil, holds it and clears it, from the moment that it is shown.</summary>
public sealed class FadeLook : Component
{
    public float Darken, Hold, Clear;
    public UiPanel Veil = null!;

    private float shownAt;

    protected override void OnEnable()
    {
        shownAt = Time.RealNow;
        OnAfterFrame();
    }

    protected override void OnAfterFrame()
    {
        var age = Time.RealNow - shownAt;
        var dark = age < Darken ? age / Darken : 1 - (age - Darken - Hold) / MathF.Max(Clear, Time.RealDelta);
        Veil.Colour = Veil.Colour.Alpha(Scalar.Smooth(dark));
    }
}
