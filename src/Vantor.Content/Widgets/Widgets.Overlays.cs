namespace Vantor.Content;

/// <summary>A dialog's parts. Show and hide the root, fill the body, and add buttons to the row.</summary>
public sealed record Dialog(Node Root, UiText Title, Node Body, Node Buttons)
{
    /// <summary>Fills the body with a text.</summary>
    public UiText Say(string text) => Body.Paragraph(text, Spot.Fill(), 24);

    public void Open() => Root.Active = true;

    public void Close() => Root.Active = false;
}

public static partial class Widgets
{
    /// <summary>A titled panel over a dimmed screen, which frees the mouse and blocks all under it. It starts hidden.</summary>
    public static Dialog Dialog(
        string name, string title, float width = 640, float height = 320, Colour? colour = null, int order = CanvasOrder.Dialog,
        Node? parent = null)
    {
        var root = Screen(name, order, parent, active: false);
        root.Add<UiModal>();
        root.Ui("Dim", Spot.Fill()).Slides(0).Add(new UiPanel { Colour = Theme.Ink.Alpha(0.45f), FadeTo = Theme.Ink.Alpha(0.75f) });
        var panel = root.Panel("Sheet", Spot.Centre(0, -12, width, height)).Slides(0, -36);
        var banner = panel.Plate("Banner", Spot.Top(0, -34, MathF.Min(width - 90, 540), 68), colour ?? Theme.Teal);
        banner.Dots = Theme.Ink.Alpha(0.22f);
        banner.Node.LocalAngles = new(0, 0, 1.5f);
        var heading = banner.Node.Title(title, Spot.Fill(30, 0, 30, 0), 38);
        return new(root, heading, panel.Ui("Body", Spot.Fill(40, 54, 40, 108)), panel.Row(Spot.AlongBottom(28, 60, 24), gap: 18));
    }

    /// <summary>Covers the screen with the logo, a tip and a bar that fills over so many real seconds. It starts hidden.</summary>
    public static Node Loading(string name, float seconds, string tip = "", Node? parent = null)
    {
        var root = Screen(name, CanvasOrder.Loading, parent, active: false);
        root.Add<UiModal>();
        root.Backdrop();
        root.Picture(Logo.Full, Spot.Centre(0, 80, 620, 310)).Node.Pulses(0.012f);
        root.Label(tip, Spot.Bottom(0, 150, 860, 64), 23).Wraps = true;
        var bar = root.Bar("Progress", Spot.Bottom(0, 96, 640, 30), value: 0);
        root.Add(new TimedProgress { Seconds = seconds, Bar = bar, Percent = root.Title("", Spot.Bottom(0, 48, 400, 40), 24) });
        return root;
    }

    /// <summary>Each time it is shown it goes to black, stays so and clears again, in real seconds. It starts hidden.</summary>
    public static Node Fade(string name, float darken = 0.3f, float hold = 0.4f, float clear = 0.6f, Node? parent = null)
    {
        var root = Screen(name, CanvasOrder.Fade, parent, active: false);
        root.Add(new FadeLook { Darken = darken, Hold = hold, Clear = clear, Veil = root.Add(new UiPanel { Colour = Theme.Ink }) });
        return root;
    }
}
