/*
 * Describes the rescue of a woman bitten by a stray dog and films the chase. She runs through the
 * village by the clock and falls at a set time, while the dog follows its own path as an agent,
 * with actions tied to points on it. Nothing in FilmStray joins the two, so the dog's speeds and
 * points must be kept in step with Fall. The dog's last point, not a time, calls the scene's
 * OnPanel.
 */
using static Vantor.Content.Valley;

namespace Vantor.Content;

public static partial class JungleLevels
{
    private static RescueLevel StrayDog => new(13, "The stray", Valley.Theme)
    {
        Instruction =
            "A stray dog has knocked a woman down in the village. The vet is the only doctor in the valley: bring her to the clinic.",
        Patient = Casualty.Person(Cast.Pedestrians[5]),
        Seconds = 180,
        WayThere = There([BearWood, SouthFork, Crossroads, Market, Village]),
        WayBack = Back(Village, Market, Ridge, Falls, Paddock),
        Texts = RescueLevel.Stretchered("the woman", "A bite on the leg, and a bad fright.", "clinic"),
        Dress = site =>
        {
            Frame(site);
            site.Onlooker(Cast.Pedestrians[8], HumanClips.Phone, site.InView(1.2f, 3));
            site.Onlooker(Cast.Pedestrians[4], HumanClips.Beckon, site.InView(-0.6f, 3.4f));
        },
        Intro = FilmStray,
    };

    private static void FilmStray(RescueSite site)
    {
        const float Fall = 8.3f;
        var film = new Film(site);
        // The patient's own figure is used, so the woman in the film is the one to be rescued.
        // Place.Origin does not matter, as the move below sets her on her path.
        var woman = film.Person(site.Level.Patient.Figure!, Place.Origin, HumanClips.PanicRun.AtSpeed(1.7f), HumanClips.Collapse);
        var blow = film.Sound(Sounds.Screams[0]) + film.Burst(Fx.HitFlash, site.By(Village, 0, -0.7f, 0.5f));
        // She covers 13.6 units in 8.3 seconds, about 1.64 a second, close to the 1.7 of her
        // running clip.
        Film.Move(woman.Node, Fall, [site.By(Village, 0, -14), site.By(Village, 0, -0.4f)], (Fall, blow + (() => woman.Play("Collapse"))));

        var dog = film.Root.Child("Dog", new(site.By(Village, 0, -17.4f), Village.Place.Rotation));
        Animals.Dog.Wear(dog, "Run").Node.Need<SkinnedView>().Tint = Colour.Hex(0x6C7C9C);
        dog.Add(new NavAgent { Speed = 1.5f, Acceleration = 30 });
        var (stray, aim) = (dog.Add<DogThings>(), Film.Aim(woman.Node, 0.55f));
        var camera = film.Shot("Chase", site.By(Village, 2.3f, -8, 0.9f), aim.Position, lens: 40).Add(new DogCam { target = aim }).Node;
        // The camera is placed beside the road first and then hung on the dog, so it runs along
        // with the chase.
        camera.SetParent(dog);
        var scene = film.Root.Add(new DogAttackScene { cam = camera });
        // The dog starts 3.4 units behind her at 1.5 a second and loses ground. It reaches the
        // first point after about 4.4 seconds, when she is 4 units ahead, and there IncreaseSpeed
        // is called. After the attack it goes on to where she falls, then turns aside and away.
        dog.Add(new AgentFollower
        {
            Path =
            [
                new(site.By(Village, 0, -10.8f), stray.IncreaseSpeed),
                    new(site.By(Village, 0, -6.8f), stray.Attack + film.Sound(Sounds.Dog)),
                site.By(Village, 0, -0.2f), site.By(Village, -2, -1), new(site.By(Village, -8, 1), scene.OnPanel),
            ],
        });
        film.At(0.3f, film.Sound(Sounds.Dog));
        film.Captions((0, "A stray dog has been prowling round the village."), (4.5f, "\"Help! Get it away from me!\""),
            (Fall + 1, "It bites, and makes off."));
    }
}
