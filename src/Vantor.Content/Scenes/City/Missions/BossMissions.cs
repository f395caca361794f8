/*
 * The table All is built once, when the class is first used, and each row is a call to Lair. A row
 * gives the villain's number, the opening and closing words, his strike, size, speed and aura, and
 * a function that furnishes the lair. Lair makes the criminal, puts him into a mission script,
 * runs that function over it and adds the onlookers. Motes and BlueFire supply particle effects,
 * passed along as functions that take the node they are to burn on.
 */
using static Vantor.Content.CrimeProps;
using static Vantor.Content.HumanClips;
using static Vantor.Content.LairProps;

namespace Vantor.Content;

/// <summary>The eleven villains, each alone in a lair of his own, in the order of their numbers.</summary>
public static class BossMissions
{
    /// <summary>
    /// Lair gives this same range to all the villains, so the pay does not depend on who is beaten.
    /// </summary>
    private const int LeastCoins = 30, MostCoins = 40;

    /// <summary>
    /// Keep the rows in the order of their numbers, which also pick the figure from Cast.Bosses.
    /// Positions are relative to the area, which AreaStage turns toward the hero before the fight.
    /// The large pieces stand at about -3 to -5 in depth and the onlookers at 5 on the other side,
    /// so the middle is left mostly to the fight. Pair takes one position for two props, while
    /// Scatter takes a list of places for the same prop.
    /// </summary>
    public static readonly Template[] All =
    [
        Lair(1, "The Blue Demon has torn open a gate of fire!", "Sent back where he came from!", Haymaker, 1.35f, 3.2f, Sky, lair => lair
            .Put(DemonGate, 0, -3.5f, 0, Motes(Sky, 1.6f), 1.2f).Pair(Brazier, 3.6f, -1.5f, 0, BlueFire, 0.95f)
            .Pair(Brazier, 4.4f, 3.5f, 0, BlueFire, 0.95f)
            .Scatter(Shards(Sky), (-5.4f, -3.4f), (5.2f, -3.8f), (-5.8f, 1), (6, 0.8f)).Noise(Sounds.Fire, 0, -3)),

        Lair(2, "Doctor Armstrong is testing his ray on the city!", "The doctor is out. Cold.", Cross, 1.3f, 2.8f, Fx.Cyan, lair => lair
            .Put(RayGun, 0, -3.6f, 25, Motes(Fx.Cyan, 0.5f), 2.4f).Pair(Vat(Fx.Cyan), 3.4f, -2.4f).Pair(ControlDesk, 4.4f, 1.2f, -60)
            .Banner("FOR SCIENCE!", Theme.Paper, -4.4f, -4.6f, 25).Noise(Sounds.Hum, 0, -3)),

        Lair(3, "The Slime Lord is flooding the square with ooze!", "Mopped up!", Haymaker, 1.45f, 2.2f, Ooze, lair => lair
            .Put(Vat(Ooze), 0, -3.8f, 0, Motes(Ooze, 1), 2)
            .Car(Vehicles.Lorry.Repainted(Ooze.Shade(0.6f)).Wrecked(), 4.4f, -3.2f, -50, Fx.Smoke)
            .Scatter(Puddle(Ooze), (0, -2), (-2.6f, 1.5f), (2.4f, 3), (-0.8f, 5.5f), (3.4f, -0.6f))
            .Scatter(OilDrums, (-3.2f, -2.8f), (-4.8f, 0.4f))),

        Lair(4, "Termite is chewing through the foundations!", "Pest control complete.", Jab, 1.2f, 4.2f, null, lair => lair
            .Put(Mound.Scaled(1.7f), 0, -4.2f).Scatter(Mound, (-3.6f, -2), (3.8f, -2.4f), (-4.8f, 2.6f), (5, 2))
            .Scatter(Debris, (-1.6f, 0), (2, 1.6f), (0, 4)).Put(FallenLadder, -2.4f, 3.6f, 60).Put(Bricks, 2.2f, -3)),

        Lair(5, "Zappy is draining the city's power!", "Unplugged!", Kick, 1.15f, 4.8f, Fx.Yellow, lair => lair
            .Pair(Coil, 2.6f, -3.2f, 0, Fx.SparkShower, 2.7f).Pair(Coil, 4.6f, 2, 0, Fx.SparkShower, 2.7f).Put(ControlDesk, 0, -3.2f)
            .Banner("HIGH VOLTAGE", Fx.Yellow, 0, -5.2f).Noise(Sounds.Hum, 0, -3)),

        Lair(6, "Sloth has stolen the city's snacks. Very slowly.", "Nap time!", Haymaker, 1.55f, 1.4f, null, lair => lair
            .Put(Sofa, 0, -3).Put(FoodCart, -3.8f, -2, 40).Put(Speakers, 3.2f, -3.2f, -25).Pair(CityTrees.Palm, 5, -4)
            .Scatter(SpiltFruit, (-2, 1), (2.4f, 0), (0.6f, 4)).Scatter(Crates, (4.8f, 0.6f))
            .Banner("DO NOT DISTURB", Theme.Violet, 0, -5)),

        Lair(7, "Alligator has burst out of the sewers!", "See you later, Alligator!", Uppercut, 1.45f, 3, null, lair => lair
            .Put(SewerPipe, 0, -4).Scatter(Puddle(CityPalette.Shallows), (0, -1.6f), (-2.2f, 1.4f), (2, 3), (-1, 5))
            .Car(Vehicles.Taxi.Wrecked(), -4.4f, -1.6f, 30, Fx.Smoke).Put(Barricade, 4, 0, 70)
            .Scatter(Cone, (3, 2.6f), (-3.4f, 3), (2.6f, -2.4f))
            .Noise(Sounds.River, 0, -3)),

        Lair(8, "The Goblin King claims this square as his realm!", "Dethroned!", Uppercut, 1.2f, 3.6f, Fx.Amber, lair => lair
            .Put(Throne, 0, -3.4f).Put(RedCarpet, 0, 1.6f).Pair(Brazier, 1.9f, -2.6f, 0, Fx.Fire, 0.95f)
            .Pair(Brazier, 3.8f, 3, 0, Fx.Fire, 0.95f)
            .Scatter(GoldBars, (-3, -1.6f), (3.2f, -1.2f)).Scatter(MoneyBags, (-3.8f, -2.6f), (3.6f, -3))
            .Banner("KNEEL!", Theme.Violet, -4.6f, -4.6f, 25)),

        Lair(9, "Grunt has dug in, and is holding the square!", "Dismissed, soldier!", Cross, 1.45f, 2.8f, null, lair => lair
            .Car(Vehicles.Lorry.Repainted(CityPalette.Pine), 0, -4.4f, 90).Pair(Sandbags, 3.2f, -1, -30).Pair(Sandbags, 4.6f, 3, -75)
            .Scatter(Crates, (-4.6f, -3.6f), (4.8f, -3.4f)).Put(OilDrums, -1.8f, -2.6f, 0, Fx.Smoke, 0.8f)),

        Lair(10, "Reptilian's eggs are about to hatch!", "That invasion is scrambled.", Kick, 1.3f, 4, Ooze, lair => lair
            .Put(Saucer, 0, -4.4f, 0, Motes(Ooze, 2), 0.4f).Scatter(Nest, (-3, -0.6f), (3.2f, 0), (-4.2f, 3.4f), (4.2f, 3.8f))
            .Scatter(Shards(Ooze), (-5.4f, -2.6f), (5.6f, -2.2f)).Noise(Sounds.Hum, 0, -4)),

        Lair(11, "Jugger Head is flattening all in his path!", "Stopped dead in his tracks!", Haymaker, 1.65f, 2.6f, null, lair => lair
            .Put(BrokenWall, 0, -3.6f).Car(Vehicles.Police.Wrecked(), -4.4f, 0, 40, Fx.Fire)
            .Car(Vehicles.Van.Wrecked(), 4.8f, -0.6f, -60, Fx.Smoke)
            .Scatter(Debris, (0, -2), (-1.6f, 0.6f), (2, 2), (-0.6f, 4.4f)).Put(Tyre, 2.8f, 4).Noise(Sounds.Fire, -4, 0)),
    ];

