/*
 * Stages the raid on the crossing and the line-up of villains after it. Trouble drives the giant,
 * the taxi and the fleeing crowd from one pair of times, blow and crash, then calls Gloat for the
 * gang's part. The figures come from Villain, which scales them and leaves the time they are on
 * screen to the caller. Trouble returns the giant because the fight goes on with the same role.
 */
namespace Vantor.Content;

public sealed partial class IntroFilm
{
    /// <summary>
    /// GangLine is how far north of the crossing the villains stand; Gloat places the gang, the
    /// wrecks and the camera's target by it.
    /// </summary>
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
        // These are 13.5 and 14.7. The taxi leaves as the fist lands and is in the air for the 1.2
        // seconds between them.
        const float blow = Raid + 3, crash = blow + 1.2f;
        Cut(Raid, blow + 0.25f, new Vector3(0.5f, 1.3f, 2.5f), [new(2.4f, 0.6f, -3.8f), new(2.8f, 0.5f, -1.7f)], lens: 46);
        Say(Raid + 0.5f, LineUp - 0.3f, "This is not one of those days.");

        // Gets no end time here, since Fight still needs him; Topple sets it.
        var giant = Villain(JuggerHead, new(1, 0, 8, 180), GiantSize, HumanClips.Walk).From(Raid);
        giant.Travel(Raid, blow - 0.9f, [new(1.1f, 0, 4), new(0.7f, 0, 2.4f)]).Play(Raid, HumanClips.Walk.AtSpeed(1.5f))
            .Play(blow - 0.9f, HumanClips.WindUp)
            .Play(blow - HumanClips.Haymaker.Impact, HumanClips.Haymaker, fade: 0.05f).Play(crash, HumanClips.Flex);
        // Footfalls start at 10.8, one per 0.45 seconds, and stop when he winds up for the punch.
        for (var step = Raid + 0.3f; step < blow - 0.9f; step += 0.45f)
        {
            film.At(step, film.Sound(Sounds.Thud, 0.7f) + film.Shake(0.3f));
        }

        // The half turn leaves the taxi on its roof. Its origin is then on top, so it is raised by
        // the taxi's own height to rest on the road.
        var wreck = new Place(new(-4.6f, Vehicles.Taxi.Size.Y, -5.5f), Quaternion.Euler(0, 40, 180));
        var taxi = film.Prop("Taxi", new(-0.6f, 0, 1.3f, 140)).From(Raid).Until(Chase);
        Vehicles.Taxi.Spawn(taxi.Node);
        taxi.Glide(blow, crash, wreck, Ease.Linear, arc: 3.6f, spin: new(0, 0, 360));
        film.At(blow, film.Crash(new(0.2f, 0.9f, 1.5f)));
        Cut(blow + 0.25f, LineUp, new Vector3(-2.4f, 1.7f, -2.5f), [new(-3.5f, 0.7f, -12), new(-4.5f, 1, -13.5f)], lens: 48);
        film.At(crash, film.Burst(Fx.Explosion, wreck.Position, 1.2f) + film.Sound(Sounds.Explosion) + film.Shake());
        Shout(crash, 1.1f, "Kra-boom!", Spot.Centre(-120, 170, 560, 110), Theme.Orange);
        Blaze(crash, wreck.Position, 0.9f);

        foreach (var (index, figure) in Cast.Pedestrians.Take(6).Index())
        {
            // Even and odd runners start from opposite sides of the lane and close in, 1.5 apart
            // in depth: (2.4, 7.5), (4.1, 6), (3, 4.5). That keeps them from running in one file.
            var (x, z) = (index % 2 == 0 ? 2.4f + index * 0.3f : 4.4f - index * 0.3f, 7.5f - index * 1.5f);
            film.Actor(figure, new(x, 0, z + 2, 180), HumanClips.PanicRun).From(Raid).Until(LineUp)
                .Walk(Raid, LineUp, HumanClips.PanicRun, [new(x - 0.8f, 0, z - 6), new(x, 0, z - 16)]);
        }
        film.At(Raid + 0.4f, film.Sound(Sounds.Screams[0]));
        film.At(crash + 0.3f, film.Sound(Sounds.Screams[^1]));
        Gloat();
        return giant;
    }

    private void Gloat()
    {
        // The added across * 4 turns the outer villains inward: at -3.3 the heading is 166.8, at
        // 3.3 it is 193.2. They stand there from Raid on, before their own shot begins.
        foreach (var (boss, across, behind, clip) in Gang)
            Villain(Cast.Bosses[boss], new(across, 0, GangLine + behind, 180 + across * 4), 1.2f, clip).From(Raid).Until(Perch);
        // The leader stands 0.3 in front of the line and is larger than the rest, 1.35 against
        // 1.2.
        Villain(BlueDemon, new(0, 0, GangLine - 0.3f, 180), 1.35f, HumanClips.HeroIdle).From(Raid).Until(Perch)
            .Play(LineUp + 0.6f, HumanClips.Talk).Play(LineUp + 3.2f, HumanClips.Point);
        foreach (var (model, at) in
            new[] { (Vehicles.Police, new Place(-3.2f, 0, GangLine + 5, 65)), (Vehicles.Van, new(3.6f, 0, GangLine + 5.5f, 120)) })
        {
            // The wrecks and their fires stay until Chase, so the street still looks raided in the
            // fight, after the gang has gone at Perch.
            model.Spawn(film.Prop("Wreck", at).From(Raid).Until(Chase).Node);
            Blaze(Raid, at.Position + Vector3.Up, 1.2f);
        }
        Cut(LineUp, Perch, new Vector3(0, 1.2f, GangLine), [new(-3.6f, 0.4f, 8.6f), new(-1, 0.45f, 8.6f), new(0.5f, 0.6f, 9.9f)], lens: 46);
        Say(LineUp + 0.5f, Perch - 0.1f, "This city is ours now. Who is going to stop us?", BlueDemon.Name);
    }

    /// <summary>
    /// Middle is scaled along with the body, so that shots aim at the same part of a figure of any
    /// size: the giant's 1.75 gives 1.4.
    /// </summary>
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
