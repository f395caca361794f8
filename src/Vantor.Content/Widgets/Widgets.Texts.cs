namespace Vantor.Content;

/// <summary>A line of text on a ground. Show and hide the root.</summary>
public sealed record Message(Node Root, UiText Text);

public static partial class Widgets
{
    extension(Node node)
    {
        /// <summary>The banner that names a screen, in its top left corner.</summary>
        public UiText Heading(string text, float width = 460)
        {
            var banner = node.Ui("Heading", Spot.TopLeft(-30, 24, width + 30, 76)).Slides();
            banner.Plate("Flash", Spot.Fill(60, 10, -22, -8), Theme.Amber);
            var plate = banner.Plate("Plate", Spot.Fill(), Theme.Teal);
            plate.Dots = Theme.Ink.Alpha(0.22f);
            return plate.Node.Title(text, Spot.Fill(30 + Theme.Margin + 6, 0, 36, 0), 44, TextAlign.Left);
        }

        /// <summary>Heavy inked capitals.</summary>
        public UiText Title(string text, Spot at, float size = 36, TextAlign align = TextAlign.Centre, Colour? colour = null)
        {
            var title = node.Label(text, at, size, align, colour);
            (title.Face, title.Capitals) = (Typeface.Heavy, true);
            (title.Outline, title.Shadow) = (MathF.Max(2, size * 0.075f), new Vector2(0.05f, -0.07f) * size);
            return title;
        }

        /// <summary>One bold line, thinly inked so that it reads over anything.</summary>
        public UiText Label(string text, Spot at, float size = 22, TextAlign align = TextAlign.Centre, Colour? colour = null) =>
            node.Ui("Label", at).Add(new UiText
            {
                Text = text,
                Size = size,
                Face = Typeface.Bold,
                Align = align,
                Colour = colour ?? Theme.Paper,
                Outline = colour == Theme.Ink ? 0 : 1.5f,
                OutlineColour = Theme.Ink,
            });

        /// <summary>Wrapped text for a panel.</summary>
        public UiText Paragraph(string text, Spot at, float size = 22, TextAlign align = TextAlign.Centre, Colour? colour = null) =>
            node.Ui("Paragraph", at)
                .Add(new UiText { Text = text, Size = size, Align = align, Colour = colour ?? Theme.Paper, Wraps = true });

        /// <summary>A small coloured tag, such as "Owned".</summary>
        public Message Badge(string text, Spot at, Colour? colour = null)
        {
            var plate = node.Plate("Badge", at, colour ?? Theme.Green);
            plate.Shadow = default;
            return new(plate.Node, plate.Node.Lettered(text, Spot.Fill(12, 2, 12, 2), MathF.Max(at.Size.Y * 0.52f, 14), plate.Colour));
        }

        /// <summary>An icon with a number or time beside it.</summary>
        public Message Counter(string name, Texture icon, Spot at, string text = "0")
        {
            var (root, height) = (node.Ui(name, at), at.Size.Y);
            var ground = root.Glass("Ground", Spot.Fill(height * 0.4f, 3, 0, 3)).Node;
            root.Picture(icon, Spot.Left(-2, 0, height * 1.15f, height * 1.15f));
            return new(root, ground.Title(text, Spot.Fill(height * 0.75f, 0, 16, 0), height * 0.56f, TextAlign.Right));
        }

        /// <summary>The coin balance, in the top right corner unless told otherwise.</summary>
        public Message Coins(Spot? at = null) =>
            node.Counter("Coins", Icons.Coin, at ?? Spot.TopRight(Theme.Margin, Theme.Margin, 200, 50));

        /// <summary>A strip that tells the player something: an objective, a prompt, a notice.</summary>
        public Message Toast(string name, string text, Spot at, Texture? icon = null, Key key = Key.None)
        {
            var root = node.Ui(name, at).Slides(0, 24);
            root.Glass("Ground", Spot.Fill());
            root.Plate("Flash", Spot.AlongLeft(-6, at.Size.Y * Theme.Slant + 16), Theme.Amber).Shadow = default;
            if (icon is not null) root.Picture(icon, Spot.Left(28, 0, 42, 42));
            if (key != Key.None) root.KeyCap(key, Spot.Right(22, 0, CapWidth(key), CapHeight));
            var label = root.Label(text, Spot.Fill(icon is null ? 34 : 78, 4, key == Key.None ? 24 : 32 + CapWidth(key), 4), 21);
            label.Wraps = true;
            return new(root, label);
        }

        /// <summary>A spoken line, in a paper box low in the middle of the screen.</summary>
        public Message Caption(string name, string text = "", string? speaker = null, Spot? at = null)
        {
            var box = node.Plate(name, at ?? Spot.Bottom(0, 36, 640, 84), Theme.Paper, slant: 0.08f);
            box.FadeTo = Theme.Paper.LerpTo(Theme.Amber, 0.22f);
            if (speaker is not null) box.Node.Badge(speaker, Spot.TopLeft(18, -20, 190, 30), Theme.Teal);
            var line = box.Node.Slides(0, -20).Label(text, Spot.Fill(26, 10, 26, 8), 22, colour: Theme.Ink);
            line.Wraps = true;
            return new(box.Node, line);
        }

        /// <summary>Heavy capitals in whichever of ink and paper suits the ground.</summary>
        private UiText Lettered(string text, Spot at, float size, Colour ground)
        {
            var letters = node.Title(text, at, size);
            ButtonLook.Letter(letters, ground);
            return letters;
        }
    }
}
