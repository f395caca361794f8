/*
 * Turns a building and a rough storey count into a finished kind of building, by chaining the
 * verbs of Building from the ground up. Each method has the shape of a BuildingFamily, so
 * districts can pick among them. The verbs act on the present top and outline: trims and piers
 * follow the walls they dress, and SetBack roofs one tier before the next begins. Random choices
 * come from the building's own dice in the order written, so a moved or added draw can change the
 * choices after it. Storey counts are shared out with whole-number arithmetic, and a count of zero
 * or less adds no walls.
 */
using static Vantor.Content.CityPalette;
using static Vantor.Content.CityPattern;

namespace Vantor.Content;

/// <summary>The kinds of building. Each is a recipe from the pavement to the roof.</summary>
public static class BuildingFamilies
{
    /// <summary>Brick flats over shops, with a fire escape and a water tank.</summary>
    public static void WalkUp(Building building, int storeys)
    {
        var dice = building.Dice;
        // A repeated entry raises the odds of that colour. The same trick is used in the other
        // lists here.
        var brick = dice.Pick([CityPalette.Brick, CityPalette.Brick, Umber, Ochre]);
        var wall = new Covering(brick.Shade(dice.Range(0.92f, 1.08f)), SashWindows);
        var trim = dice.Pick([Cream, Cream, Sandstone, Iron.LerpTo(Sage, 0.5f)]);
        // The top of the shops is kept now, as the foot of the fire escape, because the next call
        // moves the top.
        var flats = building.Shops(dice.Pick([Cream, Sandstone, Concrete]), awnings: 0.7f).Top;
        // The shops count as the first storey, hence one less.
        building.Storeys(storeys - 1, wall);
        // Placed between the flats and the parapet, so the landings stop at the flats. Passing the
        // wall's bay sets them on the lines between its windows.
        if (dice.Chance(0.7f)) building.FireEscape(flats, wall.Bay);
        if (dice.Chance(0.4f)) building.BladeSign();
        // A windowless parapet in the same colour. The pattern needs its full name because both
        // static imports hold a Brick.
        building.Storeys(1, wall with { Pattern = CityPattern.Brick }, 1.1f).Cornice(trim, 0.55f).Close();
        if (dice.Chance(0.25f)) building.Billboard();
        else building.Clutter(RoofProps.WaterTank, RoofProps.StairHead, RoofProps.Chimneys);
    }

    /// <summary>Pastel plaster with shutters, under a slate mansard.</summary>
    public static void Mansion(Building building, int storeys)
    {
        var dice = building.Dice;
        var wall = new Covering(dice.Pick([Cream, Rose, Sage, Sandstone, Ochre]), ShutteredWindows, 2.5f, dice.Next());
        // Shops, one storey under the band and storeys - 2 above it add up to the number asked
        // for. The piers come last since they run up to the present top.
        building.Shops(Cream, awnings: 0.8f).Storeys(1, wall).Course(Chalk).Storeys(storeys - 2, wall)
            .Quoins(new(Cream, Stone), 3.5f, 0.6f);
        if (dice.Chance(0.3f)) building.BladeSign();
        // SetBack already roofs the walls below, so the mansard starts on a closed tier, 0.9 in
        // from the edge.
        building.Storeys(1, new(Cream), 0.7f).Cornice(Chalk, 0.4f).SetBack(0.9f, 0.9f);
        building.Hip(new(dice.Pick([Slate, Slate, CityPalette.Brick]), Boards), 2, 0.7f).Close()
            .Clutter(RoofProps.Chimneys, RoofProps.Skylight, RoofProps.Chimneys);
    }

