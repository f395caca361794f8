/*
 * Builds the three shop screens and the parts their cards share. Strip does the common work for
 * suits, heroes and powers: frame, tabs, a sliding row of cards and the scroll controls. It makes
 * each card with Card and passes the result to a furnish callback, OpensItem or OpensPower, which
 * decides what the card opens. Handler makes the UIButton_QN for buying, taking or switching an
 * item, and points it at the noCoins dialog, so that dialog must exist before BuildShop runs.
 */
using Vantor.Game;

namespace Vantor.Content;

public sealed partial class HeroMenu
{
    private const float CardWidth = 218, CardHeight = 384;

    private void BuildShop()
    {
        // The node and clip names come from CardEvents' own constants, so the two sides stay in
        // step. The badge starts hidden; the clip turns it on at 0 and off at 0.5 s, within its
        // 0.6 s length.
        var message = Widgets.Screen(CardEvents.MessageName, CanvasOrder.Menu + 2, panel);
        message.Badge("Suiting up", Spot.Top(0, 40, 220, 40), Theme.Amber).Root.Hidden();
        message.Add(new ClipPlayer(new Clip(CardEvents.MessageClip, 0.6f, ClipTrack.Active("Badge", (0, true), (0.5f, false)))));

        Strip(skins, "Suits", ShopStock.Skins, OpensItem);
        Strip(playables, "Heroes", ShopStock.Playables, OpensItem);
        Strip(powers, "Powers", ShopStock.Powers, OpensPower);
    }

    private void Strip(Node screen, string heading, ShopItem[] items, Action<CardEvents, ShopItem> furnish)
    {
        Frame(screen, heading, 270);
        var tabs = screen.Row(Spot.Top(40, Margin + 4, 600, 48), gap: 2);
        foreach (var (text, icon, other) in
            new[] { ("Suits", Icons.Suit, skins), ("Heroes", Icons.Mask, playables), ("Powers", Icons.Bolt, powers) })
        {
            // The tab of the open screen is amber and keeps this empty action. The other two have
            // it replaced by Leads.
            var tab = tabs.Button($"{text}_Tab", text, Spot.Sized(190, 48), () => { }, icon,
                colour: other == screen ? Theme.Amber : Theme.Slate);
            if (other != screen) Leads(tab, screen, other);
        }
        if (screen != powers) Hints(screen);

        // Anchored from the left edge to the right at half height, so the view is as wide as the
        // screen and CardHeight tall.
        var view = screen.Ui("Card_Slider", new(new(0, 0.5f), new(1, 0.5f), new(0, 0), new(0, CardHeight)));
        var slider = view.Add<CardSlider>();
        var drag = view.Add(new DragDetection { Card_Slider = slider, Buying_Super_Powers = powerScreens });
        // The row grows with its cards, and its pivot at the left middle makes it grow to the
        // right, so the first card's place does not depend on how many follow.
        var cards = view.Row(Spot.AlongLeft(0, 0), gap: 16);
        (cards.Need<UiStack>().Grows, cards.Need<UiStack>().Padding, cards.Need<UiRect>().Pivot) = (true, Margin, new(0, 0.5f));
        // Card comes first because furnish needs the CardEvents it returns, to set the screens
        // that the card leads to.
        foreach (var item in items) furnish(Card(cards, item, screen, drag), item);

        // The slider is only a value here: a control over the strip would take the pointer from its cards.
        var strip = view.Add(new CardStrip
        {
            Slider = slider,
            Cards = cards,
            Position = view.Add(new UiSlider { Interactable = false, Value = 1 }),
        });
        // The controls are children of the screen, not of the view, and are given to the strip
        // afterwards because their buttons call strip.Page. The track reaches 260 to each side and
        // the buttons begin at 277, so they do not touch.
        strip.Controls = screen.Ui("Scrolling", Spot.AlongBottom(Margin, 54, Margin));
        var track = strip.Controls.Glass("Track", Spot.Centre(0, 0, 520, 14), slant: 0).Node;
        strip.Thumb = track.Ui("Thumb", Spot.Fill(2)).Add(new UiPanel { Colour = Theme.Amber, Corner = 5 }).Node.Need<UiRect>();
        strip.Controls.IconButton("Previous_Button", Icons.Left, Spot.Centre(-304, 0, 54, 54), () => strip.Page(-1), Key.Left, Theme.Teal);
        strip.Controls.IconButton("Next_Button", Icons.Right, Spot.Centre(304, 0, 54, 54), () => strip.Page(1), Key.Right, Theme.Teal);
        strip.Controls.Label("Drag or scroll", Spot.Centre(0, -24, 300, 22), 16, colour: Theme.Mist);
    }

