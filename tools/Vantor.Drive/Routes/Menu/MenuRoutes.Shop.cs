/*
 * Plays the shop: buying a skin or a hero, dragging the card strip and the preview, spending the
 * subscriber's gift and following the arrows to the starter items. Purchase serves both buying
 * routes, which hand it a strip, two items and a test for the worn model. The coins at the start
 * are set in MenuRoutes.All, so the items and change named here must agree with them. Purchases
 * and the gift are checked again after a restart, to show that they were saved.
 */
using Vantor.Game;

namespace Vantor.Drive;

public static partial class MenuRoutes
{
    /// <summary>
    /// Cards count from 1 and the Cast lists from 0, so Skin_3 is VantorSkins[2]. The route starts
    /// with 15 coins and must end with 0.
    /// </summary>
    private static void BuySkin(Pilot p) =>
        Purchase(p, "Skins_Button", tooDear: "Skin_4", "Skin_3", change: 0, worn => worn.Material == Cast.VantorSkins[2].Material);

    /// <summary>
    /// Playable_14 is Heroes[13]; of the 110 coins at the start, 10 must be left, so the price is
    /// 100.
    /// </summary>
    private static void BuyCharacter(Pilot p) =>
        Purchase(p, "Playables_Button", tooDear: "Playable_15", "Playable_14", change: 10, worn => worn.Mesh == Cast.Heroes[13].Mesh);

    /// <summary>
    /// Tries the item that is too dear first, while the coins are untouched, then buys and wears
    /// the other. The worn model is checked in the menu, in the city and after a restart.
    /// </summary>
    private static void Purchase(Pilot p, string strip, string tooDear, string item, int change, Func<SkinnedView, bool> isItem)
    {
        var coins = p.Saved.VantorCoins;
        p.Click(strip);
        p.OpenCard(tooDear);
        p.Click("Buy_Button");
        p.Expect(p.Sees("VantorCoins_Error") && p.Saved.VantorCoins == coins && !p.Sees("Wear_Button"), "it is refused without the coins");
        p.Wait(0.3f);
        p.Beat("refused");
        // Two Escapes lead back from the refusal to the strip, where OpenCard looks for the next
        // card.
        p.Tap(Key.Escape);
        p.Tap(Key.Escape);

        p.OpenCard(item);
        p.Beat("on offer");
        p.Click("Buy_Button");
        p.Expect(p.Saved.VantorCoins == change && !p.Sees("Buy_Button"), "the price is paid");
        p.Click("Wear_Button");
        p.Wait(0.5f);
        p.Beat("worn");
        p.BackToMainMenu();
        p.Wait(0.6f);
        p.Expect(isItem(Node.Find("Worn_Hero")!.GetInChildren<SkinnedView>()!), "the menu shows it");
        p.Beat("menu");
        p.EnterCity();
        p.Expect(isItem(Worn()), "it is worn in the city");
        p.Beat("city");

        p.RestartIntoMenu();
        p.EnterCity();
        p.Expect(isItem(Worn()) && p.Saved.VantorCoins == change, "it is still worn after a restart");

        // Looks the view up at each call, because the city entered after the restart has a hero of
        // its own.
        SkinnedView Worn() => p.Hero.Node.Need<Animator>().Avatar!.Node.Need<SkinnedView>();
    }

