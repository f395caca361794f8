/*
 * Moves alpha, colour, scale and knob towards the control's state through Dress, whose ease is the
 * part of the gap to close: 1 on enabling, to snap there, and 0.4 after each frame.
 */
namespace Vantor.Content;

/// <summary>An on-screen control lights up while it is worked, and fades while it is switched off.</summary>
public sealed class ControlLook : Component
{
    private const float Ease = 0.4f, KnobTravel = 20, LockedAlpha = 0.22f;

    public ScreenControl Control = null!;
    public UiPanel Disc = null!;
    public UiGroup Group = null!;
    public Node? Knob;

    private Colour resting;
    private float lit;

    /// <summary>
    /// Kept before Dress overwrites the disc's colour, so that each blend starts from the same
    /// base.
    /// </summary>
    protected override void OnCreate() => resting = Disc.Colour;

    protected override void OnEnable() => Dress(1);

    protected override void OnAfterFrame() => Dress(Ease);

    private void Dress(float ease)
    {
        Group.Alpha = Scalar.Lerp(Group.Alpha, Control.Enabled && Control.Publishes ? 1 : LockedAlpha, ease);
        lit = Scalar.Lerp(lit, Control is ButtonControl { Pressed: true } ? 1 : 0, ease);
        Disc.Colour = resting.LerpTo(Theme.Amber, lit);
        Disc.Node.LocalScale = new(1 - lit * 0.08f);
        // Tilt is capped at length 1, so the knob's target stays within 20 of its centre.
        if (Control is StickControl stick)
            Knob?.LocalPosition = Knob.LocalPosition.LerpTo(new Vector3(stick.Tilt, 0).NoLongerThan(1) * KnobTravel, ease);
    }
}
