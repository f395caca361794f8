namespace Vantor.Content;

public sealed partial class IntroFilm
{
    private const float GiantSize = 1.75f, GangLine = 13;

    private static readonly Figure BlueDemon = Cast.Bosses[0], JuggerHead = Cast.Bosses[10];

    // By their place in the cast, with where they stand across the avenue and what they do there.
    private static readonly (int Boss, float Across, float Behind, Clip Clip)[] Gang =
    [
        (6, -3.3f, 1.2f, HumanClips.FightIdle), (4, -2.3f, 0.5f, HumanClips.Flex), (7, -1.2f, 0.7f, HumanClips.HeroIdle),
        (2, 1.3f, 0.7f, HumanClips.Cheer), (1, 2.3f, 0.4f, HumanClips.HeroIdle), (3, 3.3f, 1.2f, HumanClips.FightIdle),
    ];

    /// <summary>A giant punches a taxi across the crossing, and the other villains gloat. Gives the giant.</summary>
    private Role Trouble()
    {
        const float blow = Raid + 3, crash = blow + 1.2f;
        Cut(Raid, blow + 0.25f, new Vector3(0.7f, 1.35f, 2.5f), [new(-2.6f, 0.5f, -4.6f), new(-2.2f, 0.45f, -2.4f)], lens: 46);
        film.Say(Raid + 0.5f, LineUp - 0.3f, "This is not one of those days.");

        var giant = Villain(JuggerHead, new(1, 0, 8, 180), GiantSize, HumanClips.Walk).From(Raid);
        giant.Travel(Raid, blow - 0.9f, [new(1, 0, 2.5f)]).Play(Raid, HumanClips.Walk.AtSpeed(1.5f)).Play(blow - 0.9f, HumanClips.WindUp)
            .Play(blow - HumanClips.Haymaker.Impact, HumanClips.Haymaker, fade: 0.05f).Play(crash, HumanClips.Flex);
        for (var step = Raid + 0.3f; step < blow - 0.9f; step += 0.45f)
        {
            film.Sound(step, Sounds.Thud, 0.7f);
            film.Shake(step, 0.3f);
        }

        var wreck = new Place(new(-4.6f, Vehicles.Taxi.Size.Y, -5.5f), Quaternion.Euler(0, 40, 180));
        var taxi = film.Prop("Taxi", new(1.2f, 0, 0.6f, 80)).From(Raid).Until(Chase);
        Vehicles.Taxi.Spawn(taxi.Node);
        taxi.Glide(blow, crash, wreck, Ease.Linear, arc: 3.6f, spin: new(0, 0, 360));
        film.Crash(blow, new(1, 0.8f, 1.2f));
        Cut(blow + 0.25f, LineUp, new Vector3(-2.4f, 1.7f, -2.5f), [new(-0.5f, 0.7f, -13), new(-2, 1, -14.5f)], lens: 48);
        film.Burst(crash, Fx.Explosion, wreck.Position, 1.2f);
        film.Sound(crash, Sounds.Explosion);
        film.Shake(crash);
        Shout(crash, 1.1f, "Kra-boom!", Spot.Centre(-120, 170, 560, 110), Theme.Orange);
        Blaze(crash, wreck.Position, 0.9f);

        foreach (var (index, figure) in Cast.Pedestrians.Take(6).Index())
        {
            var (x, z) = (index % 2 == 0 ? -1.2f - index * 0.3f : 3.2f - index * 0.35f, 3.5f - index * 0.9f);
            film.Person(figure, new(x, 0, z + 2, 180), HumanClips.PanicRun).From(Raid).Until(LineUp)
                .Walk(Raid, LineUp, HumanClips.PanicRun, [new(x * 1.3f + 1, 0, z - 7), new(x + 0.5f, 0, z - 17)]);
        }
        film.Sound(Raid + 0.4f, Sounds.Screams[0]);
        film.Sound(crash + 0.3f, Sounds.Screams[^1]);
        Gloat();
        return giant;
    }

    private void Gloat()
    {
        foreach (var (boss, across, behind, clip) in Gang)
            Villain(Cast.Bosses[boss], new(across, 0, GangLine + behind, 180 + across * 4), 1.2f, clip).From(Raid).Until(Perch);
        Villain(BlueDemon, new(0, 0, GangLine - 0.3f, 180), 1.35f, HumanClips.HeroIdle).From(Raid).Until(Perch)
            .Play(LineUp + 0.6f, HumanClips.Talk).Play(LineUp + 3.2f, HumanClips.Point);
        foreach (var (model, at) in new[] { (Vehicles.Police, new Place(-3.2f, 0, GangLine + 5, 65)), (Vehicles.Van, new(3.6f, 0, GangLine + 5.5f, 120)) })
        {
            model.Spawn(film.Prop("Wreck", at).From(Raid).Until(Chase).Node);
            Blaze(Raid, at.Position + Vector3.Up, 1.2f);
        }
        Cut(LineUp, Perch, new Vector3(0, 1.2f, GangLine), [new(-3.6f, 0.4f, 8.6f), new(-1, 0.45f, 8.6f), new(0.5f, 0.6f, 9.9f)], lens: 46);
        film.Say(LineUp + 0.5f, Perch - 0.1f, "This city is ours now. Who is going to stop us?", BlueDemon.Name);
    }

    private Role Villain(Figure figure, Place at, float size, Clip opening)
    {
        var villain = film.Prop(figure.Name, at).Wears(figure, opening);
        (villain.Node.LocalScale, villain.Middle) = (new(size), 0.8f * size);
        return villain;
    }

    private void Blaze(float from, Vector3 at, float size)
    {
        var fire = film.Prop("Blaze", at).From(from).Until(Chase).Node;
        fire.LocalScale = new(size);
        Fx.Fire(fire);
    }
}
