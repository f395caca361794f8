/*
 * Builds the title scene: a sunset sky, a skyline from a plan of letters, the hero on a pier at a
 * roof's corner and a camera that sways about him. The town must be built before the hero and the
 * camera, because the block marked x runs Lookout, which gives the spot where both are placed.
 * Lookout raises that tower and has Pier and Balustrade draw the stonework, with the roof's corner
 * as their origin.
 */
namespace Vantor.Content;

/// <summary>Power Vantor on the corner of a roof, with the towers behind him in the last of the sun.</summary>
public static class Rooftop
{
    private const int Storeys = 36;
    private const float PierHeight = 1.5f, SwaySeconds = 30;

    // Low blocks lie between the roof and the towers, so that he stands against the sky.
    private static readonly string[] Plan =
    [
        "bdgdgooosb",
        "dgdgvoosmd",
        "mdgdmoooob",
        "bmdmqoooob",
        "bbmoPPooso",
        "ooooPPooso",
        "oooqooosss",
        "oooooxooss",
    ];

    /// <summary>
    /// What is not set here stays as in the city's sky.
    /// </summary>
    private static readonly Sky Sundown = Skies.City with
    {
        SunHeading = 232,
        SunHeight = 19,
        Sunlight = Colour.Hex(0xFFD49C),
        SkyLight = Colour.Hex(0xA49CD0),
        Zenith = Colour.Hex(0x4A6CBC),
        Horizon = Colour.Hex(0xFFBC84),
        SunGlow = Colour.Hex(0xFFB45E),
        CloudLight = Colour.Hex(0xFFDDB0),
        CloudShade = Colour.Hex(0xD898A8),
        HazeDistance = 900,
    };

    public static void Build()
    {
        Skies.Raise(Sundown);
        var town = new StreetGrid("Skyline", Plan, pitch: 84, lanes: 2, seed: 3);
        // Set by the callback for the plan's single x. Without an x in the plan, the hero would
        // stand at the origin.
        var perch = Vector3.Zero;
        town.Build(('v', Landmarks.ZenithSpire), ('x', block => perch = Lookout(block)));
        Waterfront.Surround(town);

        var hero = new Node("Title_Hero") { Place = new(perch, 214) };
        Cast.Vantor.Wear(hero);
        hero.Add(new Animator { Machine = StateMachine.Of(HumanClips.HeroIdle) });

        var pivot = new Node("Camera_Pivot") { Position = perch };
        // Placed in the pivot's space, so turning the pivot carries the camera round the hero. It
        // looks slightly upwards, from 0.52 to 0.6.
        pivot.Child("Main Camera", Place.Looking(new(-0.7f, 0.52f, -2.6f), new(-0.85f, 0.6f, 0))).Add(new Camera { FieldOfView = 44 });
        var (from, to) = (new Vector3(0, -14, 0), new Vector3(0, -2, 0));
        // Turns from -14 to -2 degrees in 15 seconds and back in the next 15. The first and last
        // keys are equal, so the loop has no jump.
        var sway = ClipTrack.Rotation("", (0, from, Ease.Smooth), (SwaySeconds / 2, to, Ease.Smooth), (SwaySeconds, from, Ease.Smooth));
        pivot.Add(new Animator { Machine = StateMachine.Of(new Clip("Sway", SwaySeconds, sway) { Loops = true }) });
    }

    /// <summary>A tower with a pier on its north-west corner. Gives the top of that.</summary>
    private static Vector3 Lookout(CityBlock block)
    {
        block.Scenery.Ground(block.Lot, Covering.Pavement);
        var wall = new Covering(CityPalette.Sandstone, CityPattern.DecoWindows);
        var tower = block.Raise((building, storeys) => building.Storeys(storeys, wall).Close(), block.Lot.Inset(16), Storeys);
        var corner = tower.Plot.At(0, 1, tower.Top);
        block.Scenery.Detail(corner, 12, mesh =>
        {
            Pier(mesh);
            Balustrade(mesh);
        });
        return corner + Vector3.Up * PierHeight;
    }

    /// <summary>
    /// Built upwards in layers that must meet. The heights in the mouldings count from the pier's
    /// top, so the shaft starts 2.5 below the roof. The slabs fill 1.35 to 1.45 and 1.45 to 1.5,
    /// which ends exactly at PierHeight, where the hero's feet are.
    /// </summary>
    private static void Pier(MeshBuilder mesh)
    {
        var plan = Plot.Around(default, 0.72f, 0.72f);
        mesh.Paint(CityPalette.Umber).Moulding(plan, PierHeight, (0, -4), (0, -0.34f));
        mesh.Paint(CityPalette.Gold, Finish.Satin).Moulding(plan, PierHeight, (0, -0.34f), (0.025f, -0.33f), (0.025f, -0.29f),
            (0, -0.28f));
        mesh.Paint(CityPalette.Slate).Moulding(plan, PierHeight, (0, -0.28f), (0.03f, -0.2f), (0.09f, -0.15f));
        mesh.Paint(CityPalette.Concrete).Block(new(0, PierHeight - 0.15f, 0), new(0.98f, 0.1f, 0.98f), 0.018f);
        mesh.Paint(CityPalette.Cream).Block(new(0, PierHeight - 0.05f, 0), new(0.86f, 0.05f, 0.86f), 0.015f);
        foreach (var side in Plot.Sides.Select(side => plan.Side(side, PierHeight)))
        {
            // Disposed at the end of each pass, so the next side starts again from the corner's
            // space and not from this side's.
            using var frame = mesh.At(side.Place);
            mesh.Paint(CityPalette.Concrete);
            // Height 0 is the pier's top here. The brackets reach from -0.24 to -0.15, up to the
            // underside of the slab.
            foreach (var along in side.Spaced(0.11f)) mesh.Block(new(along, -0.24f, 0.04f), new(0.055f, 0.09f, 0.11f), 0.006f);
            mesh.Paint(CityPalette.Brick);
            foreach (var along in side.Spaced(0.18f)) mesh.Block(new(along, -3, 0), new(0.11f, 2.62f, 0.05f), 0.01f);
        }
    }

    private static void Balustrade(MeshBuilder mesh)
    {
        // The rail lies at 1.26 and is 0.09 thick, so its top, 1.35, meets the underside of the
        // pier's slab. The base below ends at 0.66, which leaves 0.6 for the balusters.
        const float length = 10, rail = PierHeight - 0.24f;
        mesh.Paint(CityPalette.Concrete).Block(new(length / 2, rail, 0.1f), new(length, 0.09f, 0.3f), 0.018f);
        mesh.Paint(CityPalette.Umber).Block(new(length / 2, 0, 0.1f), new(length, rail - 0.6f, 0.3f));
        mesh.Paint(CityPalette.Sandstone);
        // Starts at 0.55 to clear the pier's shaft, and sets 40 balusters, the last at 9.91. Their
        // profile is 0.6 high, so a change to the gap under the rail must be made there as well.
        for (var x = 0.55f; x < length; x += 0.24f)
            mesh.Revolve(new(x, rail - 0.6f, 0.1f), 10, (0.07f, 0), (0.04f, 0.08f), (0.085f, 0.22f), (0.035f, 0.48f), (0.07f, 0.54f),
                (0.07f, 0.6f));
    }
}
