/*
 * Describes twelve street scenes as chains of calls on a MissionScript, which place criminals,
 * hostages or an injured person, then props, cars, sounds and bystanders. The methods run once,
 * when the type is initialised, and All keeps their results for every later reader. Positions are
 * pairs within the scene, and the banners all stand at a negative second coordinate, which makes
 * that side the backdrop. Effects are passed as functions that take a Node and return Particles,
 * so Blaze and Geyser fit wherever Fx.Fire does.
 */
using static Vantor.Content.CrimeProps;
using static Vantor.Content.Criminals;
using static Vantor.Content.HumanClips;

namespace Vantor.Content;

/// <summary>The twelve missions that any area may draw: six fights, three with hostages, and three runs to a hospital.</summary>
public static class StreetMissions
{
    /// <summary>
    /// These must stay above All. Static fields get their values in textual order, and All's
    /// initialiser already runs GoldHeist, BombThreat and ScaffoldFall, which would otherwise read
    /// null here.
    /// </summary>
    private static readonly Figure[] Officers = [Cast.Police], Workers = [Cast.Worker];

    /// <summary>
    /// An exception in any of these calls, such as an index past the end of Vehicles.Showroom,
    /// would fail the type's initialisation and so take all twelve missions with it. A new mission
    /// takes effect only once it is listed here.
    /// </summary>
    public static readonly Template[] All =
    [
        Mugging(), CashMachine(), MarketRacket(), ChopShop(), GoldHeist(), GangRally(),
        BusHijack(), BombThreat(), KidnappedMayor(), RoadCrash(), ScaffoldFall(), CartFire(),
    ];

    /// <summary>
    /// The alert speaks of two muggers, and Gang gets two positions. Add or remove one and the text
    /// has to follow.
    /// </summary>
    private static Template Mugging() =>
        new MissionScript("Cafe mugging", "Two muggers are shaking down the cafe!", "Wallets returned. The coffee is on the house!")
            .Gang(Thugs, (-1.2f, 1.5f), (1.4f, 0.5f))
            .Banner("CAFE SUNNY SIDE", Theme.DeepTeal, 0, -4.5f).Put(FoodCart, 0, -3.6f)
            .Scatter(StreetProps.Parasol, (-3.4f, -1), (3.5f, -1.4f), (-5.5f, 2.5f), (5.6f, 2))
            .Pair(StreetProps.Planter, 3.2f, -4.2f).Put(MoneyBags, 0.2f, -0.8f)
            .Watching(Cower, (-2.2f, -0.6f), (2.3f, -1.2f)).Watching(Phone, (-4.6f, 3.6f));

    private static Template CashMachine() =>
        new MissionScript("Cash machine raid", "A gang is ripping out a cash machine!", "No withdrawals today. The cash is safe!", 4, 6)
            .Gang(Thugs, (-0.8f, 0.5f), (3, 1)).Gang(Batters, (0.8f, 0))
            .Put(TornCashMachine, -2.2f, -1.5f, 15, Fx.SparkShower, 0.3f).Car(Vehicles.Van, 2.6f, -2.6f, 105)
            .Put(Chain, -0.4f, -1.8f, 10).Scatter(MoneyBags, (-0.6f, -0.9f), (1, -1.2f)).Scatter(Banknotes, (-1.5f, 1), (1, 2.5f), (0, 5))
            .Scatter(StreetProps.Bollard, (-3.8f, -1), (-4.6f, 0)).Noise(Sounds.Alarm, -2, -1.5f)
            .Watching(Phone, (-5, 2.5f)).Watching(Cower, (5, 1));

    /// <summary>
    /// The stalls are put one by one because each has its own colour. Opposite stalls share a
    /// distance, and their turns are negated, 35 against -35 and 75 against -75, to keep the market
    /// symmetrical.
    /// </summary>
    private static Template MarketRacket() =>
        new MissionScript("Market racket", "Racketeers are smashing up the market!", "The market is open again. Have an apple!", 6, 8)
            .Gang(Thugs, (-2, 2), (2, 1.5f)).Gang(Batters, (-0.8f, -1), (1.2f, -2)).Gang(Toughs, (0, -3))
            .Banner("FARMERS' MARKET", CityPalette.Pine, 0, -5.5f)
            .Put(Stall(CityPalette.Crimson), -3.6f, -3, 35).Put(Stall(CityPalette.Pine), 3.6f, -3, -35)
            .Put(Stall(CityPalette.Gold), -5, 1.5f, 75).Put(Stall(CityPalette.Harbour), 5, 1.5f, -75)
            .Scatter(SpiltFruit, (-2.4f, 0), (2.2f, -0.5f), (0.5f, 3.5f), (-2, 5))
            .Watching(Cower, (-3.9f, -0.6f), (3.8f, -0.7f), (-1.6f, -4.6f));

