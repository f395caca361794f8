namespace Vantor.Content;

/// <summary>Power Vantor on the corner of a roof, with the towers behind him in the last of the sun.</summary>
public static class Rooftop
{
    private const int Storeys = 19;

    private static readonly string[] Plan =
    [
        "bdgdgdgdb",
        "dgdgvgdgd",
        "mdgddgdmb",
        "bmdmqmmbb",
        "bbmoppomb",
        "boooppoob",
        "bbooxoobb",
    ];

    private static readonly Sky Sundown = Skies.City with
    {
        SunHeading = 248,
        SunHeight = 17,
        Sunlight = Colour.Hex(0xFFD096),
        SkyLight = Colour.Hex(0x8E94CC),
        Zenith = Colour.Hex(0x2B5FB4),
        Horizon = Colour.Hex(0xFFC08A),
        SunGlow = Colour.Hex(0xFFB45E),
        CloudLight = Colour.Hex(0xFFDDB0),
        CloudShade = Colour.Hex(0xC898B8),
        HazeDistance = 800,
    };

    public static void Build()
    {
        Skies.Raise(Sundown);
        var town = new StreetGrid("Skyline", Plan, pitch: 84, lanes: 2, seed: 3);
        var perch = Vector3.Zero;
        town.Build(('v', Landmarks.ZenithSpire), ('x', block => perch = Lookout(block)));
        Outskirts.Surround(town);

        var hero = new Node("Title_Hero") { Place = new(perch, 212) };
        Cast.Vantor.Wear(hero);
        hero.Add(new Animator { Machine = StateMachine.Of(HumanClips.HeroIdle) });

        var pivot = new Node("Camera_Pivot") { Position = perch };
        pivot.Child("Main Camera", Place.Looking(new(-0.55f, 0.62f, -2.55f), new(-0.8f, 0.76f, 0))).Add(new Camera { FieldOfView = 44 });
        var sway = ClipTrack.Rotation("", (0, new Vector3(0, -4, 0), Ease.Smooth), (14, new Vector3(0, 9, 0), Ease.Smooth), (28, new Vector3(0, -4, 0), Ease.Smooth));
        pivot.Add(new Animator { Machine = StateMachine.Of(new Clip("Sway", 28, sway) { Loops = true }) });
    }

    /// <summary>A tower with a stepped pedestal on its north-west corner. Gives the top of that.</summary>
    private static Vector3 Lookout(CityBlock block)
    {
        block.Scenery.Ground(block.Lot, new(CityPalette.Paving, CityPattern.Paving));
        var tower = block.Raise(BuildingFamilies.Mansion, block.Lot.Inset(14), Storeys);
        var corner = tower.Plot.At(0, 1, tower.Top);
        return corner + Vector3.Up * Pedestal(corner);
    }

    private static float Pedestal(Vector3 corner)
    {
        const float height = 2.2f;
        new Node("Pedestal") { Position = corner }.Add(new MeshView
        {
            Mesh = MeshBuilder.Mesh("Pedestal", mesh =>
            {
                mesh.Paint(CityPalette.Sandstone).Block(new(0, -3, 0), new(0.9f, height + 2.7f, 0.9f), 0.03f);
                mesh.Paint(CityPalette.Ochre).Block(new(0, height - 0.3f, 0), new(1.02f, 0.14f, 1.02f), 0.04f);
                mesh.Paint(CityPalette.Cream).Block(new(0, height - 0.16f, 0), new(1.16f, 0.16f, 1.16f), 0.025f);
                mesh.Paint(CityPalette.Sandstone).Block(new(4, -3, 0), new(8, height + 2.55f, 0.5f), 0.03f);
                mesh.Paint(CityPalette.Cream).Block(new(4, height - 0.45f, 0), new(8, 0.12f, 0.66f), 0.025f);
            }),
        });
        return height;
    }
}
