namespace Vantor.Content;

/// <summary>Everyone in the game. Each description dresses a bare body, from the inside out.</summary>
public static partial class Cast
{
    private const int Pale = 0xf3cdb0, Fair = 0xeab894, Tan = 0xd39a6c, Brown = 0xa56b45, Dark = 0x74482f;
    private const int Black = 0x23222b, Chestnut = 0x5b3620, Blond = 0xdcb45c, Ginger = 0xb5552a, Grey = 0xb4b4b8, White = 0xf2f0ea;
    private const int Steel = 0x9aa5b4, Iron = 0x4a505e, Gold = 0xf2b92c, Leather = 0x6b4328, Denim = 0x3f5677;

    // Figures in a crowd are many and seldom close; a hero fills the screen, and is seen from the middle distance all the time.
    private const float CrowdFineness = 0.8f, HeroFineness = 1.1f;

    public static Figure[] Everyone => [.. Heroes, .. Bosses, .. Criminals, .. Pedestrians, Police, Doctor, Worker];

    /// <summary>A hero's arms alone, for the view through their eyes.</summary>
    public static Figure ArmsOf(Figure hero) => HeroArms.Value[Array.IndexOf(Heroes, hero)];

    private static readonly Lazy<Figure[]> HeroArms = new(() =>
        [.. Heroes!.Select(hero => hero.Part(hero.Name + " arms", skin => skin.Bone is >= Human.LeftArm and <= Human.RightHand))]);

    // Their middle models draw the smallest things plainly: they are seldom seen close, and there are many of them.
    private static Figure Person(string name, Physique build, Pigment skin, Func<FigureKit, FigureKit> dress) =>
        Dressed(name, build, skin, dress, CrowdFineness, fineMiddle: false).SeenInCrowds(DistantModel.PersonMerges);

    private static Figure Star(string name, Physique build, Pigment skin, Func<FigureKit, FigureKit> dress) =>
        Dressed(name, build, skin, dress, HeroFineness);

    private static Figure Dressed(string name, Physique build, Pigment skin, Func<FigureKit, FigureKit> dress, float fineness,
        bool fineMiddle = true) =>
        new(name, Human.Proportioned(build.Shoulders, build.Stance), mesh => dress(new(mesh, build, skin, fineness)).Finish(), fineMiddle: fineMiddle);

    private static Pigment Gloss(Pigment pigment) => pigment.Glossy;

    private static Pigment Satin(Pigment pigment) => pigment.Satin;

    private static Pigment Lit(Pigment pigment) => pigment.Lit;
}
