/*
 * Stages the hero's scenes in the air: the dive from a hoist beam, the swing down the avenue and
 * the chase at the end. Each scene places its own hero for a span of film time, then adds shots,
 * sounds and words on the same clock. SwingIn gets its two heroes from Swinger, which repeats one
 * beat of line and free flight and moves the figure through its local function Pass. The act times
 * are shared with the other scenes, and the ends of these spans are meant to meet.
 */
namespace Vantor.Content;

public sealed partial class IntroFilm
{
    // One beat of swinging is an arc on the line and a tumble through the air after it.
    private const float OnLine = 1.4f, InAir = 0.8f, SwingSpeed = 30, Dip = 9, Rise = 5, WallGap = 13.5f;
    /// <summary>
    /// The distance from the tower's corner out to the tip. The beam is about twice as long, so as
    /// much again lies behind the corner.
    /// </summary>
    private const float BeamLength = 5;

    /// <summary>
    /// Modelled with its origin at the tip and its top face at height 0, so a figure placed at the
    /// tip stands on the beam. The body runs back along negative Z.
    /// </summary>
    private static readonly Mesh Beam = MeshBuilder.Mesh("Hoist beam", mesh =>
    {
        mesh.Paint(CityPalette.Crimson, Finish.Satin).Box(new(0, -0.2f, -BeamLength), new(0.08f, 0.34f, 2 * BeamLength + 0.6f));
        foreach (var height in (float[])[-0.025f, -0.375f])
            mesh.Box(new(0, height, -BeamLength), new(0.5f, 0.05f, 2 * BeamLength + 0.7f), 0.01f);
        mesh.Paint(CityPalette.Iron).Rod(new(0, -0.4f, 0), new(0, -2, 0), 0.015f).Paint(CityPalette.Gold).Ball(new(0, -2.1f, 0), 0.12f);
    });

    /// <summary>The hero answers from a hoist beam high over the avenue, and dives.</summary>
    private void Leap()
    {
        const float jump = Swing - 1.3f;
        // The least South minus East picks the tall building furthest to the south-east of the
        // block. At least one there must rise above 60, or there is no tower to stand on.
        var tower = island.Grid[7, 8].Buildings.Where(building => building.Top > 60)
            .MinBy(building => building.Plot.South - building.Plot.East)!;
        // The beam reaches 0.4 below its origin, so a lift of 0.45 keeps it just clear of the
        // roof.
        var corner = new Place(tower.Plot.At(1, 0, tower.Top + 0.45f), 140);
        var tip = corner.Then(new(0, 0, BeamLength));
        film.Prop("Beam", tip).Node.Add(new MeshView { Mesh = Beam });
        var hero = Hero(Perch, Swing, tip, HumanClips.HeroIdle).Play(jump, HumanClips.Leap, fade: 0.1f)
            .Glide(jump, Swing, tip.Then(new(0, -7, 7)), Ease.Linear, arc: 4);
        Cut(Perch, Swing, hero.Above(0.75f),
            [tip.Point(new(3.5f, 1.8f, 5.5f)), tip.Point(new(0.4f, 0.7f, 3)), tip.Point(new(-1.5f, 0.6f, 2))], lens: 44);
        Say(Perch + 0.7f, jump, "I was hoping you would ask.", Cast.Vantor.Name);
        // Runs past this scene to Landing, so it also covers SwingIn, which starts no wind itself.
        film.Loop(Perch, Landing, Sounds.Wind, 0.4f);
        film.At(jump, film.Sound(Sounds.Jump));
    }

    private void SwingIn()
    {
        // A beat lasts 1.4 + 0.8 = 2.2 seconds, so half is 26.5 + 4.4 = 30.9, and two more beats
        // end at 35.3, which is Landing. Changing a beat's length or either act time breaks this
        // fit.
        const float half = Swing + 2 * (OnLine + InAir);
        var toward = Swinger(Swing, half, new(0, 42, 150, 180));
        Cut(Swing, half, toward, [new(2.2f, 0.2f, 3.6f), new(-0.6f, -0.2f, 3.4f), new(-2.6f, 0.6f, 2.2f)], lens: 58, toward);
        var away = Swinger(half, Landing, new(0, 26, -95));
        Cut(half, Landing, away.Above(1.1f), [new(-1.2f, 1.2f, -3.2f), new(1, 2.2f, -3.8f)], lens: 68, away);
        Promise(Swing + 0.6f, "Swing");
        Say(half + 0.2f, Landing - 0.2f, "Every tower is a way up. Every street is a way through.");
    }

