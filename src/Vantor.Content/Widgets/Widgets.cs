namespace Vantor.Content;

/// <summary>The widget set. Each builder adds to the node that it is called on, and returns the part that rules bind to.</summary>
public static partial class Widgets
{
    /// <summary>An empty canvas: a menu screen or a HUD.</summary>
    public static Node Screen(string name, int order = CanvasOrder.Menu, Node? parent = null, bool active = true)
    {
        var screen = new Node(name, parent) { Layer = Layers.Ui, Active = active };
        screen.Add(new UiCanvas { SortOrder = order });
        return screen;
    }

    extension(Node node)
    {
        /// <summary>A dark sheet to put things on.</summary>
        public Node Panel(string name, Spot at, Colour? colour = null)
        {
            var sheet = node.Plate(name, at, colour ?? Theme.Night, slant: 0);
            (sheet.Corner, sheet.Shadow, sheet.Dots, sheet.BlocksPointer) = (14, new(7, -7), Theme.Teal.Alpha(0.16f), true);
            sheet.Node.Ui("Trim", Spot.Fill(Theme.Line))
                .Add(new UiPanel { Colour = Colour.Clear, Corner = 11, Border = 2, BorderColour = Theme.Paper.Alpha(0.2f) });
            return sheet.Node;
        }

        /// <summary>The basic leaning shape, inked and shadowed.</summary>
        public UiPanel Plate(string name, Spot at, Colour colour, float slant = Theme.Slant) => node.Ui(name, at).Add(new UiPanel
        {
            Colour = colour,
            FadeTo = Theme.Deepen(colour),
            Slant = slant,
            Corner = 6,
            Border = Theme.Line,
            BorderColour = Theme.Ink,
            Shadow = new(4, -4),
            ShadowColour = Theme.Ink.Alpha(0.75f),
        });

        /// <summary>A see-through dark ground that keeps text readable over the world.</summary>
        public UiPanel Glass(string name, Spot at, float slant = Theme.Slant) => node.Ui(name, at).Add(new UiPanel
        {
            Colour = Theme.Ink.Alpha(0.78f),
            Slant = slant,
            Corner = 7,
            Border = 1.5f,
            BorderColour = Theme.Paper.Alpha(0.28f),
        });

        /// <summary>Darkens the world toward the left, behind a column of menu buttons.</summary>
        public UiPanel Shade(float width = 720) => node.Ui("Shade", Spot.AlongLeft(0, width))
            .Add(new UiPanel { Colour = Theme.Ink.Alpha(0.78f), FadeTo = Theme.DeepTeal.Alpha(0), Sideways = true });

        /// <summary>Dims the whole world, behind a screen full of cards.</summary>
        public UiPanel Veil() => node.Ui("Veil", Spot.Fill())
            .Add(new UiPanel { Colour = Theme.Night.Alpha(0.25f), FadeTo = Theme.Night.Alpha(0.8f) });

        /// <summary>An opaque comic-book ground of slowly turning rays.</summary>
        public Node Backdrop(Colour? colour = null)
        {
            var ground = colour ?? Theme.DeepTeal;
            var backdrop = node.Ui("Backdrop", Spot.Fill());
            backdrop.Add(new UiGroup { Clips = true });
            backdrop.Add(new UiPanel { Colour = ground, FadeTo = ground.LerpTo(Theme.Ink, 0.75f), Dots = Theme.Ink.Alpha(0.3f) });
            backdrop.Picture(Logo.Rays, Spot.Centre(0, 40, 1500, 1500), Theme.Paper.Alpha(0.13f)).Node.Add(new Idling { Spin = 4 });
            return backdrop;
        }

        /// <summary>An icon, a portrait or any other texture, unstretched.</summary>
        public UiImage Picture(Texture? texture, Spot at, Colour? tint = null) =>
            node.Ui("Picture", at).Add(new UiImage { Texture = texture, KeepAspect = true, Colour = tint ?? Colour.White });

        /// <summary>Lines up what is added to it, left to right. Give the members <see cref="Spot.Sized"/>.</summary>
        public Node Row(Spot at, float gap = 16, float align = 0.5f) =>
            node.Ui("Row", at).Add(new UiStack { Horizontal = true, Gap = gap, Align = align }).Node;

        /// <summary>Lines up what is added to it, top to bottom.</summary>
        public Node Column(Spot at, float gap = 16, float align = 0.5f) =>
            node.Ui("Column", at).Add(new UiStack { Gap = gap, Align = align }).Node;

        /// <summary>A row or column that scrolls. Add the members to its <c>Content</c>.</summary>
        public UiScrollList ScrollList(string name, Spot at, bool horizontal = true, float gap = 18)
        {
            const float padding = 16;
            var list = node.Ui(name, at);
            list.Add(new UiGroup { Clips = true });
            var content = list.Ui("Content", horizontal ? Spot.AlongLeft(0, 0) : Spot.AlongTop(0, 0));
            content.Need<UiRect>().Pivot = horizontal ? new(0, 0.5f) : new(0.5f, 1);
            content.Add(new UiStack { Horizontal = horizontal, Gap = gap, Grows = true, Padding = padding });
            return list.Add(new UiScrollList { Content = content, Horizontal = horizontal });
        }

        /// <summary>Slides and fades in, in real time, whenever it is shown.</summary>
        public Node Slides(float fromX = -40, float fromY = 0, float delay = 0)
        {
            node.Add(new SlideIn { From = new(fromX, fromY), Delay = delay, Group = node.Add<UiGroup>() });
            return node;
        }

        /// <summary>Swells and shrinks a little, to draw the eye.</summary>
        public Node Pulses(float amount = 0.05f) => node.Add(new Idling { Pulse = amount }).Node;

        /// <summary>Starts switched off.</summary>
        public Node Hidden()
        {
            node.Active = false;
            return node;
        }
    }
}
