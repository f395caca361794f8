/*
 * Lays out the blocks where a player finds a hospital, a police station or first aid, and marks
 * each spot on the map. For the two large buildings, Grounds first splits the lot into forecourt
 * and site, then Raise builds on that site with a recipe written in place. Both recipes put a
 * slimmer tower on a broad base and end it in a blank band for the emblems. The kiosk stands alone
 * and can be set down in any block, as parks and plazas do.
 */
using static Vantor.Content.CityPalette;

namespace Vantor.Content;

/// <summary>
/// Hospitals, police stations and first-aid kiosks. The buildings face south over a forecourt that a car can drive onto.
/// </summary>
public static class CivicBlocks
{
    /// <summary>
    /// The depth of the forecourt, and how far before the building line the venue is marked.
    /// </summary>
    private const float Forecourt = 17, DoorGap = 7;

    public static void Hospital(CityBlock block)
    {
        var (wards, white) = (new Covering(Chalk, CityPattern.RibbonWindows), new Covering(Chalk, CityPattern.Stone));
        var site = Grounds(block, Venue.Hospital, CitySigns.Cross, ParkedCars.Ambulance);
        // The storey count comes from the site's width and counts only the tower's window storeys:
        // a site 60 wide gives 20, on top of the base.
        block.Raise((building, storeys) =>
        {
            // The entrance takes its height from the top, so it goes before the first wall.
            building.Entrance(Crimson, CitySigns.Emergency, 9).Storeys(1, wards, 3.4f).Course(Crimson, 0.5f).Storeys(2, wards);
            building.Storeys(1, white, 3.4f).Name(CitySigns.Hospital, 2.6f, 0.5f).Cornice(Teal, 0.2f).SetBack(site.Width * 0.2f, 4);
            // The base is 11.6 high, so piers from 11 start just inside it and show no gap at its
            // roof.
            building.Storeys(storeys, wards).Storeys(1, white, 7).Quoins(white, 11, 2).Cornice(Teal, 0.3f);
            // The emblem runs from 6.6 to 1 below the top, inside the blank band of 7. It is
            // placed before anything else can move the top.
            foreach (var side in Plot.Sides)
                block.Scenery.Sign(CitySigns.Cross, building.Plot.Side(side, building.Top - 6.6f).At(0, 0.2f), 5.6f);
            building.Close().Helipad();
        }, site, (int)(site.Width / 3), Compass.South);
    }

    public static void PoliceStation(CityBlock block)
    {
        var (offices, stone) = (new Covering(Concrete, CityPattern.DecoWindows), new Covering(Concrete, CityPattern.Stone));
        var site = Grounds(block, Venue.PoliceStation, CitySigns.Badge, ParkedCars.Police);
        block.Raise((building, storeys) =>
        {
            building.Entrance(Harbour, CitySigns.Police, 7).Storeys(1, offices, 3.6f).Course(Harbour, 0.5f).Storeys(2, offices);
            // Taking 27 per cent off both sides leaves a tower 46 per cent as wide as the base.
            building.Storeys(1, new(Harbour), 3.2f).Name(CitySigns.Police, 2.4f, 0.6f).Cornice(Chalk, 0.3f).SetBack(site.Width * 0.27f, 5);
            building.Storeys(storeys, offices).Storeys(1, stone, 7).Cornice(Harbour, 0.4f);
            foreach (var side in Plot.Sides)
                block.Scenery.Sign(CitySigns.Badge, building.Plot.Side(side, building.Top - 6.6f).At(0, 0.2f), 5.4f);
            building.Close().Clutter(RoofProps.Mast, RoofProps.Dish, RoofProps.Mast, RoofProps.Cooler);
        }, site, (int)(site.Width / 3.5f), Compass.South);
    }

    /// <summary>A kiosk that faces forward from a place.</summary>
    public static void FirstAidKiosk(CityBlock block, Place at)
    {
        // Only the position across the ground and the turn are used, so callers may pass a place
        // at any height.
        at = at with { Position = at.Position with { Y = StreetGrid.KerbHeight } };
        block.Scenery.Put(ParkProps.Kiosk, at);
        block.Scenery.Sign(CitySigns.FirstAid, at.Then(new(0, 2.08f, 1.32f)), 0.4f);
        // Each cross is turned about the kiosk's middle and then pushed out 0.52, which gives one
        // for each direction.
        foreach (var yaw in (int[])[0, 90, 180, 270])
            block.Scenery.Sign(CitySigns.Cross, at.Then(new(0, 2.65f, 0, yaw)).Then(new(0, 0, 0.52f)), 0.9f);
        block.Grid.Mark(Venue.FirstAid, at.Then(new(0, 0, 2.4f)));
    }

    /// <summary>Lays the forecourt, keeps the kerb before it free, and gives the plot that is left for the building.</summary>
    private static Plot Grounds(CityBlock block, Venue venue, CitySign emblem, Prop vehicle)
    {
        var (court, rest) = (block.Lot.Strip(Compass.South, Forecourt), block.Lot.Less(Compass.South, Forecourt));
        block.Scenery.Ground(rest, Covering.Grass);
        // Leaves a drive 26 wide in the middle, whatever the width of the lot.
        var drive = court.Inset(court.Width / 2 - 13, 0);
        block.Scenery.Ground(drive, Covering.Pavement);
        // The negative depth carries the strip outwards from the drive, over the pavement and the
        // parking lane.
        block.Grid.KeepClear(drive.Strip(Compass.South, -block.Grid.PavementWidth - StreetGrid.ParkingWidth));
        foreach (var side in (float[])[0.06f, 0.94f]) block.Put(vehicle, drive.At(side, 0.75f), 180);
        // The drive takes the full depth of the court, so the pieces before and behind it are
        // empty and must be skipped.
        foreach (var lawn in court.Round(drive).Where(lawn => lawn.Depth > 0))
        {
            block.Scenery.Ground(lawn, Covering.Grass);
            block.Scatter(CityTrees.OfStreets, lawn.Inset(2), 9);
            // The post stands on the side of the lawn nearest the drive, close to the street: 0.93
            // across on one lawn, 0.07 on the other.
            var post = new Place(lawn.At(lawn.Centre.X < drive.Centre.X ? 0.93f : 0.07f, 0.06f, StreetGrid.KerbHeight), 180);
            block.Scenery.Slab(Plot.Around(post.Position, 1.5f, 0.4f).Raised(0, 3), new(Chalk, CityPattern.Stone));
            block.Scenery.Sign(emblem, post.Then(new(0, 1.5f, 0.22f)), 1.2f);
        }
        block.Mark(venue, court.At(0.5f, 1) + Vector3.Back * DoorGap, 180);
        // The side facing the court is not trimmed, so the entrance opens straight onto the drive.
        return rest.Inset(3, 0).Less(Compass.North, 3);
    }
}