    private static void Strip(Pilot p)
    {
        p.Click("Playables_Button");
        p.Wait(0.5f);
        var card = Node.Find("Playable_4_Card")!;
        var start = UiLayout.CentreOf(card);
        Drag(start, -400);
        // The card must follow the 400 pixels by more than 300, and the release must not count as
        // a click.
        p.Expect(!p.Sees("Playable_4_Canvas") && start.X - UiLayout.CentreOf(card).X > 300, "a drag moves the strip and opens nothing");
        p.Scroll(-30);
        p.Wait(0.6f);
        p.Beat("the end");
        card = Node.Find("Playable_15_Card")!;
        p.Expect(UiLayout.CentreOf(card).X / World.Current.Get<Devices>().ScreenSize.X is > 0.8f and < 0.95f,
            "the wheel stops at the last card");
        // Moving by 0 pixels keeps the button down for 40 frames on one spot.
        Drag(UiLayout.CentreOf(card), 0);
        p.Expect(p.Sees("Playable_15_Canvas"), "a long press that does not move opens the card");

        var turntable = p.Find<CharacterCamera>();
        p.Wait(5);
        p.Expect(turntable.Current_YAxis is < -4 and > -10, "the preview turns by itself after a rest");
        Drag(new(200, 300), 600);
        p.Expect(turntable.Current_YAxis > 100, "a drag turns the preview");
        p.Beat("turned");

        // Moves the pointer in 40 equal steps, one a frame: -400 pixels make steps of 10 to the
        // left. The wait after the release gives the strip or the preview time to settle.
        void Drag(Vector2 from, float pixels)
        {
            const int frames = 40;
            p.PointAt(from);
            p.Frame();
            p.Hold(Key.MouseLeft);
            for (var frame = 1; frame <= frames; frame++)
            {
                p.Frame();
                p.PointAt(from + new Vector2(pixels * frame / frames, 0));
            }
            p.Release(Key.MouseLeft);
            p.Wait(0.6f);
        }
    }

    private static void Subscribe(Pilot p)
    {
        p.Expect(!OffersFree("Skin_9"), "nothing is free before subscribing");
        p.Click("Reminder_Button");
        p.Click("Subscribe_Button");
        p.Wait(0.3f);
        // The route's channel page already ends in a query, ?id=7, so the added part must be
        // joined with an ampersand.
        p.Expect(World.Current.Get<Pages>().Last?.Query == "?id=7&view_as=subscriber", "the channel's page is opened");
        p.Expect(!p.Sees("Reminder_Button") && p.Sees("Claim_Button") && p.Saved.HasAchievement(1), "the reminder gives way to the gift");
        // Skin_1 is owned from the start, so the waiting gift must not be offered on its card.
        p.Expect(!OffersFree("Skin_1"), "an owned item is not offered");
        p.Click("Claim_Button");
        p.Wait(0.5f);
        p.Beat("strip");
        p.OpenCard("Playable_3");
        p.Beat("gift");
        p.Click("Free_Button");
        p.Expect(p.Saved.OwnsPlayable(3) && p.Saved.VantorCoins == 0 && !p.Sees("Free_Button"), "the hero is given");
        p.BackToMainMenu();
        p.Expect(!OffersFree("Skin_9"), "the gift is spent");
        p.RestartIntoMenu();
        p.Expect(!OffersFree("Skin_9") && p.Saved.OwnsPlayable(3) && !p.Sees("Reminder_Button"), "and stays spent");

        // Opens the skin's card, looks for the free button and returns to the main menu, so that
        // calls can follow each other. It takes nothing, and the gift stays unspent.
        bool OffersFree(string skin)
        {
            p.Click("Skins_Button");
            p.OpenCard(skin);
            var offered = p.Sees("Free_Button");
            p.BackToMainMenu();
            return offered;
        }
    }

    // The saved state grants them as it starts, so they are taken just after that.
    private static void TakeStarterItemsAway()
    {
        var data = Node.FindAny<GameData>()!;
        data.After(0, () => data.Player_Skin_1_Owned = data.Super_Power_1_Owned = data.Playable_1_Owned = 0);
    }

    private static void StarterItems(Pilot p)
    {
        p.Click("Play_Button");
        foreach (var (button, item) in
            new[] { ("Skins_Button", "Skin_1"), ("Powers_Button", "Power_1"), ("Playables_Button", "Playable_1") })
        {
            // The arrow must be on each control before it is clicked, in the order strip, card,
            // free button.
            foreach (var control in (string[])[button, $"{item}_Card", "Free_Button"])
            {
                p.Wait(0.5f);
                p.Expect(Node.Find(control)?.FindChild("Picture") is { Active: true }, $"an arrow points at {control}");
                p.Beat(control);
                p.Click(control);
            }
            p.BackToMainMenu();
        }
        // Starter items and the gift are both taken by Free_Button, so the gift's own mark must
        // still be 0.
        p.Expect(p.Saved.Subscribed_Used == 0, "starter items leave the subscriber's gift alone");
        p.EnterCity();
    }
}
