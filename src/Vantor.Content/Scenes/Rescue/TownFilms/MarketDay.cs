/*
 * Stages a heart attack in the market with two actors for one man: the first shops and walks, and
 * the second, hidden at first, plays the collapse. CutScene5 is given both, along with the
 * helpers, and the film tells it when the attack comes. Afterwards the same film wakes the officer
 * who makes the call.
 */
namespace Vantor.Content;

public static partial class TownFilms
{
    /// <summary>An old man carries his shopping down the aisle, and his heart stops.</summary>
    private static void MarketDay(RescueSite site)
    {
        const float Attack = 28, Down = 33, Called = 37.5f;
        var film = new Film(site, site.PatientPlace.Position);
        var (figure, stands) = (site.Level.Patient.Figure!, Film.Before(film.PatientPlace));
        // Both points are used more than once: the stall for the man, the woman beside it and the
        // cameras, and the face for the passer-by's gaze and the attack shot.
        Vector3 stall = new(7.1f, 0, 3.2f), face = stands.Point(new(0, 0.95f, 0));

        // He has to be exactly at his standing place before Attack at 28, as his double waits
        // there. The glide ends at 27.2, which leaves 0.8 seconds in hand.
        var man = film.Actor(figure, stall, HumanClips.Talk).Face(11, stall + Vector3.Left)
            .Walk(11.5f, 26.5f, HumanClips.Walk, [new(5.6f, 0, 1.8f), new(2.5f, 0, 0.6f), stands.Position]).Glide(26.5f, 27.2f, stands);
        var victim = film.Actor(figure, stands).On("HeartAttack", 1, HumanClips.ClutchAndSink).Until(Called);
        film.Actor(Cast.Pedestrians[2], new(stall + new Vector3(0.1f, 0, 2.2f), 180), HumanClips.Talk).Play(10, HumanClips.Greet)
            .Play(15, HumanClips.Idle);
        film.Actor(Cast.Pedestrians[3], new(-5, 0, -2)).Walk(0, 26, HumanClips.Walk, [new(3, 0, -1.9f), new(13, 0, -1.2f)])
            .Face(Down, face);
        // Travel moves the helpers while Checking 1 supplies the walk, and Checking 2 makes them
        // kneel. The first stands idle on arrival and the others cower. CutScene5 takes the first
        // two by index, so Onlookers has to give at least two.
        Role[] helpers =
        [
            .. film.Onlookers(new(2.4f, 0, 0), Called).Select((onlooker, i) => onlooker.Role
                .On("Checking", 1, HumanClips.Walk).Travel(Attack + 0.3f, 32.5f, [onlooker.Goal.Position])
                .Glide(32.5f, 33.2f, onlooker.Goal)
                .Play(32.5f, i == 0 ? HumanClips.Idle : HumanClips.Cower).On("Checking", 2, HumanClips.Kneel)),
        ];

        film.Loop(19, Down, Sounds.Heartbeat, 0.9f);
        film.At(Attack + 0.4f, film.Sound(Sounds.Cries[0]));
        film.At(Down, film.Sound(Sounds.Thud) + film.Burst(Fx.Dust, film.PatientPlace.Position, 0.7f));
        film.ShowWreckage(31);
        film.Settle(Called);
        film.Captions((0, "Saturday. All of Marigold Bay is at the market."),
            (6, "\"A pound of oranges, please. I walked the whole way!\""),
            (13, "Mr Abel has done this every week for fifty years."), (20, "\"Odd... I can't get my breath.\""), (Attack, "\"My heart!\""),
            (Down, "\"He isn't breathing! Somebody call for help!\""));
        // The inserts leave room for the cameras of CutScene5, whose lengths fit round them: 6
        // seconds before this one, 7 from 13 to 20, and 5 from Attack to Down.
        film.Insert(6, 13, "At the stall", stall + new Vector3(0, 0.9f, 0.7f),
            [stall + new Vector3(1.2f, 1.3f, -3.2f), stall + new Vector3(1.3f, 1.15f, -2.2f)]);
        film.Insert(20, 26, "Short of breath", man.Above(1.05f), [new(-1, 1.1f, 2), new(-0.4f, 1.05f, 1.4f)], 34, man);

        var call = new FilmCall(film, new AttendCall5(), "An old man has collapsed in the market. We can't find a pulse!",
            "His heart has stopped. No ambulance fits in there, so the robot is running over.");
        var intro = call.Ends(new CutScene5
        {
            Characters = [victim.Node, helpers[0].Node, helpers[1].Node],
            orgman = man.Node,
            heartattckman = victim.Node.Hidden(),
            Cameras =
            [
                film.Dolly("The market", 6, stall + Vector3.Up, [new(-20, 14, -16), new(-5, 4.5f, -2)], 44),
                film.Dolly("Down the aisle", 7, man, [new(1.5f, 1.4f, -1.4f), new(0.4f, 0.9f, -0.6f)]),
                film.Dolly("The attack", 5, face, [stands.Point(new(0.9f, 0.9f, 2.9f)), stands.Point(new(0.3f, 0.7f, 1.9f))]),
                film.Dolly("Help gathers", 6.5f, new Vector3(0.2f, 0.5f, 0), [new(-2.4f, 0.9f, -2.2f), new(-3.2f, 2.8f, -0.6f)], 46),
            ],
        });
        // The component has to exist before its method can be put on the timetable, so this entry
        // comes after Ends has returned it.
        film.At(Attack, intro.HeartAttack);
        film.At(Called, () => call.Officer.Active = true);
    }
}
