namespace Vantor.Content;

/// <summary>A card's parts. Put badges and prices on the face or in the footer.</summary>
public sealed record Card(UiButton Button, Node Face, UiImage Picture, UiText Title, Node Footer)
{
    public Node Root => Button.Node;
}

public static partial class Widgets
{
    /// <summary>The usual size of a button in a row or column.</summary>
    public static readonly Spot ButtonSize = Spot.Sized(240, 60);

    extension(Node node)
    {
        public UiButton Button(string name, string text, Spot at, Action? click, Texture? icon = null, Key key = Key.None,
            Colour? colour = null)
        {
            var height = at.Size.Y;
            var look = node.Pressable(name, at, click, colour ?? Theme.Teal);
            var (face, edge) = (look.Face.Node, height * Theme.Slant + 8);
            if (icon is not null) face.Picture(icon, Spot.Left(edge - 4, 0, height * 0.72f, height * 0.72f));
            look.Label = face.Lettered(text, Spot.Fill(icon is null ? edge : edge + height * 0.7f, 2, edge, 2), height * 0.43f,
                look.Colour);
            return look.Keyed(key, Spot.TopRight(10, -13, CapWidth(key), CapHeight));
        }

        /// <summary>The one main action on offer: amber, and worked by Enter.</summary>
        public UiButton Primary(string name, string text, Spot at, Action? click, Texture? icon = null) =>
            node.Button(name, text, at, click, icon, Key.Enter, Theme.Amber);

        /// <summary>The way out: worked by Escape, and in the bottom left corner unless told otherwise.</summary>
        public UiButton Back(string name, Action? click, string text = "Back", Spot? at = null) =>
            node.Button(name, text, at ?? Spot.BottomLeft(Theme.Margin, Theme.Margin, 190, 54), click, at is null ? Icons.Back : null,
                Key.Escape, Theme.Slate);

        public UiButton IconButton(string name, Texture icon, Spot at, Action? click, Key key = Key.None, Colour? colour = null)
        {
            var look = node.Pressable(name, at, click, colour ?? Theme.Slate);
            (look.Face.Slant, look.Face.Corner) = (0, 12);
            look.Face.Node.Picture(icon, Spot.Fill(at.Size.Y * 0.14f));
            return look.Keyed(key, Spot.Bottom(0, -16, CapWidth(key), CapHeight));
        }

        /// <summary>A picture over a title and a footer, all one button. About 200 by 280 suits it.</summary>
        public Card Card(string name, string title, Texture? picture, Spot at, Action? click, Colour? colour = null, float footer = 46)
        {
            const float titleHeight = 40;
            var look = node.Pressable(name, at, click, Theme.Night);
            (look.Face.Slant, look.Face.Corner, look.Face.Shadow) = (0, 12, new(6, -6));
            var face = look.Face.Node;
            var window = face.Plate("Window", Spot.Fill(7, 7, 7, footer + titleHeight), colour ?? Theme.Teal, slant: 0);
            (window.Shadow, window.Border, window.Corner, window.Dots) = (default, 0, 7, Theme.Ink.Alpha(0.2f));
            window.Node.Picture(Logo.Rays, Spot.Fill(), Theme.Paper.Alpha(0.4f));
            var image = window.Node.Picture(picture, Spot.Fill(Icons.Holds(picture) ? 26 : 0));
            var label = face.Title(title, Spot.AlongBottom(footer + 2, titleHeight - 4, 12), 22);
            return new(look.Button, face, image, label, face.Ui("Footer", Spot.AlongBottom(9, MathF.Max(footer - 9, 0), 14)));
        }

        /// <summary>A row of buttons, each of which shows its page and hides the others.</summary>
        public Node Tabs(Spot at, params (string Text, Node Page)[] tabs)
        {
            var row = node.Row(at, gap: 4);
            foreach (var (text, page) in tabs)
            {
                page.Active = page == tabs[0].Page;
                row.Button($"{text}_Tab", text, Spot.Sized(at.Size.X / tabs.Length - 4, at.Size.Y), () =>
                {
                    foreach (var tab in tabs) tab.Page.Active = tab.Page == page;
                }, colour: Theme.Slate).LitWhen(() => page.Active);
            }
            return row;
        }

        private ButtonLook Pressable(string name, Spot at, Action? click, Colour colour)
        {
            var root = node.Ui(name, at);
            var button = root.Add(new UiButton { OnClick = click, ClickSound = Sounds.Click });
            return root.Add(new ButtonLook { Button = button, Face = root.Plate("Face", Spot.Fill(), colour), Colour = colour });
        }
    }

    extension(UiButton button)
    {
        /// <summary>The text on a button.</summary>
        public UiText Words => button.Node.Need<ButtonLook>().Label!;

        /// <summary>Turns amber while a condition holds: the chosen one of several options.</summary>
        public UiButton LitWhen(Func<bool> chosen)
        {
            button.Node.Need<ButtonLook>().Lit = chosen;
            return button;
        }

        /// <summary>For a button whose handler plays a sound of its own.</summary>
        public UiButton Silent()
        {
            button.ClickSound = null;
            return button;
        }
    }

    private static UiButton Keyed(this ButtonLook look, Key key, Spot at)
    {
        look.Button.HotKey = key;
        if (key != Key.None) look.Face.Node.KeyCap(key, at);
        return look.Button;
    }
}