    /// <summary>
    /// The taxi, the hoist and the cutter's noise share the point (0, -2.6), so they have to be
    /// moved together.
    /// </summary>
    private static Template ChopShop() =>
        new MissionScript("Chop shop", "Car thieves are stripping a stolen taxi!", "The chop shop is closed for good.", 6, 9)
            .Gang(Toughs, (-1.6f, 0), (1.8f, -0.4f)).Gang(Batters, (-3, 2), (3, 2))
            .Car(Vehicles.Taxi.Wrecked(), 0, -2.6f, 80, Fx.SparkShower).Car(Vehicles.Showroom[3], -4.6f, -3.5f, 25)
            .Put(Hoist, 0, -2.6f).Scatter(Tyres, (3.4f, -2.4f), (4.4f, -1.2f), (-4.4f, 0.6f)).Scatter(OilDrums, (5.2f, 2.4f))
            .Banner("PARTS - NO QUESTIONS", Theme.Orange, 4.6f, -5, -20).Noise(Sounds.Cutter, 0, -2.6f).Watching(Point, (-5.6f, 3.5f));

    private static Template GoldHeist() =>
        new MissionScript("Gold heist", "The gold lorry has been ambushed!", "Every last bar is back in the vault!", 9, 12)
            .Gang(Gunmen, (0, -1)).Gang(Thugs, (-2, 2), (2, 2.4f), (0.6f, 0.8f)).Gang(Toughs, (-2.6f, -1), (2.8f, -1))
            .Car(Vehicles.Lorry.Repainted(CityPalette.Slate), 0.6f, -4.4f, 97, Fx.Smoke).Put(BlownSafe, -1.8f, -2.4f, 15)
            .Scatter(GoldBars, (0.2f, -2.2f), (1.6f, -2.4f)).Car(Vehicles.Police, -5.4f, 1.5f, 160).Car(Vehicles.Police, 5.6f, 0.5f, 205)
            .Noise(Sounds.PoliceSiren, 5, 0).Watching(Officers, CrouchIdle, (-4.4f, 3.8f), (4.8f, 3));

    /// <summary>
    /// This is the most crowded fight, with eight gang positions: four thugs, two batters, one
    /// tough and one gunman. A single fire sound in the middle serves the burning barrels around
    /// it.
    /// </summary>
    private static Template GangRally() =>
        new MissionScript("Gang rally", "The Red Hand gang is taking over the block!", "Party's over. The block is ours again!", 10, 14)
            .Gang(Thugs, (-1, 2), (1.4f, 1.6f), (-3, 0.5f), (3, 0.4f)).Gang(Batters, (-1.6f, -1.4f), (1.6f, -1.8f))
            .Gang(Toughs, (0, -2.6f)).Gang(Gunmen, (0, -0.4f))
            .Banner("NO HEROES HERE", Theme.Red, 0, -5).Pair(Speakers, 2.7f, -4.4f, -12).Pair(FireBarrel, 4, -1, 0, Fx.Fire, 0.75f)
            .Pair(FireBarrel, 4.6f, 4, 0, Fx.Fire, 0.75f).Car(Vehicles.Showroom[5].Repainted(Theme.Red), 5.6f, -4, -35)
            .Scatter(Crates, (-5.2f, -3.4f)).Noise(Sounds.Fire, 0, 0).Watching(Cower, (-5.8f, 1.5f));

    private static Template BusHijack() =>
        new MissionScript("Bus hijack", "Hijackers have tied up the passengers!", "All aboard again. Next stop: home!", 7, 10)
            .Gang(Thugs, (-2, 2), (2, 2)).Gang(Gunmen, (0, 1)).Hostages(Civilians.Hostages, (-2.6f, -1.4f), (0, -1.6f), (2.6f, -1.4f))
            .Car(Vehicles.Bus, 0, -4, 84).Put(StreetProps.BusStop, -5.6f, -0.5f, 70)
            .Scatter(Luggage, (4.2f, -0.6f), (-1.3f, -2.5f), (3.4f, 2.6f))
            .Watching(Phone, (5.4f, 3));

    /// <summary>
    /// The two hostage positions match the two people in the alert. The bomb's turn is written out
    /// as 0 because the effect comes after it in the argument list.
    /// </summary>
    private static Template BombThreat() =>
        new MissionScript("Bomb threat", "Two people are tied up next to a bomb!", "Everyone is clear, and the bomb was a dud.", 7, 10)
            .Gang(Toughs, (-1.6f, 1.5f), (1.6f, 1.5f)).Hostages(Civilians.Hostages, (-1.7f, -1.6f), (1.7f, -1.6f))
            .Put(Bomb, 0, -2.4f, 0, Fx.SparkShower, 1.75f).Scatter(OilDrums, (-1.8f, -3.8f), (2, -3.9f)).Noise(Sounds.Alarm, 0, -2)
            .Pair(Barricade, 4.4f, 2.5f, 65).Pair(Barricade, 4.4f, -1.5f, 100)
            .Scatter(Cone, (-3, 4.5f), (3, 4.5f), (-3.4f, -3.6f), (3.6f, -3.4f))
            .Car(Vehicles.Police, -6.6f, -1, 10).Watching(Officers, Beckon, (5.3f, 2.2f), (-5.3f, 2.4f));

