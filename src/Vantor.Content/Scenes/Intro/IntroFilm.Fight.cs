/*
 * Stages the fight on the ground, from the hero's landing to his lift-off. Fight sets up one hero
 * and passes him through Floor, Topple and Cheers, which add moves for successive times to that
 * same role. The giant comes in from the earlier street scene and leaves the film in Topple. Blows
 * are timed backwards: a clip starts its Impact before the moment of contact, so that the flash,
 * sound and shake from Strike fall on the hit.
 */
namespace Vantor.Content;

public sealed partial class IntroFilm
{
    /// <summary>
    /// Reach is how far from the hero a thug stops, and BlowPitch is the time from one blow to the
    /// next.
    /// </summary>
    private const float Reach = 0.85f, RunIn = 3.6f, BlowPitch = 1.05f, BlowFade = 0.06f;

    // Each thug comes from a heading, and meets a blow.
    private static readonly (float From, Clip Blow, string Word)[] Blows =
    [
        (80, HumanClips.Jab, "Pow!"), (280, HumanClips.Cross, "Bam!"), (105, HumanClips.Kick, "Whack!"),
            (255, HumanClips.Uppercut, "Thud!"),
        (55, HumanClips.Kick, "Crack!"),
    ];

    private void Fight(Role giant)
    {
        // Comes to 36.0, so the hero drops from a height of 16 in 0.7 seconds.
        const float impact = Landing + 0.7f;
        var hero = Hero(Landing, Chase, new(0, 16, 0, 180), HumanClips.Fall).Glide(Landing, impact, new(0, 0, 0, 180), Ease.In)
            .Play(impact, HumanClips.HeroLanding.Lasting(1.5f), fade: 0.02f);
        // Moves the giant to his mark at Perch, when the picture cuts away to the hoist beam, so
        // the shift is not seen.
        giant.Glide(Perch, Perch + 0.1f, new(-0.5f, 0, 7.5f, 180)).Play(Perch, HumanClips.HeroIdle);
        Cut(Landing, Brawl, hero.Above(0.6f), [new(1.2f, 0.3f, -4.4f), new(0.4f, 0.35f, -2.5f)], lens: 50);
        film.At(impact, film.Burst(Fx.Slam, Vector3.Zero, 0.7f) + film.Sound(Sounds.HardLanding) + film.Shake());

        Cut(Brawl, Duel, new Vector3(0, 0.75f, 0), [new(-1.7f, 0.8f, -3.4f), new(0, 1, -3.9f), new(1.8f, 0.7f, -3.2f)], lens: 44);
        Promise(Brawl, "Fight");
        // A blow's index also picks the thug, so Cast.Thugs needs at least as many entries as
        // Blows. The hits fall from 38.1 to 42.3, and the last throw ends at 42.95, just before
        // Duel at 43.
        foreach (var (index, (from, blow, word)) in Blows.Index())
            Floor(hero, Cast.Thugs[index], Brawl + 0.5f + index * BlowPitch, from, blow, word);
        Topple(hero, giant);
        Cheers(hero);
    }

    /// <summary>
    /// Brings one thug in along a heading and has the hero, at the origin, knock him back the same
    /// way. Later thugs start further out: the first at 3.725, the fifth at 4.775.
    /// </summary>
    private void Floor(Role hero, Figure figure, float at, float heading, Clip blow, string word)
    {
        var way = Quaternion.Yaw(heading) * Vector3.Forward;
        // Stretched first, because the hero's start time below is taken from the Impact of this
        // slower clip.
        blow = blow.Lasting(blow.Length * 1.4f);
        var thug = film.Actor(figure, new(way * (RunIn + (at - Brawl) * 0.25f), heading + 180), HumanClips.FightIdle).From(Landing)
            .Until(Chase);
        // He arrives 0.3 seconds before the hit, which leaves time for the wind-up. An uppercut
        // throws him with 2 in place of 0.7, and it is recognised by name because blow is now the
        // stretched clip.
        thug.Walk(at - 1.1f, at - 0.3f, HumanClips.Jog, [way * Reach], HumanClips.WindUp)
            .Thrown(at, at + 0.65f, new(way * 4.2f + Vector3.Forward * 0.8f, heading + 180),
            blow.Name == HumanClips.Uppercut.Name ? 2 : 0.7f);
        hero.Glide(at - 0.5f, at - 0.25f, new(Vector3.Zero, heading)).Play(at - blow.Impact, blow, BlowFade);
        Strike(at, way * (Reach - 0.15f) + Vector3.Up * 0.95f, 1);
        // The word leans to the side the thug comes from: headings 80 and 280 give way.X of about
        // 0.98 either way, so the words stand some 246 off centre with opposite tilts.
        Shout(at, 0.55f, word, Spot.Centre(way.X * 250, 170, 300, 84), Theme.Paper, way.X * -10);
    }

