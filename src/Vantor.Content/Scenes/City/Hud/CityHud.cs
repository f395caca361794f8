/*
 * Lays out the city's part of the hero's HUD and hands its nodes to the components that work with
 * them. Build makes the map, the Respect bar, the coins and the police call; Guide makes the
 * objective, the waypoint and the boss bar. Both rely on Canvas_Minimap_Parts holding at least two
 * nodes: the first takes the map, the second the messages and the guide.
 */
using Vantor.Game;

namespace Vantor.Content;

/// <summary>What the city adds to the hero's HUD: Respect, coins, the map, and the guide to the next goal.</summary>
public static class CityHud
{
    private const float Left = Theme.Margin + 4, MapRange = 260;

    public static void Build(HeroHud hud, HeroRig hero, Island island)
    {
        var (corner, guide) = (hud.Display.Canvas_Minimap_Parts[0], hud.Display.Canvas_Minimap_Parts[1]);
        var area = island.Map.Area;
        // The picture is tied to the world by the centre and size of the map's area, so it keeps
        // its scale when the island is built larger.
        var map = corner.MiniMap("MiniMap", MapRange,
            new(island.Map.Texture, new(area.Centre.X, area.Centre.Z), new(area.Width, area.Depth)));
        (map.Centre, hero.Health.CanvasMiniMap) = (hero.Player, corner);

        var respect = hud.Canvas.Bar("Respect_Bar", Spot.TopLeft(Left, 70, 290, 22), Theme.Violet, Icons.Star, value: 0).Node;
        respect.Label("Respect", Spot.Fill(46, 0, 0, 0), 14, TextAlign.Left);
        var amount = respect.Label("0%", Spot.Fill(0, 0, 14, 0), 15, TextAlign.Right);
        amount.Node.Add(new FixBuggyScreen { Which_HUD = 1 });
        respect.Add(new RespectDisplay { Respect_Amount = amount, Police_Message = PoliceCall(guide) });

        var coins = hud.Canvas.Counter("VantorCoins", Icons.Coin, Spot.TopLeft(Left - 6, 106, 150, 38));
        coins.Text.Node.Add<VantorCoinsDisplay>();
        coins.Root.Add<FixBuggyScreen>();
    }

    /// <summary>Says and shows what to do next.</summary>
    public static void Guide(HeroHud hud, HeroRig hero, MissionSystem[] areas, Node[] kiosks, BossTarget bossArrow)
    {
        var screen = hud.Display.Canvas_Minimap_Parts[1];
        var objective = screen.Toast("Objective", "", Spot.TopLeft(Left, 158, 330, 54), Icons.Alert);
        objective.Text.Size = 17;

        var marker = screen.Ui("Waypoint", Spot.Centre(0, 0, 40, 40));
        var waypoint = screen.Add(new GoalPointer
        {
            Hero = hero.Player,
            Marker = marker,
            Icon = marker.Picture(Icons.Alert, Spot.Fill()),
            Distance = marker.Label("", Spot.Bottom(0, -22, 90, 22), 16),
        });

        // The title starts 38 above the bar and is 36 high, so it spans 20 to 56 from the top and
        // clears the bar at 58 by 2. The bar starts hidden, through the Hidden call inside the
        // BossName assignment below.
        var bossBar = screen.Bar("Boss_Bar", Spot.Top(0, 58, 420, 24), Theme.Orange, Icons.Skull);
        screen.Add(new MissionGuide
        {
            Hero = hero.Player,
            Areas = areas,
            Kiosks = kiosks,
            BossArrow = bossArrow,
            Objective = objective.Text,
            ObjectiveIcon = objective.Root.GetInChildren<UiImage>()!,
            Waypoint = waypoint,
            BossBar = bossBar,
            BossName = bossBar.Node.Hidden().Title("", Spot.Top(0, -38, 400, 36), 28),
        });
    }

    /// <summary>
    /// Nests two switches. The outer node is shown while Unanswered holds; the toast inside it
    /// starts hidden and is returned for RespectDisplay. The message can be seen only when both are
    /// shown.
    /// </summary>
    private static Node PoliceCall(Node screen)
    {
        // Respect stays full all through the boss phase, when the call has long been answered.
        var waiting = screen.Ui("Police_Call", Spot.Fill());
        screen.Add(new ShownWhen { Target = waiting, Condition = Unanswered });
        var call = waiting.Toast("Police_Message", "Full Respect! The police have a job for you", Spot.Bottom(0, 24, 380, 58),
            Icons.Police).Root;
        call.Add(new ShowSwap { img = call.GetInChildren<UiImage>()!, sprites = [Icons.Phone, Icons.Police] });
        return call.Hidden();

        // False when there is no game data, during the boss fight, and as soon as there is a
        // current mission.
        static bool Unanswered() => GameData.Find() is { Fighting_Boss: false } data && data.Current_Mission == null;
    }
}
