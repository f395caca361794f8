/*
 * Turns the plan of stops, tracks and discs held in the static fields into nodes under one root.
 * Theme passes its root to Build, which gives the land, forest, clinic, village, landmarks, signs
 * and wildlife a child node each, and then returns the radar map. Most props are placed relative
 * to a stop, so moving a stop moves what stands around it. Props on uneven ground go through
 * Land.On, which supplies their height.
 */
using static Vantor.Content.VillageProps;

namespace Vantor.Content;

public static partial class Valley
{
    /// <summary>How far to the left of its track the paddock's fence runs.</summary>
    public const float PaddockFence = 7.5f;

    /// <summary>
    /// Boundary is both the distance of the straight walls from the middle and half the width of
    /// the water and ceiling boxes. Ceiling is the height of the ceiling's underside.
    /// </summary>
    private const float Boundary = 250, Ceiling = 48;

    // Where the ground turns plainer. A hundred units off, a pixel spans about a sixth of a unit.
    private const float GroundMiddle = 60, GroundFar = 250, LandCluster = 240;

    private static readonly Drawing ClinicSign =
        Painter.Sign("ANIMAL CLINIC", 768, 112, JunglePalette.Gloom, JunglePalette.Whitewash, Typeface.Heavy);

    /// <summary>
    /// Each read makes a new theme. It takes its heights from HeightOfWay, so they are those of the
    /// top of a track or bridge where there is one.
    /// </summary>
    public static RescueTheme Theme => new("VillageTheme", Skies.Jungle, HeightOfWay, (root, _) =>
    {
        Build(root);
        return Map;
    });

    /// <summary>Where patients are handed over.</summary>
    public static Vector3 ClinicDoor => Clinic.Point(0, 6);

    /// <summary>The pylon that stands in the glade.</summary>
    public static Vector3 PylonFoot => Pylons.Point(8, 0);

    public static void Build(Node root)
    {
        LayLand(root.Child("Land"));
        Trees.Build(root.Child("Forest"));
        // The clinic lies 18 along from its stop and is turned half round, so local z in
        // BuildClinic runs back towards the stop. ClinicDoor, 6 from the stop, is at local z 12.
        BuildClinic(root.Child("Clinic", new(Clinic.Point(0, 18), 180)));
        BuildVillage(root.Child("Village"));
        BuildLandmarks(root.Child("Landmarks"));
        PutUpSigns(root.Child("Signs"));
        AddWildlife(root.Child("Wildlife"));
        root.Add(AudioSource.Looping(Sounds.JungleAmbience)).Volume = 0.5f;
    }

    private static void LayLand(Node land)
    {
        // Yards lie over the tracks, and both over the land: drawn in that order, what each hides costs next to nothing.
        foreach (var yard in YardSurfaces) Lay(yard.Name, new() { Mesh = yard }, 1);
        for (var i = 0; i < TrackPieces.Length; i++)
        {
            // Pieces and clusters share an index: FarTracks was gathered from TrackPieces in this
            // order, so Of[i] must be read with the same i.
            var (near, far) = TrackPieces[i];
            Lay(near.Name, new() { Mesh = near, FarMesh = far, FarDistance = GroundMiddle, Cluster = FarTracks.Of[i] }, 2);
        }
        foreach (var (blank, merged, _) in FarTracks.StandIns) Lay("Far tracks", new() { Mesh = blank, FarMesh = merged, FarDistance = GroundMiddle }, 2);
        for (var i = 0; i < Land.Tiles.Length; i++)
        {
            // Each tile has three degrees of detail: the full mesh up to 60, the middle one up to
            // 250 and the far one beyond, where its cluster comes in.
            Lay("Ground", new()
            {
                Mesh = Land.Tiles[i],
                MiddleMesh = Land.MiddleTiles[i],
                MiddleDistance = GroundMiddle,
                FarMesh = Land.FarTiles[i],
                FarDistance = GroundFar,
                Cluster = FarLand.Of[i],
            }, 3);
        }
        foreach (var (blank, merged, _) in FarLand.StandIns) Lay("Far ground", new() { Mesh = blank, FarMesh = merged, FarDistance = GroundFar }, 3);
        // Collision uses the finest tiles whatever is drawn, so the ground under a body does not
        // change with the distance of the camera.
        foreach (var tile in Land.Tiles) land.Add(new MeshCollider { Mesh = tile });
        foreach (var bridge in Bridges) bridge.Build(land);

        // Dry land lies well above this one trigger, so only what sinks can touch it.
        var water = new Node("Water", land) { Tag = "Water", Layer = Layers.Water };
        water.Add(new MeshView { Mesh = Land.Water, Material = Material.Water, CastsShadow = false });
        // The box is 6 high around a centre 3.3 below the water level, so its top lies 0.3 under
        // the level and its bottom 6.3 under.
        water.Add(new BoxCollider
        {
            IsTrigger = true,
            Centre = Vector3.Up * (Terrain.WaterLevel - 3.3f),
            Size = new(2 * Boundary, 6, 2 * Boundary),
        });

        // The box is 10 thick and its centre is 5 above Ceiling, so its underside is exactly at
        // 48.
        new Node("Ceiling", land) { Layer = Layers.Unprobed }
            .Add(new BoxCollider { Centre = Vector3.Up * (Ceiling + 5), Size = new(2 * Boundary, 10, 2 * Boundary) });
        // Eight walls, 45 degrees apart, close the valley in. The even ones form a square at 250
        // and the odd ones cut its corners at 300, where the bare corner would be about 354 from
        // the middle. Half the thickness is added to the distance, so the inner face is what
        // stands there.
        for (var side = 0; side < 8; side++)
        {
            var distance = side % 2 == 0 ? Boundary : Boundary * 1.2f;
            new Node("Boundary", land) { Layer = Layers.Unprobed, Rotation = Quaternion.Yaw(side * 45) }
                .Add(new BoxCollider { Centre = new(0, Ceiling / 2, distance + 5), Size = new(2 * Boundary, 2 * Ceiling, 10) });
        }

        // Sets what all ground views share, so callers give only meshes, distances and clusters. A
        // lower layer number is drawn earlier.
        void Lay(string name, MeshView view, int layer)
        {
            (view.Material, view.CastsShadow, view.GroundLayer) = (Material.City, false, layer);
            land.Child(name).Add(view);
        }
    }

