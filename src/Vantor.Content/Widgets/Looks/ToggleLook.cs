/*
 * Eases one value, on, between 0 and 1 and derives the knob's place and the track's colours from
 * it, snapping when enabled.
 */
namespace Vantor.Content;

/// <summary>Slides a toggle's knob across, and lights its track.</summary>
public sealed class ToggleLook : Component
{
    private const float Travel = 22, Ease = 0.35f;

    public UiToggle Toggle = null!;
    public UiPanel Track = null!;
    public Node Knob = null!;

    private float on;

    protected override void OnEnable() => Dress(1);

    protected override void OnAfterFrame() => Dress(Ease);

    private void Dress(float ease)
    {
        on = Scalar.Lerp(on, Toggle.IsOn ? 1 : 0, ease);
        // Maps 0, 0.5 and 1 to -22, 0 and 22.
        Knob.LocalPosition = new((on * 2 - 1) * Travel, 0, 0);
        Knob.LocalScale = new(Toggle.Hovered ? 1.08f : 1);
        Track.Colour = Theme.Slate.LerpTo(Theme.Green, on);
        // Reads the colour set just above, so it has to come second.
        Track.FadeTo = Theme.Deepen(Track.Colour);
    }
}