    /// <summary>The giant's blow is blocked; he is webbed, and sent over the roofs.</summary>
    private void Topple(Role hero, Role giant)
    {
        // These give 44.3, 45.2 and 46.3. Both fighters and the effects are timed from them, so
        // moving one shifts the matching parts together.
        const float block = Duel + 1.3f, web = Duel + 2.2f, uppercut = Duel + 3.3f;
        Vector3 stand = new(1.25f, 0, 0.35f), back = new(-0.7f, 0, -0.2f);
        // The hero stands at the origin, so the direction to the giant's mark is the way he must
        // face; the giant gets the same heading plus 180.
        var facing = stand.Heading;
        // Sets off at 41.8, while the last thugs are still being floored, so that he is on his
        // mark by 43.6.
        giant.Walk(Duel - 1.2f, block - 0.7f, HumanClips.Walk, [new(2.6f, 0, 3), stand], HumanClips.WindUp)
            .Glide(block - 0.7f, block - 0.4f, new(stand, facing + 180))
            .Play(block - HumanClips.Haymaker.Impact, HumanClips.Haymaker, BlowFade).Play(web + 0.1f, HumanClips.Webbed)
            .Play(uppercut, HumanClips.Tumble, BlowFade).Glide(uppercut, Thanks, new(5, 17, 12), Ease.Linear, arc: 2, spin: new(-720, 0, 0))
            .Until(Thanks);
        // The block pushes him back by about 0.7, away from the giant, and the dash before the
        // uppercut brings him to 0.3 of the way to the mark.
        hero.Glide(Duel, Duel + 0.3f, new(Vector3.Zero, facing)).Play(Duel, HumanClips.FightIdle)
            .Play(block - 0.3f, HumanClips.Block, BlowFade)
            .Glide(block, block + 0.3f, new(back, facing), Ease.Out).Play(web - HumanClips.WebShot.Impact, HumanClips.WebShot, BlowFade)
            .Glide(uppercut - 0.35f, uppercut, new(stand * 0.3f, facing), Ease.In)
            .Play(uppercut - 0.35f, HumanClips.Uppercut.Lasting(1), BlowFade);
        // Holds for 0.15 seconds after the uppercut, so the contact is seen before the next shot
        // follows the giant away.
        Cut(Duel, uppercut + 0.15f, new Vector3(0.45f, 1.15f, 0), [new(-1.5f, 0.45f, -3.9f), new(0.3f, 0.4f, -3.7f)], lens: 48);
        Cut(uppercut + 0.15f, Thanks, giant, [new(-0.9f, 0.3f, -2), new(-0.7f, 0.35f, -1.8f)], lens: 58);

        film.At(block, film.Burst(Fx.BlockFlash, new Vector3(0.25f, 1, 0), 1.2f) + film.Sound(Sounds.Block) + film.Shake(0.7f));
        film.At(web + 0.1f, film.Burst(Fx.WebSplat, stand + Vector3.Up * 1.3f, 1.6f));
        film.At(web, film.Sound(Sounds.Webs[0]));
        // Hangs from a child of the giant's node, so the web travels with him when he is thrown.
        // It appears as his Webbed clip starts.
        Fx.Cocoon(new Role(film, giant.Node.Child("Web")).From(web + 0.1f).Node);
        Strike(uppercut, new(0.85f, 1.4f, 0.2f), 2);
        Shout(uppercut, 1, "Ka-pow!", Spot.Centre(-300, 150, 460, 120), Theme.Amber);
    }

    private void Cheers(Role hero)
    {
        const float liftOff = Chase - 0.7f;
        hero.Glide(Thanks - 0.1f, Thanks, new(0, 0, 0, 170)).Play(Thanks - 0.3f, HumanClips.HeroIdle)
            .Play(liftOff - 0.1f, HumanClips.Hover, fade: 0.1f)
            .Glide(liftOff, Chase, new(0, 5, 0.5f, 170), Ease.In);
        foreach (var (index, figure) in Cast.Pedestrians.Index())
        {
            // Spreads the crowd in an arc, 13 degrees apart in two staggered rows: index 0 at -58
            // degrees and 2.4 out, index 1 at -45 and 3.3 out. Four different clip lengths keep
            // neighbours from cheering in step.
            var at = Quaternion.Yaw(index * 13 - 58) * Vector3.Forward * (2.4f + index % 2 * 0.9f);
            film.Actor(figure, new(at, (-at).Heading), HumanClips.Cheer.Lasting(HumanClips.Cheer.Length * (0.8f + index % 4 * 0.13f)))
                .From(Thanks).Until(Chase);
        }
        Cut(Thanks, Chase, hero.Above(0.85f), [new(0.7f, 0.6f, -2.3f), new(-0.2f, 0.45f, -3.2f)], lens: 48);
        film.At(Thanks, film.Sound(Sounds.Cheer));
        Say(Thanks + 0.1f, liftOff + 0.3f, "Their leader is getting away!", "Citizen");
        film.At(liftOff, film.Burst(Fx.Dust, Vector3.Zero, 1.5f) + film.Sound(Sounds.Boost));
    }

    /// <summary>
    /// Size sets the flash and the shake and picks the sound: 1 gives an ordinary blow with a shake
    /// of 0.45, 2 a knockout with 0.9.
    /// </summary>
    private void Strike(float at, Vector3 point, float size)
    {
        film.At(at, film.Burst(Fx.HitFlash, point, size) + film.Sound(size > 1 ? Sounds.Knockouts[0] : Sounds.Blows[0]));
        film.At(at, film.Shake(0.45f * size));
    }
}
