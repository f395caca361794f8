namespace Vantor.Content;

public static partial class Widgets
{
    public const float CapHeight = 24;

    private const float ActionSize = 62, StickSize = 116;

    /// <summary>A place in the grid of action buttons, counted from the bottom right corner.</summary>
    public static Spot ActionSlot(int column, int row = 0) => Spot.BottomRight(30 + column * 84, 40 + row * 108, ActionSize, ActionSize);

    public static float CapWidth(Key key) => key switch
    {
        Key.MouseLeft or Key.MouseRight => 66,
        _ => MathF.Max(CapHeight, 14 + KeyName(key).Length * 8.5f),
    };

    public static string KeyName(Key key) => key switch
    {
        Key.LeftShift => "Shift",
        Key.LeftControl => "Ctrl",
        Key.LeftAlt => "Alt",
        Key.Escape => "Esc",
        Key.MouseLeft => "L click",
        Key.MouseRight => "R click",
        _ => key.ToString(),
    };

    extension(Node node)
    {
        /// <summary>A key's cap. In a row it needs no place.</summary>
        public Node KeyCap(Key key, Spot? at = null)
        {
            var spot = at ?? Spot.Sized(CapWidth(key), CapHeight);
            var cap = node.Plate("Key", spot, Theme.Paper, slant: 0);
            (cap.FadeTo, cap.Border, cap.Shadow, cap.ShadowColour) = (Theme.Paper.Shade(0.9f), 2, new(0, -2), Theme.Ink);
            cap.Node.Label(KeyName(key), Spot.Fill(3, 0, 3, 0), spot.Size.Y * 0.58f, colour: Theme.Ink);
            return cap.Node;
        }

        /// <summary>A line of a controls card: key caps at the left, and what they do.</summary>
        public Node KeyHint(string text, Spot at, params Key[] keys)
        {
            const float capsWidth = 124;
            var hint = node.Ui("Hint", at);
            var caps = hint.Row(Spot.AlongLeft(0, capsWidth), gap: 4, align: 1);
            foreach (var key in keys) caps.KeyCap(key);
            if (keys.Length == 0) caps.Picture(Icons.Mouse, Spot.Sized(32, 32));
            hint.Label(text, Spot.Fill(capsWidth + 12, 0, 0, 0), 19, TextAlign.Left);
            return hint;
        }

        /// <summary>The movement stick, in the bottom left corner unless told otherwise.</summary>
        public StickControl Stick(string name, Spot? at = null)
        {
            var root = node.Ui(name, at ?? Spot.BottomLeft(36, 34, StickSize, StickSize));
            var ring = root.Disc("Ring", Spot.Fill(6), Theme.Night.Alpha(0.6f));
            var knob = root.Disc("Knob", Spot.Sized(44, 44), Theme.Teal.Alpha(0.9f));
            foreach (var (key, x, y) in new[] { (Key.W, 0, 1), (Key.A, -1, 0), (Key.S, 0, -1), (Key.D, 1, 0) })
                root.KeyCap(key, Spot.Centre(x * 50, y * 50, CapHeight, CapHeight));
            return root.Dressed(new StickControl(), ring, knob.Node);
        }

        /// <summary>The look pad is the whole view. A small mouse beside the stick shows that it is on.</summary>
        public LookPad LookArea(string name, Spot? at = null)
        {
            var root = node.Ui(name, at ?? Spot.BottomLeft(176, 40, 44, 44));
            var disc = root.Disc("Disc", Spot.Fill(), Theme.Night.Alpha(0.6f));
            root.Picture(Icons.Mouse, Spot.Fill(6));
            root.Label("Look", Spot.Bottom(0, -22, 70, 20), 14);
            return root.Dressed(new LookPad(), disc);
        }

        /// <summary>A round action button with its key and its name. It publishes a named button.</summary>
        public ButtonControl ActionButton(string name, string text, Texture icon, Spot at, string button, params Key[] keys) =>
            node.ActionButton(name, text, icon, at, new ButtonControl { Button = button, Keys = keys });

        /// <summary>The same, publishing the code of its first key.</summary>
        public ButtonControl ActionButton(string name, string text, Texture icon, Spot at, params Key[] keys) =>
            node.ActionButton(name, text, icon, at, new ButtonControl { Code = keys[0], Keys = keys });

        /// <summary>The same, for a control that is already set up.</summary>
        public ButtonControl ActionButton(string name, string text, Texture icon, Spot at, ButtonControl control)
        {
            var root = node.Ui(name, at);
            var disc = root.Disc("Disc", Spot.Fill(), Theme.Night.Alpha(0.78f));
            disc.Node.Picture(icon, Spot.Fill(at.Size.Y * 0.16f));
            root.KeyCap(control.Keys[0], Spot.Top(0, -15, CapWidth(control.Keys[0]), CapHeight - 2));
            root.Label(text, Spot.Bottom(0, -21, 84, 20), 14);
            return root.Dressed(control, disc);
        }

        private UiPanel Disc(string name, Spot at, Colour colour) => node.Ui(name, at)
            .Add(new UiPanel { Colour = colour, Corner = UiShape.Round, Border = 2, BorderColour = Theme.Paper.Alpha(0.7f) });

        private T Dressed<T>(T control, UiPanel disc, Node? knob = null) where T : ScreenControl
        {
            if (control is not LookPad) node.Add<UiPointerArea>();
            node.Add(new ControlLook { Control = control, Disc = disc, Knob = knob, Group = node.Add<UiGroup>() });
            return node.Add(control);
        }
    }
}