    private static void BuildClinic(Node clinic)
    {
        clinic.Stand(JungleLandmarks.Clinic, Place.Origin);
        // The board is 9 by 1.3, close to the proportions of the 768 by 112 drawing, so the
        // letters are hardly stretched.
        clinic.Board(ClinicSign, new(0, 3.25f, 6.22f), 9, 1.3f);
        clinic.Fence(new(-11, 0, 3), new(-21, 0, 3), new(-21, 0, 14), new(-14, 0, 14), new(-14, 0, 8));
        clinic.Stand(Haystack, new(-19, 0, 5.2f));
        clinic.Stand(Trough, new(-17, 0, 12.6f));
        Animals.Sheep.Wear(clinic.Child("Sheep", new(-17, 0, 11.9f)), "Eat");
        Animals.Gazelle.Wear(clinic.Child("Resting gazelle", new(-18, 0, 8.5f, 60)));
        Casualty.Pose(clinic.Child("Vet", new(-1.6f, 0, 7)), Cast.Doctor, HumanClips.Greet);
        clinic.Stand(Well, new(15, 0, 6, 20));
        foreach (var x in new[] { -12.5f, 12.5f, 19 }) clinic.Stand(JungleTrees.Palm, new(x, 0, 1, x * 11));
        // The squared test picks -6 and 6 for heliconia, and the other four places get taro.
        // Nothing is planted between -3.2 and 3.2, which leaves the middle of the front open.
        foreach (var x in new[] { -9, -6, -3.2f, 3.2f, 6, 9 })
            clinic.Stand(x * x == 36 ? Undergrowth.Heliconia : Undergrowth.Taro, new(x, 0, 4.9f, x * 40));
    }

