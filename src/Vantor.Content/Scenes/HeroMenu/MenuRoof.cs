/*
 * Builds the scene behind the menu: a skyline, a tower with a landing pad, and a dais with the
 * worn hero and two cameras. The constructor raises the town first, because the tower's builder
 * reports where the dais belongs. WornHero, MenuCamera, PreviewCamera and Turntable are then read
 * by the menu's parts, which switch between the menu view and the preview. Exhibit adds a shop
 * item's figure at the same spot.
 */
using Vantor.Game;

namespace Vantor.Content;

/// <summary>The landing pad on a tower's roof on which the worn hero, or whatever is being looked at in the shop, stands.</summary>
public sealed class MenuRoof
{
    private const int Storeys = 66, Lamps = 20;
    /// <summary>
    /// PadHeight and DaisHeight are used both by Tower, to find where the figures stand, and by the
    /// meshes, so feet and surface stay level when either is changed.
    /// </summary>
    private const float PadHeight = 2.2f, PadRadius = 4.2f, DaisHeight = 0.16f, SwaySeconds = 26;

    // The turntable looks every way in time. Nothing tall stands in the south, where it would shade the pad.
    private static readonly string[] Plan =
    [
        "bdgvgdm",
        "mgdqdgb",
        "dmoPPmd",
        "booxoob",
        "mooqoom",
        "bsoosob",
    ];

    private readonly Node dais;

    public MenuRoof()
    {
        Skies.Raise(Skies.City);
        var town = new StreetGrid("Skyline", Plan, pitch: 84, lanes: 2, seed: 6);
        var centre = Vector3.Zero;
        // The centre is set from inside the callback for the plan's one x, so the dais has to be
        // made after Build. Without an x it would stay at zero, and with two the later one would
        // win.
        town.Build(('v', Landmarks.ZenithSpire), ('x', block => centre = Tower(block)));
        Waterfront.Surround(town);
        dais = new("Dais") { Position = centre };

        WornHero = dais.Child("Worn_Hero", new(Vector3.Zero, 200));
        WornHero.Add(new Animator { Machine = StateMachine.Of(HumanClips.HeroIdle) });
        // Spreading into an array dresses each figure once. The array is read twice below, and a
        // lazy query would dress them again; it also keeps avatars and models at the same index.
        Rig[] models =
            [.. Enumerable.Range(0, GameData.PlayableCount).Select(i => Wardrobe.Dress(i, WornHero.Child($"Playable_{i + 1}").Hidden()))];
        WornHero.Add(new PlayableManager
        {
            Player_Controller = WornHero,
            Playable_Avatars = models,
            Playable_Models = [.. models.Select(model => model.Node)],
        });

        // The pivot stands where the hero stands and the camera hangs from it, so turning the
        // pivot moves the skyline while the hero keeps his place in the picture. The camera aims
        // left of him, which leaves the left side to the menu.
        MenuCamera = dais.Child("Camera_Pivot");
        MenuCamera.Child("Main Camera", Place.Looking(new(-0.4f, 0.72f, -2.75f), new(-0.42f, 0.66f, 0)))
            .Add(new Camera { FieldOfView = 42 });
        // Turns from 12 to -8 degrees in 13 s and back in 13 s. The first and last keys are equal,
        // so the loop has no jump.
        var (from, to) = (new Vector3(0, 12, 0), new Vector3(0, -8, 0));
        var sway = ClipTrack.Rotation("", (0, from, Ease.Smooth), (SwaySeconds / 2, to, Ease.Smooth), (SwaySeconds, from, Ease.Smooth));
        MenuCamera.Add(new Animator { Machine = StateMachine.Of(new Clip("Sway", SwaySeconds, sway) { Loops = true }) });

        Turntable = dais.Child("Character_Camera").Add<CharacterCamera>();
        // Aims to the other side of the figure than the menu camera, which leaves room on the
        // right, where the vignette lies. It starts hidden.
        PreviewCamera = Turntable.Node.Child("Preview Camera", Place.Looking(new(0.6f, 0.85f, -2.85f), new(0.6f, 0.62f, 0))).Hidden();
        PreviewCamera.Add(new Camera { FieldOfView = 40 });
    }

    public Node WornHero { get; }

