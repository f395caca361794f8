/*
 * Builds a round map from layers: a ground, two rim rings, a north mark, a node for pins and a
 * heading icon. With a backdrop the ground shows its picture; without one it is a plain dark disc
 * with range rings. The parts that change go to the MapView, which is returned.
 */
namespace Vantor.Content;

public static partial class Widgets
{
    private const float MapSize = 184;

    extension(Node node)
    {
        /// <summary>A round map, in the top right corner unless told otherwise. Without a backdrop it is a radar.</summary>
        public MapView MiniMap(string name, float range = 120, MapBackdrop? backdrop = null, Spot? at = null)
        {
            var root = node.Ui(name, at ?? Spot.TopRight(Theme.Margin, Theme.Margin, MapSize, MapSize));
            var ground = root.Add(new UiImage { Texture = backdrop?.Picture, Corner = UiShape.Round });
            if (backdrop is null)
            {
                ground.Colour = Theme.Night.Alpha(0.8f);
                // Margins of one and two sixths of the width put the rings at two thirds and one
                // third of the radius: about 31 and 61 for a width of 184.
                for (var ring = 1; ring < 3; ring++) root.Ring(ring * UiBox.Of(root).Size.X / 6, 1.5f, Theme.Teal.Alpha(0.45f));
            }
            root.Ring(-7, 9, Theme.Ink);
            root.Ring(-4, 3, Theme.Paper);

            var north = root.Disc("North", Spot.Sized(24, 24), Theme.Ink).Node;
            north.Label("N", Spot.Fill(), 14);
            var pins = root.Ui("Pins", Spot.Fill());
            var self = root.Picture(Icons.Heading, Spot.Sized(26, 26)).Node;
            return root.Add(new MapView { Range = range, Backdrop = backdrop, Ground = ground, Pins = pins, Self = self, North = north });
        }

        // A negative margin makes the ring larger than its parent, as the rim needs.
        private void Ring(float margin, float width, Colour colour) => node.Ui("Ring", Spot.Fill(margin))
            .Add(new UiPanel { Colour = Colour.Clear, Corner = UiShape.Round, Border = width, BorderColour = colour });
    }
}