    /// <summary>
    /// The hostage is made from one particular pedestrian, unlike the other two hostage missions,
    /// which pass the whole Civilians.Hostages.
    /// </summary>
    private static Template KidnappedMayor() =>
        new MissionScript("Kidnapped mayor", "They have seized the mayor in mid-speech!", "The mayor is free. You have earned a vote!",
            8, 11)
            .Gang(Gunmen, (-1, -0.6f), (1, -0.6f)).Gang(Thugs, (-2.4f, 1.6f), (2.4f, 1.6f))
            .Hostages([Civilians.Hostage(Cast.Pedestrians[3])], (0, -2))
            .Banner("RE-ELECT THE MAYOR", CityPalette.Harbour, 0, -4.6f).Put(Lectern, -1.5f, -3).Put(RedCarpet, 0, 2)
            .Pair(Balloons, 2.6f, -4.2f).Pair(StreetProps.Bench, 3.8f, 0.5f, 180).Pair(StreetProps.Bench, 3.8f, 2.5f, 180)
            .Car(Vehicles.Saloon.Repainted(Theme.Ink), 5.2f, -3.6f, -30).Watching(Cower, (-3.8f, 1.4f), (3.6f, 1.4f), (-4.4f, -1.6f));

    /// <summary>
    /// The fire sound sits at x 0, between the wrecks at -1.7 and 1.5. The hydrant uses Geyser,
    /// which sets its own angle, in place of the plain spray.
    /// </summary>
    private static Template RoadCrash() =>
        new MissionScript("Road crash", "A bad crash! Get the driver to a hospital!", "Just in time. The driver will pull through!", 8, 11)
            .Injured(1, 0.2f, 1.2f, 70).Car(Vehicles.Saloon.Wrecked(), -1.7f, -1.8f, 70, Fx.Fire)
            .Car(Vehicles.Hatchback.Wrecked(), 1.5f, -2, 295, Fx.Smoke).Scatter(Debris, (0, -0.4f), (2.2f, 0.6f), (-2, 1))
            .Put(Tyre, 3, 2.4f).Scatter(Cone, (-3, 3.5f), (-1.9f, 4.6f), (2.6f, 4.4f)).Put(StreetProps.Hydrant, -4, -0.4f, 0, Geyser, 0.5f)
            .Noise(Sounds.Fire, 0, -2).Watching(Beckon, (1.6f, 1.6f)).Watching(Phone, (-3.2f, 1.8f), (4, 0.4f));

    /// <summary>
    /// Watching is given the Workers here, so the onlookers suit the building site; without a cast,
    /// as in CartFire, only the clip is stated.
    /// </summary>
    private static Template ScaffoldFall() =>
        new MissionScript("Scaffold fall", "Someone fell off the scaffold! To a hospital!", "Two broken ribs, and one lucky escape.", 8,
            11)
            .Injured(5, -0.3f, 0.6f, 110).Put(Scaffold, 0, -2.6f).Put(FallenLadder, 1.6f, -0.2f, 35)
            .Scatter(Bricks, (-2.8f, -0.6f), (3.6f, -1.6f))
            .Scatter(Debris, (0.4f, -0.8f)).Pair(Barricade, 4, 3, 50).Car(Vehicles.Lorry.Repainted(Theme.Orange), -5.4f, -3, 15)
            .Watching(Workers, Beckon, (1.2f, 1.8f)).Watching(Workers, Phone, (-2.2f, 1.4f));

    private static Template CartFire() =>
        new MissionScript("Food cart fire", "The hot-dog cart blew up! Help the cook!", "The cook is safe, if a little well done.", 8, 11)
            .Injured(8, 0.4f, 1, 250).Put(FoodCart, -0.4f, -1.8f, 12, Blaze, 0.9f).Banner("HOT HOT DOGS", Theme.Amber, 0, -4.4f)
            .Scatter(Debris, (-1.6f, 0.2f), (1.6f, -0.4f)).Put(Crates, 2.4f, -2.4f, 20, Fx.Fire, 0.6f)
            .Scatter(StreetProps.Parasol, (-4.4f, 0), (4.6f, 0.6f)).Noise(Sounds.Fire, 0, -2)
            .Watching(Cower, (-2.6f, 2)).Watching(Beckon, (2, 2.2f)).Watching(Phone, (3.6f, 3));

    /// <summary>
    /// Scales the node it is handed to 1.7 and then lights the ordinary fire on it, which gives a
    /// larger blaze than the one on the crates nearby. The scale stays on the node and replaces any
    /// it had.
    /// </summary>
    private static Particles Blaze(Node at)
    {
        at.LocalScale = new(1.7f);
        return Fx.Fire(at);
    }

    /// <summary>
    /// Sets the node's pitch to -85, five degrees short of a right angle, before the spray is made.
    /// This overwrites any local angles the node had, so it needs a node that carries nothing else.
    /// </summary>
    private static Particles Geyser(Node at)
    {
        at.LocalAngles = new(-85, 0, 0);
        return Fx.Spray(at);
    }
}
