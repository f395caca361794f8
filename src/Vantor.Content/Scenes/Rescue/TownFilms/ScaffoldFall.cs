/*
 * Builds the film of a builder who drops his bricks and then falls from a scaffold. One role
 * carries him from the walk to the ground, while his load becomes a role of its own once the
 * boards give way. The inserts follow on from each other without a gap from 0 to 28 s, so moving a
 * constant moves the cut on both sides of it.
 */
namespace Vantor.Content;

public static partial class TownFilms
{
    /// <summary>A builder steps back where the rail is missing.</summary>
    private static void ScaffoldFall(RescueSite site)
    {
        const float Cracks = 14.5f, Falls = 18.5f, Lands = 21, Found = 26;
        var film = new Film(site, site.PatientPlace.Position);
        var (ledge, lying) = (film.Mark("Ledge").Position, film.PatientPlace);

        // He walks in from 6.5 to the right. The first glide ends where he already stands, so it
        // can only turn him; the second takes him 0.35 backwards. The lying pose depends on the
        // Fall value and not on a time.
        var man = film.Prop("Builder", new(ledge + Vector3.Right * 6.5f, 270)).Wears(site.Level.Patient.Figure!).Bleeds()
            .Walk(0, 12.5f, HumanClips.CarryWalk, [ledge], HumanClips.Carry).Glide(12.5f, 13.3f, ledge)
            .Glide(13.3f, Cracks, ledge + Vector3.Back * 0.35f)
            .Play(Cracks, HumanClips.Teeter).Thrown(Falls, Lands, lying, arc: 0.6f, Ease.In).On("Fall", 1, HumanClips.LieInjured);
        // The bricks hang on the builder's node, so they go along with him during the walk without
        // any timing.
        var load = man.Node.Child("Bricks", new Vector3(0, 0.74f, 0.3f))
            .Add(new MeshView { Mesh = AccidentProps.Crates.Near, Material = Material.City }).Node;
        load.LocalScale = new(0.28f);
        // The load leaves the builder before its own glide begins 0.1 s later. If it stayed his
        // child, his movements would be added to its fall.
        film.At(Cracks, film.Sound(Sounds.Thud) + film.Burst(Fx.Dust, ledge, 0.7f) + film.Shake(0.5f) + (() => load.SetParent(film.Root)));
        // It makes one full turn on the way down and is gone at 16.6 s, exactly when the wreckage
        // appears in its stead.
        new Role(film, load).Glide(Cracks + 0.1f, 16.6f, film.Local(site.InView(1.7f, 0.8f)), Ease.In, arc: 1, spin: new(360, 0, 0))
            .Until(16.6f);
        film.ShowWreckage(16.6f);
        film.At(16.6f, film.Sound(Sounds.Crashes[0], 0.5f));
        film.At(Falls, film.Sound(Sounds.Cries[0]));
        film.At(Lands, film.Shake(0.7f));
        film.Gather(Lands, Found, new(5.5f, 0, -0.4f));
        // The component is added while the film is being built, but its Fall is called only at 26
        // s, when the helpers have gathered.
        film.At(Found, man.Node.Add<ManThings>().Fall);

        film.Captions((0, "The new library is three floors high, and behind schedule."),
            (7, "Nobody has found time to put up the last rail."),
            (Cracks, "\"Whoa... whoa!\""), (Lands, "\"Man down! Fetch the robot!\""));
        film.Insert(0, 7, "The building site", ledge + new Vector3(4, -1, 0), [new(-12, 1.4f, -20), new(-2, 7, -11)], 44);
        film.Insert(7, Cracks, "Along the boards", man, [ledge + new Vector3(0, 1.5f, -3.6f), ledge + new Vector3(-2.4f, 1.1f, -2.2f)]);
        film.Insert(Cracks, Falls, "The drop", ledge + new Vector3(0, 0.3f, -0.5f),
            [ledge + new Vector3(1.6f, 2.4f, -1.2f), ledge + new Vector3(0.7f, 3.4f, -0.4f)], 52);
        film.Insert(Falls, Lands + 1, "The fall", man.Above(0.6f), [new(-5, 2, -5.5f), new(-4, 1, -4)], 46);
        film.Insert(Lands + 1, Found + 2, "On the ground", new Vector3(0.3f, 0.5f, 0.3f), [new(-1.6f, 0.9f, -2), new(-1.4f, 2, -3.8f)], 46);
    }
}