    private static void BuildVillage(Node village)
    {
        var dice = new Dice(12);
        // Each pair is a distance along the track and a side, -1 or 1. Homes less than 10 from the
        // stop stand 15 aside, clear of the village yard of radius 11, and the others 10.5. The
        // heading of side times -90 turns the front to the track: (-15, -1) gives x -10.5 and
        // heading 90. Market homes are turned to a bearing, moved 17 out and turned round to face
        // the middle.
        Place[] homes =
        [
            .. new[] { (-15, -1), (-8, 1), (0, -1), (8, 1), (16, -1), (24, 1), (28, -1), (-19, 1) }
                .Select(plot =>
                Village.Place.Then(new(plot.Item2 * (plot.Item1 is > -10 and < 10 ? 15 : 10.5f), 0, plot.Item1, plot.Item2 * -90))),
            .. new[] { 66, 215, 252, 335 }.Select(bearing => Market.Place.Then(new(Vector3.Zero, bearing)).Then(new(0, 0, 17, 180))),
            Farm.Place.Then(new(-13, 0, -4, 90)), Farm.Place.Then(new(-13, 0, 6, 100)), Paddock.Place.Then(new(-20, 0, 3, 120)),
        ];
        // The index alone varies the homes: three huts in turn, a haystack at every fourth and
        // jars elsewhere, and a villager at the odd ones, seven among the fifteen. Inserting a
        // home shifts all that follow it.
        foreach (var (i, home) in homes.Index())
        {
            village.Stand(new[] { ClayHut, StiltHouse, WhiteHut }[i % 3], home);
            village.Stand(i % 4 == 0 ? Haystack : Jars, home.Then(new(3.6f, 0, 1.6f, i * 50)));
            village.Stand(i % 2 == 0 ? JungleTrees.Banana : JungleTrees.Palm, home.Then(new(-4, 0, -1, dice.Range(0f, 360f))));
            if (i % 2 == 1)
                Casualty.Pose(village.Child("Villager", home.Then(new(-1.8f, 0, 4.4f))), dice.Pick(Cast.Pedestrians), HumanClips.Idle);
        }
        village.Stand(Well, Village.Place.Then(new(-8.5f, 0, 7)));
        village.Stand(Stall, Village.Place.Then(new(9, 0, -2, -90)));
        // Placed like the market homes but 12 out, at the rim of the yard, and on bearings that no
        // home uses.
        foreach (var bearing in new[] { 82, 200, 236 })
            village.Stand(Stall, Market.Place.Then(new(Vector3.Zero, bearing)).Then(new(0, 0, 12, 180)));
        // This piece stops at 7 and the next starts at 1 on the same line, which leaves an opening
        // 6 wide.
        village.Fence(Farm.Point(-7, 16), Farm.Point(-7, 7));
        village.Fence(Farm.Point(-7, 1), Farm.Point(-7, -14), Farm.Point(-18, -12));
        // The side along the track uses PaddockFence, so the public constant stays true to the
        // fence that is built.
        village.Fence(Paddock.Point(-16, 9), Paddock.Point(-PaddockFence, 7), Paddock.Point(-PaddockFence, -16), Paddock.Point(-21, -14),
            Paddock.Point(-24, -2));
    }

    private static void BuildLandmarks(Node marks)
    {
        Waterfall.Build(marks, FallsFoot);
        marks.Stand(JungleLandmarks.Temple, TempleFoot);
        marks.Stand(JungleTrees.Kapok, Land.On(Crossroads.Point(14, 20)), 2.6f);
        foreach (var at in new[] { Ridge.Point(-13, 0), SouthFork.Point(2, -14) }) marks.Stand(JungleLandmarks.Lookout, Land.On(at));
        (int X, int Z, float Scale)[] pinnacles =
        [
            (105, 66, 1.2f), (-130, 105, 1.5f), (-112, 118, 0.9f), (165, -118, 1.3f),
            (-165, -88, 1.1f), (60, -175, 1.6f), (-10, -205, 0.6f),
        ];
        // The product of the coordinates serves as a heading, which varies the pinnacles without
        // another column: 105 times 66 is 6930 degrees, a quarter turn.
        foreach (var (x, z, scale) in pinnacles)
            marks.Stand(Undergrowth.Pinnacle, new(Land.On(new(x, 0, z)), x * z), scale);
        foreach (var (right, ahead, scale) in new[] { (13, -9, 2.4f), (15, -3, 1.6f), (-12, -13, 2), (-15, -8, 1.2f), (8, -15, 1.3f) })
            marks.Stand(Undergrowth.Boulder, Rocks.Place.Then(new(right, 0, ahead, ahead * 33)), scale);
        // Track is an index into Tracks and At an index into places one unit apart along its
        // curve. Reordering Tracks moves the gates, and a curve too short for its At would fail
        // here.
        foreach (var gate in new[] { (Track: 4, At: 26), (Track: 12, At: 62), (Track: 13, At: 70) }.Select(gate =>
            Tracks[gate.Track].Curve.Every(1)[gate.At]))
        {
            // Only the position is replaced, so the gate keeps the direction of the track and its
            // pillars stand 6.2 to either side.
            var foot = gate with { Position = Land.On(gate.Position) };
            marks.Stand(JungleLandmarks.Lintel, foot);
            foreach (var side in new[] { -6.2f, 6.2f }) marks.Stand(JungleLandmarks.Pillar, foot.Then(new(side, 0, 0)));
        }
        // Four pylons 48 apart, each set on the land. The offset 0 is PylonFoot itself, so moving
        // the Pylons stop moves the whole line.
        PowerLine.Build(marks, [.. new[] { -96, -48, 0, 48 }.Select(east => Land.On(PylonFoot + Vector3.Right * east))]);
    }
}
