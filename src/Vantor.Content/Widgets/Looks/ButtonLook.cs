namespace Vantor.Content;

/// <summary>A button lifts and brightens under the pointer, sinks into its shadow when pressed, and greys when it is off.</summary>
public sealed class ButtonLook : Component
{
    private const float Ease = 0.4f, Swell = 0.04f;

    public UiButton Button = null!;
    public UiPanel Face = null!;
    public UiText? Label;
    public Colour Colour;
    public Func<bool>? Lit;

    private float lift;
    private bool hovered;

    /// <summary>Dresses heavy text for a ground: plain ink on a light one, inked paper on a dark one.</summary>
    public static void Letter(UiText text, Colour ground)
    {
        text.Colour = Theme.InkOn(ground);
        (text.Outline, text.Shadow) = text.Colour == Theme.Ink ? (0, default) : (2, new Vector2(1, -1.5f));
    }

    protected override void OnEnable()
    {
        (lift, hovered) = (0, true);
        Dress();
    }

    protected override void OnAfterFrame()
    {
        if (Button.Hovered && !hovered) Listener.Play(Sounds.Hover);
        hovered = Button.Hovered;
        lift += ((Button.Pressed ? -1 : hovered ? 1 : 0) - lift) * Ease;
        Dress();
    }

    private void Dress()
    {
        var colour = Lit?.Invoke() == true ? Theme.Amber : Button.Interactable ? Colour : Theme.Slate.LerpTo(Theme.Night, 0.5f);
        var glow = MathF.Max(lift, 0);
        Face.Colour = colour.LerpTo(Colour.White, glow * 0.25f);
        Face.FadeTo = Theme.Deepen(colour).LerpTo(colour, glow * 0.5f);
        Face.BorderColour = Theme.Ink.LerpTo(Theme.Paper, glow);
        Face.Shadow = new Vector2(1, -1) * (4 + lift * 3);
        Face.Node.LocalPosition = new Vector3(-1, 1, 0) * lift * 2.5f;
        Face.Node.LocalScale = new(1 + glow * Swell);
        if (Label is null) return;
        Letter(Label, colour);
        if (!Button.Interactable) Label.Colour = Label.Colour.LerpTo(colour, 0.5f);
    }
}
