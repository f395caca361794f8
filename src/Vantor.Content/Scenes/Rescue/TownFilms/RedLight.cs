/*
 * Builds the film of a taxi that goes round the block, jumps the lights and hits a saloon.
 * RedLight plays the boarding by the film's clock, then calls the CutScene2 at Boards to set its
 * own timetable going. Both cars are given routes with a duration instead of a start, and the
 * effects, slides and captions rely on those routes ending together at Impact. From Close on, the
 * wreckage and the patient stand in for the film's cars and the thrown figure, and Runner supplies
 * two passers-by.
 */
namespace Vantor.Content;

public static partial class TownFilms
{
    /// <summary>A woman in a hurry takes a taxi round the block, and it jumps the lights.</summary>
    private static void RedLight(RescueSite site)
    {
        // The timetable counts from the moment that she gets in.
        const float Boards = 6, Impact = Boards + 37, AtRest = Impact + 1.2f, Close = Boards + 42, Called = Boards + 54;
        // Counted out, she boards at 6 s, the cars meet at 43 and rest at 44.2, the wreck is seen
        // close at 48, and the call comes at 60.
        var film = new Film(site, Town.At(1, 5));
        var (figure, lying, wreck) = (site.Level.Patient.Figure!, film.PatientPlace, film.Mark("Taxi"));
        // The crash point is set from the place where the taxi's wreck lies, so moving that mark
        // moves the end of both routes, the sounds, the smoke and the crash shot.
        Vector3 rank = new(-14, 0, 5.2f), meeting = wreck.Point(new(0.8f, 0, 2.2f));

        // She walks to the taxi's side and arrives just as the door sounds at Boards. The cutscene
        // gets this figure as its first civilian.
        var fare = film.Actor(figure, new(rank + new Vector3(0.6f, 0, 3.2f), 120), HumanClips.Beckon)
            .Walk(3.2f, Boards, HumanClips.Walk, [rank + new Vector3(0.5f, 0, 1)]);
        var taxi = film.Car(Vehicles.Taxi, new(4, 0, Lane, 270)).Travel(0, 3.4f, [new(-7, 0, 4.4f), rank], Ease.Out);
        // The route leads out along one street, round three more, and back to the crossing. To
        // meet the saloon at 43 s, a journey of 34 s has to begin at 9.
        taxi.Follows(34, [new(-26, 0, 2), new(-40, 0, Lane), new(-61, 0, Lane), new(-66.6f, 0, 3.4f), new(-68.6f, 0, 9), new(-68.6f, 0, 35),
            new(-68.6f, 0, 61), new(-66.6f, 0, 66.6f), new(-61, 0, 68.6f), new(-35, 0, 68.6f), new(-9, 0, 68.6f), new(-3.4f, 0, 66.6f),
            new(-Lane, 0, 61), new(-Lane, 0, 35), new(-Lane, 0, 14), new(1.6f, 0, 7), meeting + new Vector3(-1.55f, 0, -0.1f)]);
        // The slide starts 0.1 s after the impact, once the route has ended, so that two movements
        // do not pull at the car together.
        taxi.Skids(Impact - 1.6f, AtRest).Glide(Impact + 0.1f, AtRest, wreck, Ease.Out, arc: 0.4f).Until(Close);
        var saloon = film.Car(Vehicles.Saloon, new(135, 0, Lane, 270));
        // With 24 s on the road the saloon has to leave at 19, where its first caption stands. The
        // two routes end 3 apart, one on each side of the meeting point, because the positions are
        // those of the cars and not of their bumpers.
        saloon.Follows(24, [new(70, 0, Lane), new(26, 0, Lane), new(18, 0, 2.6f), meeting + new Vector3(1.45f, 0, -0.5f)]);
        saloon.Skids(Impact - 1.4f, AtRest).Glide(Impact + 0.1f, AtRest, film.Mark("Saloon"), Ease.Out, arc: 0.3f).Until(Close);
        // A second figure of the same woman starts at the wreck and flies to the patient's place.
        // It lies there until Close, when ShowPatient puts the real patient in the same spot.
        film.Actor(figure, wreck).From(Impact + 0.1f).Thrown(Impact + 0.1f, Impact + 1.8f, lying, arc: 1.5f).Until(Close);
        // Makes a hidden passer-by who runs for 4.4 s and then takes up the given pose. The pose
        // is set for 60 - 2.6 = 57.4 s, so the run has to begin at 53, where the shot of the
        // passers-by starts. The Running state is added to the actor's own machine, which keeps
        // the states that it already has.
        Node Runner(int who, Vector3 from, Vector3 to, Clip then)
        {
            var runner = film.Actor(Cast.Pedestrians[who], from).Play(Called - 2.6f, then);
            runner.Animator.Machine = runner.Animator.Machine.State("Running", HumanClips.Jog);
            return runner.Follows(4.4f, [to]).Node.Hidden();
        }

        film.At(Boards, film.Sound(Sounds.Door));
        film.At(Impact - 1.8f, film.Sound(Sounds.Horn));
        film.At(Impact, film.Crash(meeting + Vector3.Up * 0.6f) + film.Sound(Sounds.Crashes[0]) + film.Sound(Sounds.Screams[0]));
        film.At(AtRest, film.Burst(Fx.Smoke, meeting + Vector3.Up * 0.6f));
        film.ShowWreckage(Close);
        film.ShowPatient(Close);
        film.Settle(Called);
        film.Captions((0, "\"Taxi! To the ferry, and hurry!\""), (Boards, "Her boat leaves in five minutes."),
            (13, "\"Hold tight, madam. I know a short cut.\""),
            (19, "Across town, a saloon has green lights all the way."), (23, "\"Driver, haven't we been here before?\""),
            (29, "The saloon has no reason to slow down."), (34, "At Mill Street, the taxi's light turns red."),
                (Impact - 2, "It does not stop."),
            (Close, "\"My leg! I can't get up!\""), (Close + 5, "\"Don't move! Help is coming!\""));
        // The taxi as last argument makes these camera points offsets from the moving car. The
        // shot from above has no such argument, so its points are places in the town.
        film.Insert(13, 19, "Flat out", taxi.Above(0.5f), [new(-2.2f, 0.5f, 4.6f), new(-3.2f, 0.9f, 1.6f)], 44, taxi);
        film.Insert(29, 34, "The saloon", saloon, [new(-1.4f, 1.6f, -6), new(-0.8f, 1.2f, -4)], 46, saloon);
        film.Insert(37.5f, 41, "From above", new Vector3(6, 0, 8), [new(-4, 34, -12), new(0, 26, -10)], 56);

        // The shots last 6 + 7 + 4 + 18 + 7 + 5 + 7 = 54 s, and the insert from 13 to 19 s fills
        // the other 6 up to Called at 60. The inserts at 29 and 37.5 s lie within the long shot
        // behind the taxi, from 23 to 41, and so add nothing to the sum.
        var intro = new FilmCall(film, new AttendCall2(),
            "A taxi has jumped the lights at Mill Street. Its passenger was thrown into the road!",
            "Don't let her stand on that leg. I am sending the robot with a stretcher.").Ends(new CutScene2
            {
                FadeinPannel = film.FadeIn(),
                Cars = [taxi.Node, saloon.Node],
                Civilian =
                [
                    fare.Node,
                    Runner(2, lying.Position + new Vector3(-7, 0, -1), lying.Position + new Vector3(-0.8f, 0, 0.2f), HumanClips.Kneel),
                    Runner(7, lying.Position + new Vector3(-7, 0, 2), lying.Position + new Vector3(-1.2f, 0, 1.3f), HumanClips.Beckon),
                ],
                Cameras =
                [
                    film.Dolly("The fare", Boards, rank + new Vector3(1, 0.7f, 1.4f), [new(-24, 5, 2), new(-19.5f, 1.4f, 5.6f)]),
                    film.Dolly("Pulling away", 7, taxi, [new(-20, 0.8f, 1), new(-23, 2.6f, -2.4f)]),
                    film.Dolly("Across town", 4, saloon, [new(112, 0.6f, -1.4f), new(108, 1.4f, -2)], 34),
                    film.Dolly("Behind the taxi", 18, taxi.Above(0.9f), [new(1.6f, 3.2f, -7), new(0.5f, 1.5f, -4.6f)], 50, taxi),
                    film.Dolly("The crash", 7, meeting + new Vector3(-0.6f, 0.6f, -1), [new(9, 1.2f, -5.6f), new(10.6f, 2, -3.4f)], 46),
                    film.Dolly("The passenger", 5, lying.Point(new(0, 0.3f, -0.2f)),
                        [lying.Point(new(-1.6f, 0.7f, 1.8f)), lying.Point(new(-0.5f, 1, 1.7f))]),
                    film.Dolly("Passers-by", 7, lying.Position + new Vector3(-1.2f, 0.6f, 0.6f),
                        [new(14.4f, 1.1f, -0.6f), new(12, 2, -2.4f)], 44),
                ],
            });

        // This timetable begins only at its event, so the opening shot is the film's to switch on.
        intro.Cameras[0].Active = true;
        // Hands over to the cutscene's own timetable as the door closes, so Boards has to match
        // the length of the first shot.
        film.At(Boards, intro.SartMoving);
    }
}
