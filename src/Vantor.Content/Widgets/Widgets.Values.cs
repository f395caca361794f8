/*
 * Builds the controls that show or change a value: bar, slider and switch. Bar and Slider both put
 * a UiSlider over the groove that Track makes, but a bar takes no input and has no handle. A
 * switch pairs a UiToggle, which holds the state, with a ToggleLook that is given the parts to
 * show it.
 */
namespace Vantor.Content;

public static partial class Widgets
{
    extension(Node node)
    {
        /// <summary>Shows a value in 0..1: health, progress, a vehicle's rating. An icon hangs over its left end.</summary>
        public UiSlider Bar(string name, Spot at, Colour? colour = null, Texture? icon = null, float value = 1)
        {
            var bar = node.Ui(name, at);
            // With an icon the groove starts 0.9 heights in. At height 30 that is 27, while the
            // icon spans -9 to 45 and so overlaps the groove's end.
            var filling = bar.Track(Spot.Fill(icon is null ? 0 : at.Size.Y * 0.9f, 0, 0, 0), colour ?? Theme.Amber);
            if (icon is not null) bar.Picture(icon, Spot.Left(-at.Size.Y * 0.3f, 0, at.Size.Y * 1.8f, at.Size.Y * 1.8f));
            return bar.Add(new UiSlider { Interactable = false, Filling = filling, Value = value });
        }

        public UiSlider Slider(string name, Spot at, float value = 1, Action<float>? change = null)
        {
            var slider = node.Ui(name, at);
            // Leaves a groove 20 high in the middle whatever the height: at 38 the margins are 9
            // each. Below 20 they turn negative and the groove overhangs.
            var filling = slider.Track(Spot.Fill(0, at.Size.Y / 2 - 10, 0, at.Size.Y / 2 - 10), Theme.Teal);
            var handle = slider.Plate("Handle", Spot.Sized(30, 38), Theme.Amber);
            return slider.Add(new UiSlider { Filling = filling, Handle = handle.Get<UiRect>(), Value = value, OnChange = change });
        }

        /// <summary>A text with a switch at its right.</summary>
        public UiToggle Toggle(string name, string text, Spot at, bool on = false, Action<bool>? change = null)
        {
            var root = node.Ui(name, at);
            root.Label(text, Spot.Fill(0, 0, 96, 0), 24, TextAlign.Left);
            // The label stops 96 from the right and the track is 84 wide, which leaves a gap of
            // 12.
            var track = root.Plate("Track", Spot.Right(0, 0, 84, 34), Theme.Ink);
            var knob = track.Node.Plate("Knob", Spot.Sized(42, 40), Theme.Paper);
            var toggle = root.Add(new UiToggle { IsOn = on, OnChange = change, ClickSound = Sounds.Click });
            root.Add(new ToggleLook { Toggle = toggle, Track = track, Knob = knob.Node });
            return toggle;
        }

        // Returns the filling, not the groove round it, because the filling is what a UiSlider is
        // given.
        private UiPanel Track(Spot at, Colour colour)
        {
            var track = node.Plate("Track", at, Theme.Ink.Alpha(0.85f), slant: 0.35f);
            (track.Corner, track.Shadow) = (4, new(2, -3));
            // Takes the groove's slant so that their edges stay parallel.
            return track.Node.Ui("Filling", Spot.Fill(4, 3, 4, 3)).Add(new UiPanel
            {
                Colour = colour.LerpTo(Colour.White, 0.18f),
                FadeTo = Theme.Deepen(colour),
                Slant = track.Slant,
                Corner = 2,
            });
        }
    }
}
