namespace Vantor.Content;

/// <summary>The films that open the town's levels, one to a file. Cars keep to the middle lanes, which the traffic leaves free.</summary>
public static partial class TownFilms
{
    private const float Lane = StreetGrid.LaneWidth / 2, Kerb = StreetGrid.KerbHeight;

    public static Action<RescueSite>[] OfLevel =>
        [PillarCrash, MarketDay, TransformerBlast, ScaffoldFall, RedLight, LostWheel, Heatstroke, HoldUp, Overboard, MissileAttack];
}