    public Node MenuCamera { get; }

    public Node PreviewCamera { get; }

    public CharacterCamera Turntable { get; }

    /// <summary>An item's figure on the dais, hidden until its screen opens.</summary>
    public Node Exhibit(ShopItem item)
    {
        var model = dais.Child($"{item.Id}_Model", new(Vector3.Zero, 155)).Hidden();
        ShopStock.Pose(item.Dress(model), HumanClips.HeroIdle);
        // The glitter plays on enable and the figure starts hidden, so it goes off when the figure
        // is shown.
        Fx.Glitter(model.Child("Arrival", Vector3.Up * 0.6f)).PlayOnEnable = true;
        return model;
    }

    /// <summary>Gives the top of the dais.</summary>
    private static Vector3 Tower(CityBlock block)
    {
        block.Scenery.Ground(block.Lot, Covering.Pavement);
        var wall = new Covering(CityPalette.Sandstone, CityPattern.DecoWindows);
        var tower = block.Raise((building, storeys) => building.Storeys(storeys, wall).Close(), Plot.Around(block.Lot.Centre, 12, 12),
            Storeys);
        // The pad's deck is 2.2 above the roof and is the origin of both meshes. The figures stand
        // 0.16 higher, on the dais, so that sum is what is returned.
        var pad = tower.Roof + Vector3.Up * PadHeight;
        block.Scenery.Detail(pad, 6, mesh =>
        {
            Pad(mesh);
            EdgeLamps(mesh);
        });
        return pad + Vector3.Up * DaisHeight;
    }

    private static void Pad(MeshBuilder mesh)
    {
        const int sides = 60;
        // The profile is pairs of radius and height. It starts at -PadHeight, which is the roof,
        // and widens from 2 to 4.2 under the deck.
        mesh.Paint(CityPalette.Iron).Revolve(default, sides, (2, -PadHeight), (PadRadius, -0.3f), (PadRadius, 0));
        mesh.Paint(Colour.Hex(0x8494B4)).Revolve(default, sides, (PadRadius, 0), (0, 0));
        // The painted rings lie 0.006 above the deck, as surfaces at the same height would
        // flicker. The radius is the outer edge: the amber ring runs from 3.7 in to 3.54.
        foreach (var (radius, width, colour) in new[] { (3.7f, 0.16f, Theme.Amber), (2.5f, 0.05f, Theme.Mist), (1.3f, 0.1f, Theme.Teal) })
            mesh.Paint(colour).Revolve(default, sides, (radius, 0.006f), (radius - width, 0.006f));
        // From here each profile starts where the last one ended, from (0.72, 0.06) up to (0.66,
        // DaisHeight), so the dais has no gaps between its materials.
        mesh.Paint(Theme.Night, Finish.Satin).Revolve(default, sides, (0.86f, 0), (0.8f, 0.06f), (0.72f, 0.06f));
        mesh.Paint(Fx.Cyan, Finish.Lamp).Revolve(default, sides, (0.72f, 0.06f), (0.72f, 0.1f));
        mesh.Paint(Theme.Amber, Finish.Satin)
            .Revolve(default, sides, (0.72f, 0.1f), (0.76f, 0.11f), (0.74f, DaisHeight), (0.66f, DaisHeight));
        mesh.Paint(Theme.DeepTeal).Revolve(default, sides, (0.66f, DaisHeight), (0, DaisHeight));
    }

    // Low lamps only: a rail would cut across the skyline.
    private static void EdgeLamps(MeshBuilder mesh)
    {
        for (var i = 0; i < Lamps; i++)
        {
            // Twenty lamps stand 18 degrees apart, 0.2 inside the rim. The ball reaches down to
            // 0.08 and its foot up to 0.1, so it sits in the foot and does not float.
            var foot = Quaternion.Yaw(i * 360f / Lamps) * Vector3.Forward * (PadRadius - 0.2f);
            mesh.Paint(CityPalette.Iron, Finish.Satin).Revolve(foot, 10, (0.09f, 0), (0.06f, 0.1f), (0, 0.1f));
            mesh.Paint(CityPalette.Lamplight, Finish.Lamp).Ball(foot + Vector3.Up * 0.14f, 0.06f, 8);
        }
    }
}