    // The not-enough-coins panel says where coins come from too, so the line about them goes once that has been read.
    private void Hints(Node screen)
    {
        // Strip calls this for the suits and the heroes, so each of those screens has its own
        // badge and its own Coins_Hint screen.
        WhileRewardWaits(screen.Badge("Your gift is waiting: any one of these is free", Spot.Centre(0, 228, 520, 34)).Root);
        var hint = Widgets.Screen("Coins_Hint", CanvasOrder.Menu + 1, panel)
            .Add(new DisableForCurrencyCanvas { Currency_Canvas = noCoins.Root }).Node;
        var line = hint.Label("Missions pay coins", Spot.TopRight(Margin, 82, 200, 24), 17, colour: Theme.Mist).Node;
        // Order 2 runs after the trackers, which have 1. The component sits on hint and gets the
        // line as the node to handle, so the line can be off while the component's own node stays
        // on.
        hint.Add(new ActiveOnCanvas { Player_Model = line, Target_Canvas = screen, Order = 2 });
    }

    private static CardEvents Card(Node cards, ShopItem item, Node screen, DragDetection drag)
    {
        var card = cards.Card($"{item.Id}_Card", item.Name, item.Picture, Spot.Sized(CardWidth, CardHeight), null, item.Colour, footer: 52);
        // The delay grows by 0.03 s a card and stops at 0.18 s: card 3 waits 0.09 s, card 10 as
        // long as card 6. Cards further along do not keep the player waiting.
        card.Root.Slides(0, -40, MathF.Min(item.Number, 6) * 0.03f);
        var owned = card.Footer.Badge("Owned", Spot.Sized(150, 36), Theme.Slate);
        owned.Root.Add(new CardStanding { Item = item, Plate = owned.Root.Need<UiPanel>(), Label = owned.Text });
        // The owned badge starts hidden and the price parts are in view. A free item has one part,
        // the "Free" badge; a priced one has the pieces of its tag and the lock picture, so they
        // can be switched together.
        var events = card.Root.Add(new CardEvents
        {
            Drag_Detector = drag,
            This_Canvas = screen,
            Owned_Label = owned.Root.Hidden(),
            Price_Parts = item.Price == 0
                ? [card.Footer.Badge("Free", Spot.Sized(150, 36)).Root]
                : [.. PriceTag(card.Footer, item.Price, Spot.Sized(140, 38)),
                    card.Face.Picture(Icons.Lock, Spot.TopRight(12, 12, 36, 36)).Node],
        });
        (events.isSkinCard, events.isSuperPowerCard, events.isPlayableCard) = item.Flags;
        // All three numbers are set alike, and the flags from item.Flags say which kind of item it
        // is. Handler does the same.
        events.Which_Skin = events.Which_Super_Power = events.Which_Playable = item.Number;
        // The card answers to the press, not the click, and passes it to CardEvents, which also
        // has the drag detector.
        card.Button.Silent().OnPress = events.OnPointerDown;
        return events;
    }

    private static Node[] PriceTag(Node box, int price, Spot at)
    {
        var tag = box.Counter("Price", Icons.Coin, at, $"{price}");
        (tag.Text.Colour, tag.Text.Align, tag.Text.Size) = (Theme.Amber, TextAlign.Centre, at.Size.Y * 0.64f);
        // Gives the tag's children and its text as separate nodes, so they can be spread into
        // Price_Parts beside the lock.
        return [.. tag.Root.Children, tag.Text.Node];
    }

    /// <summary>
    /// Originally_Free follows from a price of 0. Call this once for each button: OpensPower makes
    /// up to four handlers for one power.
    /// </summary>
    private UIButton_QN Handler(ShopItem item)
    {
        var handler = new UIButton_QN
        {
            Using_Game_Data = true,
            VantorCoins_Price = item.Price,
            Originally_Free = item.Price == 0,
            VantorCoins_Error = noCoins.Root,
        };
        (handler.isPlayerSkins, handler.isSuperPowers, handler.isPlayables) = item.Flags;
        handler.Which_Skin = handler.Which_Super_Power = handler.Which_Playable = item.Number;
        return handler;
    }
}
