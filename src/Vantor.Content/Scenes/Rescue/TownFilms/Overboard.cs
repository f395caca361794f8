/*
 * Builds the film of a painter who falls off the promenade, and the flight over the bay that
 * follows it. Overboard schedules roles, sounds, shots and captions on one Film by absolute
 * seconds, so its time constants must stay in rising order. Its last shot carries the hidden rig
 * that FromTheAir returns, and that rig's DivingCam holds the hidden landing in turn. Both methods
 * build their nodes up front; the scheduled calls and the components on the rigs act on them
 * later.
 */
namespace Vantor.Content;

public static partial class TownFilms
{
    /// <summary>
    /// A painter steps back off the promenade and is pulled out. The robot sees it from the air, and drops to its ambulance.
    /// </summary>
    private static void Overboard(RescueSite site)
    {
        const float Slips = 8.5f, Falls = 11, Splash = 12.4f, Thrown = 17, Ashore = 22, Spotted = 28;
        var film = new Film(site, site.PatientPlace.Position);
        var brink = film.Mark("Brink").Position + new Vector3(11, 0, 0.1f);
        // The water point takes its height from sea level, not from the promenade, and lies 1.6
        // out from the brink. The depth sinks the painter 0.85 below it, while the buoy floats at
        // the surface point itself.
        Vector3 easel = brink + Vector3.Forward * 3, water = brink with { Y = Waterfront.SeaLevel } + Vector3.Back * 1.6f,
            depth = Vector3.Down * 0.85f;

        film.Prop(Easel, new(easel, 180));
        // Her tow is timed from 19 to 23 s, but Until(Ashore) ends the role at 22, so she leaves
        // the picture while still moving.
        var woman = film.Prop("Painter", easel + Vector3.Back * 0.6f).Wears(site.Level.Patient.Figure!, HumanClips.Talk)
            .Play(4.5f, HumanClips.Walk).Glide(4.5f, Slips, brink, Ease.Linear).Play(Slips, HumanClips.Teeter)
            .Play(Falls, HumanClips.Tumble).Glide(Falls, Splash + 0.2f, water + depth, Ease.In, arc: 0.5f).Play(Splash, HumanClips.Teeter)
            .Play(Thrown + 1.5f, HumanClips.TreadWater).Glide(Thrown + 2, Ashore + 1, new(water + depth + Vector3.Left * 3, 290))
            .Until(Ashore);
        var helper = film.Actor(Cast.Pedestrians[4], brink + new Vector3(-10, 0, 1.6f))
            .Walk(Splash, Thrown - 0.6f, HumanClips.Jog, [brink + new Vector3(-3.4f, 0, 0.5f)], HumanClips.Point).Face(Thrown - 0.6f, water)
            .Play(Thrown + 1.8f, HumanClips.Pull).Until(Ashore);
        // Thrown at 17 s, the buoy lands at 18.5. Its second glide has the same times and the same
        // shift of 3 to the left as the painter's, which keeps the two together; change both or
        // neither.
        var buoy = film.Prop(AccidentProps.Lifebuoy, brink + new Vector3(-3.2f, 1, 0.3f)).From(Thrown)
            .Glide(Thrown, Thrown + 1.5f, water, Ease.Linear, arc: 1.2f).Glide(Thrown + 2, Ashore + 1, water + Vector3.Left * 3)
            .Until(Ashore);
        // The rope is tied to two nodes and not to points, so its ends go with the helper's hands
        // and the buoy.
        var rope = Fx.WebLine(buoy.Node);
        (rope.From, rope.To) = (helper.Node.Child("Hands", new Vector3(0, 0.8f, 0.3f)), buoy.Node);
        film.At(Falls, film.Sound(Sounds.Screams[0]));
        film.At(Splash, film.Sound(Sounds.Splash) + film.Burst(Fx.Splash, water, 1.5f)
            + film.Burst(Fx.Ripples, water + Vector3.Up * 0.03f));
        film.Settle(Ashore);

        film.Insert(0, 4.5f, "The promenade", easel + Vector3.Up * 0.7f,
            [easel + new Vector3(-9, 7, -20), easel + new Vector3(-3, 1.6f, -5)]);
        film.Insert(4.5f, Falls, "A step too far", woman, [brink + new Vector3(4.2f, 1, 1.2f), brink + new Vector3(3, 0.6f, -1)]);
        film.Insert(Falls, Ashore, "In the water", water + new Vector3(-1, 0.9f, 0.4f),
            [water + new Vector3(2.6f, 0.7f, -4), water + new Vector3(-1, 1.4f, -5.6f)], 46);
        var ashore = film.Dolly("Ashore", Spotted - Ashore, new Vector3(-0.4f, 0.4f, 0),
            [new(2, 0.9f, -1.4f), new(3.4f, 2.4f, -0.6f), new(8, 9, 1)], 44);
        // The clip is as long as its shot, 28 - 22 = 6 s. Its event sits at 5.95 s, so that it
        // falls inside the clip and not on its very end, and calls the anioff that is added to the
        // same node below.
        var crane = new Clip("Crane", Spotted - Ashore).With(Event.At<anioff>(Spotted - Ashore - 0.05f, shot => shot.off()));
        ashore.Add(new Animator { Machine = StateMachine.Of(crane) });
        ashore.Add(new anioff { obj = FromTheAir(film, Spotted) });
        film.At(Ashore, () => ashore.Active = true);
        film.Captions((0, "A painter has nearly finished her view of the town."), (4.5f, "\"It needs a little more distance...\""),
            (Slips, "\"Oh! Oh no!\""),
            (Splash, "\"Help! I can't swim!\""), (Thrown, "\"Catch hold!\""), (Ashore, "She is out, but she does not wake."),
            (Spotted, "High over the bay, the air patrol has seen it all."), (Spotted + 6, "The robot drops to the nearest ambulance."));
    }

