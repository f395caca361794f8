/*
 * Adds the parts of the workshop that stand on no plinth: a trail of coins and a canvas of
 * interface exhibits. Workshop.Build calls both methods after the plinths are up. The coins hang
 * under the workshop's root, their counter is added to the player, and the canvas shows itself by
 * watching where the player stands.
 */
using Vantor.Game;

namespace Vantor.Content;

public static partial class Workshop
{
    private const int Coins = 7;

    /// <summary>Coins along the way in, which the hero's counter adds up.</summary>
    private static void CoinTrail(Node root, HeroRig hero)
    {
        // The trail runs north from the gateway along the corner's middle line, from 1 to 14.2
        // units in. It passes between the two middle columns of plinths.
        for (var i = 0; i < Coins; i++)
        {
            var coin = root.Child("Coin", Corner.At(0.5f, 0, 0.6f) + Vector3.Forward * (1 + i * 2.2f));
            (coin.Tag, coin.Layer) = ("Coin", Layers.Unprobed);
            coin.Add(new SphereCollider { Radius = 0.35f, IsTrigger = true });
            // Only the model spins. The trigger and the tag belong to its parent, which stays
            // still.
            coin.Show(WorkshopProps.Coin, Place.Origin).Add(new SBDemoRotate { speed = 140 });
        }
        hero.Player.Add(new ItemManager
        {
            itemList = [new() { itemUI = Icons.Coin, font = Typeface.Heavy, fontSize = 44, uITextPosition = new(92, 0) }],
        });
    }

    /// <summary>The exhibits that live on a canvas. It shows while the hero is in the corner.</summary>
    private static void Switchboard(HeroRig hero)
    {
        var canvas = Widgets.Screen("Canvas", CanvasOrder.Hud, active: false);
        // The watcher has a node of its own because the canvas starts inactive, and a component
        // inside it could not run to show it.
        new Node("Workshop_Visit").Add(new ShownWhen { Target = canvas, Condition = () => Corner.Contains(hero.Player.Position) });
        var board = canvas.Panel("Switchboard", Spot.TopRight(Theme.Margin, Theme.Margin, 330, 226)).Slides(40);
        board.Title("Switchboard", Spot.AlongTop(12, 34, 20), 26, colour: Theme.Amber);
        board.KeyHint("Hold for the pointer", Spot.TopLeft(-56, 50, 370, 28), Key.LeftAlt);

        var page = Spot.AlongBottom(18, 70, 22);
        // Both pages fill the same space. Touch starts hidden to agree with the toggle, which
        // starts on with Luck as its menu.
        var (luck, touch) = (board.Ui("Luck", page), board.Ui("Touch", page).Hidden());
        luck.Add(new OnRandomPanel { panels = [luck.Title("Heads", Spot.Fill(), 34).Node, luck.Title("Tails", Spot.Fill(), 34).Node] });
        touch.Picture(Icons.Hand, Spot.Left(0, 0, 56, 56)).Node.Add(new TouchAnywhereTest { Tested_Color = Theme.Green });
        touch.Label("Click anywhere", Spot.Fill(60, 0, 0, 0));
        board.Toggle("Page_Toggle", "Toss a coin", Spot.AlongTop(90, 44, 24),
            on: true).Node.Add(new SwitchPanels { Menu = luck, Panel = touch });
    }
}