    /// <summary>A sandstone tower with tall piers, which steps back as it rises to a crown.</summary>
    public static void DecoTower(Building building, int storeys)
    {
        var dice = building.Dice;
        var stone = dice.Pick([Sandstone, Sandstone, Cream, Cream, Chalk, Rose]);
        var (wall, trim) = (new Covering(stone, DecoWindows, 2.3f), stone.LerpTo(Chalk, 0.5f));
        var stripe = dice.Pick<Covering>(
            [new(Teal, CurtainWall), new(Harbour, CurtainWall), wall with { Colour = CityPalette.Brick }, wall with { Colour = trim }]);
        var podium = dice.Range(2, 5);
        building.Shops(stone, awnings: 0.4f).Storeys(podium, wall with { Pattern = SashWindows, Variant = 1 });
        if (dice.Chance(0.5f)) building.BladeSign();
        building.Storeys(1, new(stone, Stone), 1).Cornice(trim, 0.5f).SetBack(1.2f, 1.2f);
        if (dice.Chance(0.25f)) building.WallPoster(dice.Range(22f, 60f), 11);
        // The shares apply to what the podium leaves, and the cast drops fractions. With 50
        // storeys and a podium of 3, 47 gives tiers of 31, 8 and 4. The shares add up to 0.94,
        // which leaves a little for the two storeys after the loop.
        foreach (var share in (float[])[0.66f, 0.18f, 0.1f])
        {
            building.Storeys((int)((storeys - podium) * share), wall, stripe: stripe).Storeys(1, new(trim, Ribs), 1.6f)
                .Cornice(trim, 0.4f);
            // The step is a share of the present outline, so it shrinks with the tower. Even at 13
            // per cent a side, 74 per cent of the width remains each time.
            building.SetBack(building.Plot.Width * dice.Range(0.08f, 0.13f), building.Plot.Depth * dice.Range(0.08f, 0.13f));
        }
        building.Storeys(2, wall);
        // Sloping in by 0.36 of the shorter side leaves 28 per cent of it level, where the spire
        // can stand.
        if (dice.Chance(0.5f))
            building.Hip(new(dice.Pick([Sage, Teal, Gold]), Ribs), 9, MathF.Min(building.Plot.Width, building.Plot.Depth) * 0.36f);
        else building.Cornice(trim);
        building.Close().Spire(dice.Range(8f, 22f), Concrete, 0.7f);
    }

    /// <summary>A shaft of mirror glass on a stone base, belted by its plant floors.</summary>
    public static void GlassTower(Building building, int storeys)
    {
        var dice = building.Dice;
        var tint = dice.Pick([Teal, Teal, Harbour.Shade(1.15f), Teal.LerpTo(Harbour, 0.5f), Sage.LerpTo(Teal, 0.5f)]);
        var glass = new Covering(tint, CurtainWall, 1.8f);
        var frame = dice.Pick([Chalk, Concrete, Iron]);
        var podium = dice.Pick<Covering>([new(Chalk, RibbonWindows), new(Sandstone, DecoWindows), new(Rose, FactoryWindows, 3)]);
        building.Shops(Concrete, awnings: 0.4f).Storeys(4, podium);
        if (dice.Chance(0.4f)) building.WallPoster(4.8f);
        building.Cornice(Chalk, 0.25f).SetBack(1.5f, 1.5f);
        // The foot is read after the set-back, so the corner piers begin with the shaft and not
        // with the podium.
        var (foot, belts) = (building.Top, dice.Range(2, 5));
        Covering? stripe = dice.Chance(0.4f) ? new(Chalk, RibbonWindows) : null;
        // Four fifths of the storeys are split between the belts, rounded down twice: 52 gives 41,
        // and three belts get 13 each.
        for (var belt = 0; belt < belts; belt++)
            building.Storeys(storeys * 4 / 5 / belts, glass, stripe: stripe).Storeys(1, new(frame, Boards), 1.5f);
        building.Quoins(new(frame), foot, 0.7f).Cornice(frame, 0.2f);
        // The inset keeps the crown off all edges, and the cut from one random side puts it off
        // centre.
        building.SetBack(building.Plot.Inset(1.5f).Less(dice.Pick(Plot.Sides), building.Plot.Width * dice.Range(0f, 0.3f)));
        // 52 storeys give 5 here. Below 30 the count is zero or less, and only the plain band is
        // added.
        building.Storeys(storeys / 5 - 5, glass).Storeys(1, new(frame, Boards)).Cornice(frame, 0.2f).Close();
        if (dice.Chance(0.4f)) building.Helipad();
        else building.Clutter(RoofProps.Cooler, RoofProps.Mast, RoofProps.Cooler, RoofProps.StairHead);
    }

    /// <summary>Concrete offices in long ribbons of window.</summary>
    public static void Offices(Building building, int storeys)
    {
        var dice = building.Dice;
        var wall = new Covering(dice.Pick([Chalk, Concrete, Cream, Sandstone]), RibbonWindows, 1.9f);
        Covering? core = dice.Chance(0.6f) ? new(dice.Pick([Teal, Sage, Harbour]), CurtainWall) : null;
        building.Shops(Slate.LerpTo(Concrete, 0.6f), awnings: 0.3f).Storeys(storeys - 1, wall, stripe: core)
            .Storeys(1, new(wall.Colour, Stone), 1.4f);
        // The height is a share of the finished walls, so this must follow them.
        if (storeys > 20) building.WallPoster(building.Top * dice.Range(0.1f, 0.6f), 12);
        building.Quoins(new(wall.Colour, Stone), 3.5f, 1.8f).Cornice(wall.Colour, 0.25f);
        // Under 20 storeys the main walls stay open until the Close below. From 20 up, SetBack
        // closes them, and that Close roofs the small upper tier instead.
        if (storeys < 20) building.Billboard();
        else building.SetBack(building.Plot.Width * 0.22f, building.Plot.Depth * 0.22f).Storeys(2, new(Slate, Boards))
            .Cornice(Concrete, 0.2f);
        building.Close().Clutter(RoofProps.Cooler, RoofProps.Dish, RoofProps.Mast);
    }

