namespace Vantor.Game;

/// <summary>Eases the slider on its object toward where the strip should be. At 1 the strip is at its first card.</summary>
public sealed class CardSlider : Component
{
    private const float SmoothSeconds = 0.1f;

    public float XAxis = 1, XAxis_V, Current_XAxis = 1, Min_Card_End;

    protected override void OnStep()
    {
        Current_XAxis = Scalar.SmoothDamp(Current_XAxis, XAxis, ref XAxis_V, SmoothSeconds, Time.Delta);
        if (XAxis >= Min_Card_End) Node.Need<UiSlider>().Value = Current_XAxis;
        XAxis = Math.Clamp(XAxis, Min_Card_End, 1);
    }
}
