/*
 * Builds the achievements screen: two rows of cards made from the Trophies table. Each card gets
 * an AchievementCardActive that knows its number, picture and labels, and a TrophyGlow that turns
 * the card gold once that achievement is held. Villain fills most of the table with portraits
 * taken from Cast.Bosses.
 */
using Vantor.Game;

namespace Vantor.Content;

public sealed partial class HeroMenu
{
    /// <summary>
    /// Seven cards of 166 with six gaps of 10 take 1222 of the row's 1240, so an eighth would not
    /// fit.
    /// </summary>
    private const int TrophiesInTopRow = 7;

    /// <summary>
    /// The place in this list sets the place on screen, while Number is what the game data is asked
    /// for. That is why 13 may stand before 12, which closes the list after its ten villains.
    /// </summary>
    private static readonly (int Number, string Name, string Task, Texture Picture)[] Trophies =
    [
        (1, "True fan", "Subscribe", Icons.Video), (2, "First catch", "Beat any villain", Icons.Skull),
        Villain(3, boss: 1), Villain(4, boss: 2), Villain(5, boss: 3), Villain(6, boss: 4), Villain(7, boss: 5), Villain(8, boss: 6),
        Villain(9, boss: 7), Villain(10, boss: 8), Villain(11, boss: 10), Villain(13, boss: 11),
        (12, "City's hero", "Beat these ten villains", Icons.Trophy),
    ];

    private static (int, string, string, Texture) Villain(int number, int boss)
    {
        // Boss numbers count from 1 and the array from 0, so boss 1 is Bosses[0].
        var figure = Cast.Bosses[boss - 1];
        var bust = new Portrait(new(figure.Name, root => ShopStock.Pose(figure.Wear(root), HumanClips.HeroIdle)), 154, 126)
        {
            From = Place.Looking(new(0.45f, 1.15f, 1.35f), new(0, 1.1f, 0)),
        };
        return (number, figure.Name, "Beat this villain", bust);
    }

    private Node Achievements()
    {
        var screen = Screen("Achievements_Canvas");
        Frame(screen, "Achievements", 480);
        screen.Label("At 100% Respect the police send you after a villain.", Spot.BottomRight(Margin, 40, 700, 30), 19, TextAlign.Right);
        Node[] rows = [screen.Row(Spot.Centre(0, 116, 1240, 232), gap: 10), screen.Row(Spot.Centre(0, -132, 1240, 232), gap: 10)];
        foreach (var (index, (number, name, task, picture)) in Trophies.Index())
        {
            var card = rows[index < TrophiesInTopRow ? 0 : 1].Panel($"Achievement_{number}", Spot.Sized(166, 232))
                .Slides(0, -30, index * 0.015f);
            var window = card.Plate("Window", Spot.AlongTop(6, 126, 6), Theme.Slate.Shade(0.7f), slant: 0);
            (window.Shadow, window.Border, window.Corner) = (default, 0, 9);
            card.Label(task, Spot.AlongTop(166, 20, 8), 14, colour: Theme.Mist);
            var standing = card.Badge("", Spot.Bottom(0, 10, 146, 30), Theme.Slate);
            // Icons get a margin of 16, while portraits fill the window: they are drawn at 154 by
            // 126, which is the card's 166 less 6 on each side.
            var display = card.Add(new AchievementCardActive
            {
                Which_Achievement = number,
                Packet_Icon = window.Node.Picture(picture, Spot.Fill(Icons.Holds(picture) ? 16 : 0)),
                Display_Name = card.Title(name, Spot.AlongTop(138, 28, 8), 19),
                Achieved_Label = standing.Text,
                Active_Color = Colour.White,
                InActive_Color = Colour.Hex(0x8592B2),
            });
            card.Add(new TrophyGlow { Card = display, Window = window, Plate = standing.Root.Need<UiPanel>() });
        }
        return screen;
    }
}