    private static readonly Prop Easel = new("Easel", mesh =>
    {
        foreach (var foot in (Vector3[])[new(-0.3f, 0, 0.1f), new(0.3f, 0, 0.1f), new(0, 0, -0.4f)])
            mesh.Paint(CityPalette.Timber).Bar(foot, Vector3.Up * 1.4f, 0.035f);
        mesh.Paint(CityPalette.Chalk).Box(new(0, 0.98f, 0.07f), new(0.66f, 0.52f, 0.03f)).Paint(Fx.Cyan)
            .Box(new(0, 1.06f, 0.08f), new(0.58f, 0.28f, 0.02f));
        // Four washes stand side by side at x = -0.21, -0.07, 0.07 and 0.21, the odd ones 0.08
        // taller. They lie slightly further forward than the canvas and its blue band, so that the
        // faces do not coincide.
        foreach (var (i, wash) in CityPalette.Accents.Take(4).Index())
            mesh.Paint(wash).Block(new(i * 0.14f - 0.21f, 0.77f, 0.09f), new(0.13f, 0.18f + i % 2 * 0.08f, 0.02f));
    });

    /// <summary>Gives the hidden rig that flies in over the level's start, and lets the robot dive.</summary>
    private static Node FromTheAir(Film film, float at)
    {
        const float Height = 24, Approach = 52;
        var way = film.Site.Level.WayThere;
        // The heading runs from the first point of the way to the second, so the level's way needs
        // at least two points.
        var start = film.Local(new(way[0], (way[1] - way[0]).Heading));
        var over = start.Then(new(-2.2f, Height, 1));
        var rig = film.Root.Child("From the air").Hidden();
        var ambulance = rig.Child("Air patrol", over.Then(new(0, 0.2f, -Approach)));
        Vehicles.FlyingAmbulances[0].Spawn(ambulance);
        ambulance.Add(AudioSource.Looping(Sounds.Rotor, 0.6f));
        // With at = 28, the dive lasts from 34 to 36 s and falls 9 from a height of 24. The robot
        // under the landing node takes over from there.
        var diver = Robots(rig, over, HumanClips.Dive).Glide(at + 6, at + 8, over.Then(new(1.5f, -9, 1.5f)), Ease.In);
        var camera = film.Shot("The air patrol", over.Point(new(-6.5f, 1.2f, 3)), over.Position, 50);
        camera.SetParent(rig);
        film.Insert(at, at + 4, "Over the bay", new Subject(ambulance, Vector3.Up * 0.6f), [new(-4, 2.6f, 6), new(-6, 1.4f, -2)], 46,
            new(film, ambulance));
        // The aim is renewed throughout the dive, because the diver moves and the camera does not
        // follow him.
        film.During(at + 6, at + 8, _ => camera.LookAt(diver.Node.Position + Vector3.Up));

        var landing = film.Root.Child("Landing").Hidden();
        // This is the same offset as the one in the air but with no height, which puts the landing
        // straight below the start of the dive.
        var ground = start.Then(new(-2.2f, 0, 1));
        Vehicles.Ambulances[RescueMode.Stored("CurrentVehicle", Vehicles.Ambulances.Length)].Spawn(landing.Child("Ambulance", start));
        // The fall covers the last 4 and ends at 36.6 s. The landing pose starts 0.1 s before
        // that, just ahead of the slam, the sound and the shake.
        Robots(landing, ground.Then(Vector3.Up * 4), HumanClips.Fall).Glide(at + 8, at + 8.6f, ground, Ease.Linear)
            .Play(at + 8.5f, HumanClips.HeroLanding);
        film.At(at + 8.6f, film.Burst(Fx.Slam, ground.Position) + film.Sound(Sounds.HardLanding) + film.Shake());
        var shot = film.Dolly("The landing", 3, ground.Point(new(0.6f, 0.8f, 0)),
            [ground.Point(new(-1.4f, 0.5f, 4.6f)), ground.Point(new(-0.8f, 0.6f, 3.2f))], 46);
        landing.Add(new OnOffObjects { objects = [shot] });
        landing.Add<CutScene11>();
        var ending = landing.Add<CutScene6>();
        // The button is looked up when the film starts and not while it is being built. Without a
        // game manager, skipBt becomes null.
        film.At(0, () => ending.skipBt = ZR_GameManager.instance?.skipbutton);
        rig.Add(new DivingCam { robot = diver.Node.Hidden(), landing = landing, ambulance = ambulance, cam = camera });
        return rig;

        // Puts a robot under the given parent, so that it is shown and hidden along with that
        // parent.
        Role Robots(Node parent, Place place, Clip clip) => new Role(film, Robot.Wear(parent.Child("Robot", place), 0).Node).Acts(clip);
    }
}
