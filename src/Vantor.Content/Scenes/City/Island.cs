namespace Vantor.Content;

/// <summary>The hero's city: an island of towers, and the places in it that the game needs to know.</summary>
public sealed class Island
{
    private const float Pitch = 100;

    // The letters are those of Districts.Legend, and of the landmarks below. Zenith Avenue runs from the park north to the spire.
    private static readonly string[] Plan =
    [
        "    wwwwbbss    ",
        "  wwwlbbbbbsss  ",
        " wwbbbmmhmbbcss ",
        " wbbmmddddmmbbs ",
        "wwbmjddVVddmqmbb",
        "wbbmddggggddmmbb",
        "bbqmdggdggqdmlmb",
        "bmmmdqgmdggddmmb",
        "bmmddmmbmdmddjmb",
        "bbmlmmoPPdmmqmbb",
        "bbmmbooPPmmmmmbb",
        " bbhmootoobmmcb ",
        " bbmmqooobbmmbb ",
        "  bbmbooobmlbb  ",
        "   ssboqofobs   ",
        "     ssooos     ",
    ];

    private Island(int size)
    {
        string[] plan =
            [.. Plan.SelectMany(row => Enumerable.Repeat(string.Concat(row.Select(letter => new string(letter, size))), size))];
        Grid = new("Island", plan, Pitch, lanes: 2) { Parking = 0.22f };
        Start = new(Grid.Crossing(8 * size, 9 * size) + new Vector3(0, StreetGrid.KerbHeight, -Grid.RoadHalf - 4.6f));
        Grid.KeepClear(Plot.Around(Start.Position, 14, 22));
        Grid.Build(('v', Landmarks.ZenithSpire), ('t', Landmarks.CityHall), ('f', Landmarks.Funfair));
        Waterfront.Surround(Grid);
        Port.Build(Grid, size);
        Life = Civilization.Fill(Grid);
    }

    public StreetGrid Grid { get; }

    /// <summary>Its node holds all pedestrians and traffic.</summary>
    public StreetLife Life { get; }

    /// <summary>At the gate of the park, with the sun behind, looking up Zenith Avenue.</summary>
    public Place Start { get; }

    public Place[] Hospitals => Grid.Places(Venue.Hospital);

    public Place[] PoliceStations => Grid.Places(Venue.PoliceStation);

    public Place[] FirstAidKiosks => Grid.Places(Venue.FirstAid);

    /// <summary>Open ground for staging a mission: squares, car parks, ball courts and meadows.</summary>
    public Place[] MissionSites => Grid.Places(Venue.OpenGround);

    public CityMap Map => Grid.Scenery.Map;

    /// <summary>Raises the sky and the island. At size 2 it is twice as wide, with four times the buildings.</summary>
    public static Island Build(int size = 1)
    {
        Skies.Raise(Skies.City);
        return new(size);
    }
}
