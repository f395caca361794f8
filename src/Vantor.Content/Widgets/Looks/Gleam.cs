namespace Vantor.Content;

/// <summary>Sends a shine across a shape now and then, in real time.</summary>
public sealed class Gleam : Component
{
    private const float Period = 5, Crossing = 0.9f, Width = 0.14f;

    public UiShape Shape = null!;

    protected override void OnAfterFrame()
    {
        var across = Time.RealNow % Period / Crossing;
        Shape.SetFloat(UiShape.ShineWidth, across < 1 ? Width : 0);
        Shape.SetFloat(UiShape.ShinePosition, Scalar.Lerp(-Width, 1 + Width, across));
    }
}
