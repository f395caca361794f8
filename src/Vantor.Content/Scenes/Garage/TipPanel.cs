namespace Vantor.Content;

/// <summary>The second world's loading panel, with a tip on a card of its own that goes when the panel does.</summary>
public static class TipPanel
{
    /// <summary>What the second world's loading panels tell the player while they wait.</summary>
    public static readonly string[] Tips =
    [
        "Tip: Every second counts for a patient",
        "Tip: Drive fast, but a crash costs time",
        "Tip: Follow the arrows on the road",
        "Tip: Space is the handbrake, for sharp corners",
    ];

    public static Node Loading(string name, float seconds)
    {
        var panel = Widgets.Loading(name, seconds);
        var card = Widgets.Screen(name + "_Tip", CanvasOrder.Loading + 1, active: false);
        card.Add(new ShowTip { text = card.Toast("Tip", "", Spot.Bottom(0, 156, 640, 56), Icons.Info).Text, tips = Tips });
        panel.Add(new OnOffObjects { objects = [card] });
        panel.Add(new Ondisableloadingnative { native = card });
        panel.Add<JX_LoadingAds>();
        return panel;
    }
}
