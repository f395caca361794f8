/*
 * Shows every figure of the cast in poses that reveal faults in its model. Posed is the base of
 * most cells: it puts a figure on a node and plays one clip, and Studio.Of frames the result.
 * Sides repeats a list of figures from two angles, and Groups does that for the near and the
 * middle models. Poses and strains freeze a clip at a share of its length, while the other sheets
 * mostly use a calm pose to compare clothes and colours.
 */
namespace Vantor.Drive;

public static class PeopleSheets
{
    // The moments that strain the joints most.
    private static readonly (Clip Clip, float Share)[] Extremes =
    [
        (HumanClips.Sprint, 0.3f), (HumanClips.Flip, 0.45f), (HumanClips.Swing, 0.3f), (HumanClips.HeroLanding, 0.3f),
        (HumanClips.Kick, 0.4f), (HumanClips.Uppercut, 0.45f), (HumanClips.ClimbUp, 0.2f), (HumanClips.Cheer, 0.4f),
    ];

    // The builds whose clothes or bulk are bent furthest by the clips, at their worst moments.
    private static readonly (string Who, Clip Clip, float Share)[] Strains =
    [
        ("Grandmother", HumanClips.ClimbUp, 0), ("Madam Rune", HumanClips.ClimbIdle, 0.5f), ("Rime Duchess", HumanClips.Sprint, 0.62f),
        ("Sir Bastion", HumanClips.Run, 0.62f), ("Sir Bastion", HumanClips.CrouchIdle, 0.4f), ("Wrecker", HumanClips.Lift, 0.38f),
        ("Jugger Head", HumanClips.Haymaker, 0.12f), ("Doctor Armstrong", HumanClips.Phone, 0.88f),
    ];

    /// <summary>
    /// A share becomes a delay by way of the clip's length, so 0.45 of a clip of 2 s is taken at
    /// 0.9 s and stays at the same pose if the clip is retimed. On the far sheet FarMesh replaces
    /// both the near and the middle mesh, so the far model is shown even though the camera is
    /// close.
    /// </summary>
    public static IEnumerable<Sheet> All =>
    [
        new("people/vantor", 4, new(480, 860), new[] { Studio.Front, Studio.ThreeQuarter, Studio.Side, Studio.Back }
            .Select(from => Studio.Of(Cast.Vantor.Name, Posed(Cast.Vantor.Wear, HumanClips.HeroIdle), 1.5f, from))),
        new("people/poses", 8, new(240, 330),
            new[] { Cast.Vantor, Cast.Toughs[0], Cast.Doctor }.SelectMany(figure => Extremes.Select(pose =>
            Studio.Of(pose.Clip.Name, Posed(figure.Wear, pose.Clip), 1.8f, 50) with { Delay = pose.Clip.Length * pose.Share }))),
        new("people/strains", 8, new(240, 330), new[] { false, true }.SelectMany(middle => Strains.Select(strain =>
        {
            // The name has to match a figure in Cast.Everyone exactly, or First throws.
            var posed = Posed(Cast.Everyone.First(figure => figure.Name == strain.Who).Wear, strain.Clip);
            return Studio.Of($"{strain.Who}, {strain.Clip.Name}", middle ? Studio.Middle(posed) : posed, 1.8f, 50) with
            {
                Delay = strain.Clip.Length * strain.Share,
            };
        }))),
        new("people/skins", 9, new(210, 400), Sides(Cast.VantorSkins, skin => skin.Name, Skinned, Studio.Back)),
        .. Groups("heroes", 8, Cast.Heroes),
        .. Groups("bosses", 6, Cast.Bosses),
        .. Groups("criminals", 8, Cast.Criminals),
        .. Groups("townspeople", 7, [.. Cast.Pedestrians, Cast.Police, Cast.Doctor, Cast.Worker]),
        new("people/faces", 10, new(190, 210),
            Cast.Everyone.Select(figure => Studio.Of(figure.Name, node => figure.Wear(node), 0.42f, 20, 2, 1.22f))),
        new("people/far", 16, new(110, 170), Cast.Everyone.Select(figure =>
            Studio.Of(figure.Name, Posed((figure with { Mesh = figure.FarMesh, MiddleMesh = figure.FarMesh }).Wear, HumanClips.Idle)))),
        new("people/liveries", 8, new(240, 400), Sides([.. Enumerable.Range(0, 8)], i => i < 4 ? Stickman.Names[i] : $"Robot {i - 3}",
            Livery, 150)),
        new("people/liveries-middle", 8, new(240, 400), Sides([0, 1, 4, 5], i => i < 4 ? Stickman.Names[i] : $"Robot {i - 3}",
            Livery, 150, middle: true)),
        new("people/props", 5, new(340, 400),
        [
            Holding(Cast.Pedestrians[0], HandProps.Phone, HumanClips.Phone), Holding(Cast.Gunman, HandProps.Pistol, HumanClips.Point),
            Holding(Cast.Gunman, HandProps.Rifle, HumanClips.Point), Holding(Cast.Thugs[0], HandProps.Bat, HumanClips.FightIdle),
            Studio.Of("First-person arms", Posed(Cast.ArmsOf(Cast.Vantor).Wear, HumanClips.FightIdle), 0.9f, 160, 25, 0.95f),
        ]),
    ];

    // Near and middle models, each from the front and the side.
    private static IEnumerable<Sheet> Groups(string name, int columns, Figure[] figures) => new[] { false, true }.Select(middle =>
        new Sheet($"people/{name}{(middle ? "-middle" : "")}", columns, new(1920 / columns, 400),
            Sides(figures, figure => figure.Name, (figure, node) => figure.Wear(node), Studio.Side, middle)));

    /// <summary>
    /// All items come from 15 degrees first and then all from the second angle. With as many
    /// columns as items, each angle fills a row and the two views of a figure stand one above the
    /// other.
    /// </summary>
    private static IEnumerable<Cell> Sides<T>(T[] items, Func<T, string> name, Func<T, Node, Rig> wear, float second,
        bool middle = false) => new[] { 15, second }.SelectMany(from => items.Select(item =>
        {
            var posed = Posed(node => wear(item, node), HumanClips.Idle);
            return Studio.Of(name(item), middle ? Studio.Middle(posed) : posed, 1.7f, from);
        }));

    /// <summary>
    /// Numbers 0 to 3 are stickmen and 4 to 7 robots. The robots' own numbers start at 0 but their
    /// labels at 1, so 5 wears robot 1 and is labelled "Robot 2".
    /// </summary>
    private static Rig Livery(int i, Node node) => i < 4 ? Stickman.Wear(node, i) : Robot.Wear(node, i - 4);

    /// <summary>
    /// Changes the material on a copy, so Cast.Vantor keeps its own for the other sheets.
    /// </summary>
    private static Rig Skinned(VantorSkin skin, Node node) => (Cast.Vantor with { Material = skin.Material }).Wear(node);

    private static Cell Holding(Figure figure, Mesh prop, Clip clip) => Studio.Of(prop.Name, node =>
    {
        // Has to run first, since it puts on the rig that the next line fetches to hold the prop.
        Posed(figure.Wear, clip)(node);
        node.Get<Rig>()!.Hold(prop);
    }, 1.7f, -60) with
    { Delay = 0.6f };

    /// <summary>
    /// Returns the work instead of doing it, so that Studio.Of or Studio.Middle can run it on a
    /// node of their own.
    /// </summary>
    private static Action<Node> Posed(Func<Node, Rig> wear, Clip clip) => node =>
    {
        wear(node);
        node.Add(new Animator { Machine = StateMachine.Of(clip) });
    };
}
