/*
 * Builds the film of an electrician whose repair ends in an explosion. TransformerBlast runs the
 * van, the man and the effects by the film's clock, and hands the same effects, cameras and police
 * cars to a CutScene1 that works alongside it. The van gives way to the wreckage at 38 s and the
 * man to the patient at 40. Everything for the arrival of the police hangs under one hidden node,
 * and PlayerOn is called at the end.
 */
namespace Vantor.Content;

public static partial class TownFilms
{
    /// <summary>An electrician fails to mend a transformer, and does not get far enough away.</summary>
    private static void TransformerBlast(RescueSite site)
    {
        const float Blast = 36, Arrival = 45, Called = 50;
        var film = new Film(site, site.Parking.Position);
        var (box, lying) = (film.Mark("Transformer").Position, film.PatientPlace);
        Vector3 works = box + new Vector3(-1.25f, 0, 0), fault = box + new Vector3(-0.7f, 1.1f, 0), parked = new(15.4f, 0, 5.4f);

        // The van is parked at 6.5 s, just before the electrician steps out. The blast throws it
        // in an arc with one full roll, and it lands on the mark of the burnt van at 38, when the
        // wreckage takes its place.
        var van = film.Car(Vehicles.Van, new(44, 0, Lane, 270)).Travel(0, 6.5f, [new(28, 0, 2), new(20, 0, 5.2f), parked], Ease.Out)
            .Glide(Blast, 38, film.Mark("Van"), Ease.Linear, arc: 2.4f, spin: new(0, 0, 360)).Until(38);
        // The times have to rise along the chain, since each step starts from the place where the
        // last one left him. He works, is shocked twice, backs away from 23 s and runs from 28, so
        // that the blast at 36 catches him at the end of his path.
        var man = film.Actor(site.Level.Patient.Figure!, parked + new Vector3(-0.5f, 0, 1.2f)).From(6.6f)
            .Walk(6.7f, 10.4f, HumanClips.Walk, [works + new Vector3(-0.9f, 0, -0.3f), works], HumanClips.Cut).Face(10.4f, box)
            .Play(12, HumanClips.Shock).Play(13.6f, HumanClips.Cut).Play(19, HumanClips.Cheer).Play(20.4f, HumanClips.Shock)
            .Play(23, HumanClips.Teeter).Glide(23, 27.5f, new(works + Vector3.Left * 1.8f, 90))
            .Walk(28, Blast, HumanClips.PanicRun, [new(12.6f, 0, 8.2f), new(10.6f, 0, 5), new(10.2f, 0, 0.6f)])
            .Thrown(Blast + 0.1f, 37.8f, lying, arc: 1.2f).Until(40);

        // The hum belongs to the effect's node, so switching the sparks off at 38 s silences it
        // too.
        var sparks = film.Effect(Fx.SparkShower, fault, 1.3f);
        sparks.Add(AudioSource.Looping(Sounds.Hum, range: 30));
        var blast = film.Effect(Fx.Explosion, box + new Vector3(-1, 0.8f, -1), 2.4f);
        film.At(12, film.Sound(Sounds.Shock));
        film.At(20, film.Sound(Sounds.Shock) + film.Shake(0.5f));
        // This prop has no shape of its own; it only carries the alarm, which is therefore heard
        // from 22 s until the blast.
        film.Prop("Smoke", box + Vector3.Up * 1.6f).From(22).Until(Blast).Node.Add(AudioSource.Looping(Sounds.Alarm, range: 40));
        film.At(22, film.Burst(Fx.Smoke, box + Vector3.Up * 1.6f, 1.5f));
        film.At(Blast, film.Sound(Sounds.Explosion) + film.Shake() + film.Burst(Fx.Explosion, parked + Vector3.Up, 1.5f));
        film.At(38, film.Crash(film.Mark("Van").Position) + film.Sound(Sounds.Crashes[0]) + (() => sparks.Active = false));
        film.ShowWreckage(38);
        film.ShowPatient(40);
        film.Gather(44, Called, new(-7, 0, 0));
        film.Settle(Called);

        // The cars and their camera share one parent, so that a single switch brings in the whole
        // arrival.
        var patrol = film.Prop("Police cars", Place.Origin).Node.Hidden();
        var first = film.PoliceCar(new(-38, 0, Lane, 90), Arrival)
            .Travel(40, Arrival, [new(-10, 0, Lane), new(1, 0, 2.2f), new(4.6f, 0, 4.4f)], Ease.Out);
        // The second car takes a second longer, and pulls up after the first at 46 s.
        var second = film.PoliceCar(new(-52, 0, -Lane, 90), Arrival)
            .Travel(40, Arrival + 1, [new(-12, 0, -Lane), new(-3, 0, -1), new(0, 0, 0.6f)], Ease.Out);
        var arrival = film.Dolly("The police arrive", 5, first, [new(5, 0.7f, -2.6f), new(6.6f, 1.4f, -1.4f)], 44);
        foreach (var node in (Node[])[first.Node, second.Node, arrival]) node.SetParent(patrol);
        // The shot is switched on already, but its hidden parent keeps it dark. It comes alive
        // together with the police cars.
        arrival.Active = true;
        film.Insert(Arrival, Called, "The electrician", lying.Point(new(0, 0.5f, 0)), [new(8.4f, 1, -6.6f), new(7.6f, 2, -7.6f)], 48);
        film.Captions((0, "The lights keep flickering at the docks, so they send for an electrician."), (10, "\"Only a loose wire. Ow!\""),
            (18.6f, "\"There. Good as new!\""), (23, "\"That... is not supposed to smoke.\""), (28, "\"Run! It's going to blow!\""),
                (Blast, ""),
            (40, "The bang is heard all over town."), (Arrival, "Two fires are burning, and the electrician does not move."));

        // The call is kept in a variable of its own, because the cutscene needs its officer before
        // Ends can be called.
        var call = new FilmCall(film, new AttendCall1(),
            "A transformer has blown up at the docks. Two fires, and a man down with no pulse!",
            "Stay back from the flames. The robot has an extinguisher, and it can restart his heart.");
        // The first four shots last 10 + 13 + 5 + 10 = 38 s. The arrival then takes 5 s, which
        // matches the police cars' drive from 40 to 45, and the insert of the electrician covers
        // the rest up to Called.
        var intro = call.Ends(new CutScene1
        {
            CutSceneCameras =
            [
                film.Dolly("The docks", 10, van, [new(2, 12, -5), new(7, 4, -2), new(10.4f, 1.7f, 5.4f)]),
                film.Dolly("At work", 13, works + new Vector3(0.3f, 0.85f, 0),
                    [works + new Vector3(-2.8f, 1.2f, 2.2f), works + new Vector3(-0.5f, 1, 2.7f)]),
                film.Dolly("It smokes", 5, box + new Vector3(-1.4f, 1.2f, 0),
                    [works + new Vector3(-4, 0.5f, 1.2f), works + new Vector3(-5.4f, 0.6f, 1.6f)], 46),
                film.Dolly("The blast", 10, new Vector3(13.4f, 1.2f, 3.4f), [new(6, 1.3f, 1), new(3, 1.8f, -5), new(4, 2.2f, -9)], 48),
                arrival,
            ],
            SparkParticle = sparks,
            BlastParticle = blast,
            fireparticle = film.Effect(Fx.Fire, box + Vector3.Up * 1.4f, 1.5f),
            PoliceCars = patrol,
            FadeInPannel = film.FadeIn(),
            Police = call.Officer,
        });
        film.At(Called, intro.PlayerOn);
    }
}