    /// <summary>
    /// This and Ooze are properties, not static fields, for a reason: All is initialised above them
    /// and reads both. A static field declared down here would still hold its default value at that
    /// moment, and the lairs would lose their colours.
    /// </summary>
    private static Colour Sky => Colour.Hex(0x3C8CFF);

    private static Colour Ooze => Colour.Hex(0x7CE020);

    /// <summary>
    /// The furnishing function takes the script and must return it, as the chained calls do,
    /// because Lair goes on from its result. A null aura means that the villain has none.
    /// </summary>
    private static Template Lair(
        int number, string start, string complete, Clip strike, float size, float speed, Colour? aura,
        Func<MissionScript, MissionScript> dress)
    {
        // Numbers count from 1 and the list from 0, so lair 1 takes Cast.Bosses[0]. A number
        // outside the list throws while All is being built, which makes the whole class unusable
        // and not just that lair.
        var figure = Cast.Bosses[number - 1];
        // Toughness follows from size and is strict about the limit: 1.45 is tough, 1.35 is not.
        // That makes it lairs 3, 6, 7, 9 and 11, so resizing a villain across 1.4 also changes how
        // he fights. The aura is a function of the body, since no body exists yet; it hangs its
        // motes on a child node 0.4 above the body's origin.
        var boss = new Criminal(figure)
        {
            Strike = strike,
            Size = size,
            Speed = speed,
            Tough = size > 1.4f,
            Aura = aura is { } colour ? body => Motes(colour, 0.6f)(body.Child("Aura", Vector3.Up * 0.4f)) : null,
        };
        // The boss goes in before the furnishing runs, and the two crouching officers come after
        // it, so the rows need mention neither. The figure's name becomes the script's name.
        return dress(new MissionScript(figure.Name, start, complete, LeastCoins, MostCoins).Boss(boss))
            .Watching([Cast.Police], CrouchIdle, (-6.6f, 5), (6.6f, 5));
    }

    /// <summary>
    /// Colour and width are fixed now, and the node is given later, when the returned function is
    /// called; each call makes new Particles, so lairs do not share any. A mote grows from nothing
    /// to full size and shrinks away again, which hides its coming and going. The width sets the
    /// box they start in: 0.4 for a small cluster, 2 for a whole vat.
    /// </summary>
    private static Func<Node, Particles> Motes(Colour colour, float width) => at => at.Add(new Particles
    {
        Blot = Blot.Star,
        Colour = colour,
        Looping = true,
        Duration = 1,
        Rate = 16,
        Size = 0.2f,
        SizeOverLife = new(0, 1, 0),
        Speed = 0.8f,
        Box = new(width),
    });

    /// <summary>
    /// This has the shape that Put and Pair expect of an effect, so it can stand wherever Fx.Fire
    /// does. It starts from that fire and replaces just the colours, so a change to the ordinary
    /// fire's size or motion carries over to the blue one.
    /// </summary>
    private static Particles BlueFire(Node at)
    {
        var flames = Fx.Fire(at);
        flames.Colour = new(Colour.White, Fx.Cyan, Sky, Theme.Violet);
        return flames;
    }
}
