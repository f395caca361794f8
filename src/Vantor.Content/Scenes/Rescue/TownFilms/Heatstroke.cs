/*
 * Stages a jogger's collapse as a timetable of film seconds, with places measured from where the
 * patient lies. Her body is moved in turns: the film's path carries her to within a few steps of
 * the spot, a navigation agent walks those steps, and a short glide sets her exactly in place. One
 * camera watches throughout.
 */
namespace Vantor.Content;

public static partial class TownFilms
{
    /// <summary>A jogger overdoes it in the heat. One dolly films it all, and changes its lens with each target.</summary>
    private static void Heatstroke(RescueSite site)
    {
        // The last steps are 1.25 long because the agent, at 0.5 a second, has 2.5 seconds between
        // Staggers and the glide: 0.5 * 2.5 = 1.25. Change one of the three and she stops short or
        // waits.
        const float Tires = 12.3f, Staggers = 18.5f, LastSteps = 1.25f;
        var film = new Film(site, site.PatientPlace.Position);
        var stands = Film.Before(film.PatientPlace);
        var nearly = stands.Point(Vector3.Back * LastSteps);

        var woman = film.Prop("Walker", new(1.4f, Kerb, 21, 180)).Travel(0, Tires, [new(2.6f, Kerb, 12), new(3.3f, Kerb, 3.4f)])
            .Travel(Tires, Staggers, [nearly + new Vector3(0.7f, 0, 0.6f), nearly]).Glide(Staggers + 2.5f, Staggers + 3, stands);
        // Dividing by the film's pace keeps the clips in step with a stretched or shortened film.
        var clips = site.Level.Patient.Figure!.Wear(woman.Node).Node
            .Add(new ClipPlayer(HumanClips.Jog, HumanClips.Walk,
            HumanClips.Faint.Lasting(0.85f).Named("Death"))
            { Opening = "Jog", Speed = 1 / film.Pace });
        // The agent and its walk stay off until Staggers, as they would pull against the path that
        // moves the same node before then.
        var agent = woman.Node.Add(new NavAgent { Speed = 0.5f, StoppingDistance = 0, Enabled = false });
        var walk = woman.Node.Add(new GoToDestination2 { destinationPoints = [film.Root.Child("Shade", stands)], Enabled = false });
        film.At(Tires, () => clips.CrossFade("Walk"));
        film.At(Staggers, () => agent.Enabled = walk.Enabled = true);
        // The head sinks steadily to 18 degrees and rolls up to 16 to either side, until the glide
        // begins.
        film.During(Tires, Staggers + 2.5f, share =>
            woman.Node.Need<Rig>().HeadTurn = Quaternion.Euler(18 * share, 0, 16 * Scalar.Sin(share * 900)));
        film.At(Staggers + 3.6f, film.Sound(Sounds.Thud));
        film.Loop(Tires, Staggers + 3, Sounds.Heartbeat);
        film.Gather(40, 44, new(0.6f, 0, -0.3f));

        var camera = film.Shot("The park", new(-31.5f, 11, -1.2f), Vector3.Zero).Need<Camera>();
        camera.Node.Add(new CameraEffect
        {
            targets =
            [
                film.Root.Child("Bandstand", new Vector3(11, 1.6f, -0.6f)), Film.Aim(woman.Node, 0.7f),
                film.Root.Child("Lawn", new Vector3(1, 0.7f, 0.6f)), Film.Aim(woman.Node, 1),
                    film.Root.Child("Grass", new Vector3(0, 0.6f, 0)),
            ],
        });
        // Four changes serve five targets, since the first uses the lens that the shot opens with.
        // A smaller number is a tighter view: 12 closes in, 44 opens out.
        foreach (var (seconds, lens) in new[] { (4.3f, 12), (8.1f, 44), (15.3f, 15), (20.3f, 34) })
            film.At(seconds, () => camera.FieldOfView = lens);
        film.Captions((0, "Cherry Gardens, on the hottest day of the year."), (4.3f, "\"Nine laps done. Water is for quitters!\""),
            (11, "On the tenth, her legs slow to a walk."), (15.3f, "\"Why is the bandstand spinning?\""));
    }
}