    /// <summary>A tall brick apartment house, with a stone base and a stone top.</summary>
    public static void Apartments(Building building, int storeys)
    {
        var dice = building.Dice;
        var wall = new Covering(dice.Pick([CityPalette.Brick, CityPalette.Brick, Umber, Rose, Ochre, Sandstone, Sage]), SashWindows, 2.3f);
        // Copied from the wall so that base, shaft and top share one bay width and their windows
        // line up.
        var stone = wall with { Colour = Cream, Variant = 1 };
        Covering? bay = dice.Chance(0.6f) ? stone with { Pattern = dice.Pick([SashWindows, DecoWindows]) } : null;
        building.Shops(Cream).Storeys(2, stone).Cornice(Cream, 0.25f);
        // The 5 stands for the shops and the two pairs of stone storeys, so about four fifths of
        // the height lies below the set-back: 50 storeys give three parts of 11.
        for (var part = 0; part < 3; part++) building.Storeys((storeys * 4 / 5 - 5) / 3, wall, stripe: bay).Cornice(Cream, 0.25f);
        building.Storeys(2, stone);
        if (dice.Chance(0.3f)) building.WallPoster(dice.Range(14f, 40f), 10);
        if (dice.Chance(0.5f)) building.BladeSign();
        building.Storeys(1, new(Cream, Stone), 1.4f).Cornice(dice.Pick([Cream, Sage]), 0.8f).SetBack(4, 4);
        building.Storeys(storeys / 5, wall).Storeys(1, new(wall.Colour, CityPattern.Brick), 1).Cornice(Cream).Close();
        building.Clutter(RoofProps.WaterTank, RoofProps.StairHead, RoofProps.WaterTank, RoofProps.Skylight);
    }

    /// <summary>A brick or sheet-metal shed with roller doors and roof lights.</summary>
    public static void Warehouse(Building building, int storeys)
    {
        var dice = building.Dice;
        var sheet = dice.Pick([Harbour, Sage, Concrete, Slate]);
        var brick = dice.Pick([CityPalette.Brick, Umber]);
        // The doors are placed before any wall, while the top is still the ground. The query is
        // lazy, but the loop runs it here.
        foreach (var front in building.Fronts.Select(side => building.Plot.Side(side, building.Top)))
            foreach (var along in front.Spaced(9, 1)) building.Scenery.Put(WallProps.RollerDoor, front.At(along, 0));
        building.Storeys(1, new(brick, CityPattern.Brick), 4).Course(Concrete);
        // At least one window storey is kept: 3 asked for gives 1, and 8 gives 3.
        building.Storeys(Math.Max(storeys / 2 - 1, 1), new(brick, FactoryWindows, 3.6f), 3.2f).Storeys(1, new(sheet, Ribs), 2.6f);
        building.Name(dice.Pick(CitySigns.Firms), 1.5f, 0.65f).Cornice(sheet.Shade(0.8f), 0.2f).Close();
        building.Clutter(RoofProps.Skylight, RoofProps.Cooler, RoofProps.Skylight, RoofProps.WaterTank);
    }

    /// <summary>A painted house with a porch and a tiled roof.</summary>
    public static void House(Building building, int storeys)
    {
        var dice = building.Dice;
        var wall = new Covering(dice.Pick([Chalk, Cream, Rose, Sage, Sandstone]), ShutteredWindows, 2.8f, dice.Next());
        // Front follows the top, so the porch has to be placed before the walls go up.
        building.Scenery.Put(WallProps.Porch, building.Front.Place);
        building.Storeys(Math.Clamp(storeys, 1, 3), wall);
        // The slopes stop 0.4 short of the middle, leaving a narrow ridge. A shorter side of 8
        // gives an inset of 3.6 and a rise of 2.16, so the pitch is the same for any size.
        var inset = MathF.Min(building.Plot.Width, building.Plot.Depth) / 2 - 0.4f;
        building.Hip(new(dice.Pick([CityPalette.Brick, CityPalette.Brick, Slate, Umber]), Boards), inset * 0.6f, inset, eaves: 0.5f)
            .Close();
        // Away from the ridge the roof has already dropped, so the chimney is sunk by 1 to root it
        // in the slope.
        building.Scenery.Put(RoofProps.Chimneys, building.Roof + new Vector3(1.2f, -1, 1));
    }
}