    /// <summary>
    /// Places a hero who swings from one time to the other along the heading of start, and returns
    /// him for the camera to follow.
    /// </summary>
    private Role Swinger(float from, float until, Place start)
    {
        var hero = Hero(from, until, start, HumanClips.Swing);
        // The right hand holds the web line, and the left one draws the air trail.
        var hand = hero.Node.Need<Rig>().Socket(Human.RightHand);
        Fx.AirTrail(hero.Node.Need<Rig>().Socket(Human.LeftHand)).Emitting = true;
        // The 0.1 absorbs rounding in the summed times. From 26.5 to 30.9 the casts fall at 26.5
        // and 28.7, and 30.9 must not begin a third beat.
        for (var (cast, beat) = (from, 0); cast < until - 0.1f; (cast, beat) = (cast + OnLine + InAir, beat + 1))
        {
            // Sides alternate, and a beat covers 2.2 * 30 = 66 along the avenue, so the second one
            // starts 66 from start.
            var (side, along) = (beat % 2 == 0 ? 1 : -1, (cast - from) * SwingSpeed);
            var (arc, flight) = (start.Then(new(0, 0, along)), start.Then(new(0, 0, along + OnLine * SwingSpeed)));
            // The anchor hangs 13.5 to the side and 40 up, over the middle of the arc at 21 ahead,
            // and is shown for as long as the line is held.
            var anchor = film.Prop("Anchor", arc.Point(new(side * WallGap, 40, OnLine * SwingSpeed / 2))).From(cast)
                .Until(cast + OnLine).Node;
            var line = Fx.WebLine(anchor);
            (line.From, line.To) = (hand, anchor);
            hero.Play(cast, HumanClips.Swing, fade: 0.15f).Play(cast + OnLine, side > 0 ? HumanClips.LetGo : HumanClips.Flip, fade: 0.1f);
            film.At(cast, film.Sound(Sounds.Webs[beat % Sounds.Webs.Length]));
            film.At(cast + OnLine, film.Sound(Sounds.Whooshes[0]));
            film.During(cast, cast + OnLine, share => Pass(arc, share, OnLine, -Dip, side));
            film.During(cast + OnLine, cast + OnLine + InAir, share => Pass(flight, share, InAir, Rise, 0));
        }
        return hero;

        void Pass(Place origin, float share, float seconds, float height, float side)
        {
            // The sine is taken in degrees and is 0 at both ends of a pass, so arcs and flights
            // join at the same height without a jump. Halfway along the line it is 1: the hero is
            // 9 lower, 2 away from the anchor's side, 21 ahead and rolled by 16 degrees.
            var bow = Scalar.Sin(180 * share);
            hero.Node.LocalPlace = origin.Then(new(new(-side * 2 * bow, height * bow, share * seconds * SwingSpeed),
                Quaternion.Euler(0, 0, -side * 16 * bow)));
        }
    }

    /// <summary>The ringleader takes to the air, and the hero goes after him, up toward the spire.</summary>
    private void Pursuit()
    {
        const float turn = Chase + 2.4f;
        Vector3[] way = [new(0, 30, 70), new(-2, 62, 130), new(0, 120, 195)];
        var hero = Hero(Chase, End, new(2, 14, 20), HumanClips.Fly).Travel(Chase, End, way);
        // The villain flies the hero's own path, shifted. He starts with the same lead of 7 and
        // sideways gap of 2, while his height above the hero grows from 1.5 to 5.
        Villain(BlueDemon, new(0, 15.5f, 27), 1.35f, HumanClips.Fly).From(Chase)
            .Travel(Chase, End, [.. way.Select(point => point + new Vector3(-2, 5, 7))]);
        foreach (var hand in (int[])[Human.LeftHand, Human.RightHand]) Fx.AirTrail(hero.Node.Need<Rig>().Socket(hand)).Emitting = true;
        Cut(Chase, turn, hero, [new(1.6f, 1.6f, 2.6f), new(2.6f, 1.1f, 0.6f)], lens: 52, hero);
        Cut(turn, End, hero.Above(1.3f), [new(1.1f, 0.8f, -2.4f), new(0.7f, -0.6f, -4.2f)], lens: 64, hero);
        Promise(Chase + 0.2f, "Fly");
        film.Loop(Chase, End, Sounds.Wind);
        Say(turn, End, "One down, ten to go. Now it is your turn.");
    }
}
