/*
 * Builds the working exhibits of the workshop, one method to a plinth. Workshop.Build calls each
 * through the Exhibits table with a node at the centre of the plinth's top, so positions here are
 * measured from there. The methods place props with Show and attach the component on display, and
 * some add Encore to repeat a step. They share no state, so one can change without the others.
 */
using Vantor.Game;

namespace Vantor.Content;

public static partial class Workshop
{
    private static void Spinners(Node top)
    {
        top.Show(WorkshopProps.Vane, new(-0.45f, 0, 0.4f), Theme.Red).Add(new ItemRotation { direction = new(0, 3, 0) });
        top.Show(WorkshopProps.Vane, new(0.45f, 0, 0.4f), Theme.Amber).Add<ObjectRotate>();
        top.Show(WorkshopProps.Vane, new(-0.25f, 0, -0.4f), Theme.Teal).Add(new Rotate { Direct = Vector3.Up, speed = 6 });
        top.Show(WorkshopProps.Vane, new(0.25f, 0, -0.4f), Theme.Violet).Add<SBDemoRotate>();
    }

    // They are put back every second, so they never drive off the plinth.
    private static void ToyCars(Node top)
    {
        Toy(Vehicles.Taxi, -0.35f, new Player());
        var police = Toy(Vehicles.Police, 0.35f, new Player_QN());
        // The follower is given the police car's node, so the cars must be made first.
        var shadow = top.Child("Follower").Add(new BackgroundFollow { Player_Controller = police }).Node;
        // The lift equals the height of the plinth's top above the ground: the kerb under the
        // workshop's root plus the plinth.
        shadow.Show(WorkshopProps.Mat, Vector3.Up * (StreetGrid.KerbHeight + PlinthHeight), Theme.Teal);

        // Gives both drivers the same slow speed and turn rate, to suit a car at 0.19 of full
        // size. The values are set before the driver joins the node.
        Node Toy(VehicleModel model, float x, Player driver)
        {
            var toy = top.Child("Toy", new(x, 0.01f, 0, 150));
            (driver.moveSpeed, driver.rotationSpeed, toy.LocalScale) = (0.4f, 120, new(0.19f));
            model.Spawn(toy);
            toy.Add<detetcor_pos_set>();
            return toy.Add(driver).Node;
        }
    }

    private static void Relay(Node top)
    {
        top.Show(WorkshopProps.Signal, Place.Origin);
        var (red, green) = (top.Show(WorkshopProps.Bulb, new(0, 0.72f, 0.06f), Theme.Red),
            top.Show(WorkshopProps.Bulb, new(0, 0.46f, 0.06f), Theme.Green));
        // Green starts hidden, so just one lamp is lit at first.
        red.Add(new OffObjects { objects = [green.Hidden()] });
        // Links the lamps in a ring: red names green as next, and green names red. Both must exist
        // before either can be linked, hence the separate loop.
        foreach (var (lamp, next) in new[] { (red, green), (green, red) })
        {
            lamp.Add(new OffThis { time = 1.5f });
            lamp.Add(new OnDisable_Enable { Object_On = next });
        }
    }

    private static void Belt(Node top)
    {
        var belt = top.Show(WorkshopProps.Band, Place.Origin);
        // The belt gets a material of its own, so scrolling moves no other prop's texture. The
        // chevrons are made to repeat, which lets the pattern run on without an edge.
        belt.Need<MeshView>().Material = new(Shading.Unlit) { MainTexture = WorkshopProps.Chevrons };
        belt.Add(new ScrollTexture { scrollSpeed = -0.8f, scrollVertically = false });
        top.Show(WorkshopProps.BandFrame, Place.Origin);
    }

    private static void RocketRange(Node top)
    {
        // The collider matches the red slab, which spans heights 2 to 2.1, and leaves the posts
        // without one.
        top.Show(WorkshopProps.Gallows, Place.Origin).Add(new BoxCollider { Size = new(0.9f, 0.1f, 0.9f), Centre = new(0, 2.05f, 0) });
        // A rocket starts at 0.3 and rises at 1.3 a second. Its collider has radius 0.2, so it
        // meets the slab at 1.8, after about 1.15 seconds. It lasts 2.2 seconds, so it is gone
        // before the next launch at 2.5.
        top.Add(new Encore { Seconds = 2.5f, Step = () => WorkshopProps.Rocket.Spawn(new Place(top.Position + Vector3.Up * 0.3f), top) });
    }

    private static void Hail(Node top) =>
        top.Show(WorkshopProps.Mat, Place.Origin, Theme.Red).Child("Spawner")
            .Add(new Spawner { Objectman = WorkshopProps.Plank, enemyCount = 4, timeSpawnMax = 30 });

    private static void Glitter(Node top)
    {
        top.Show(WorkshopProps.Mat, Place.Origin, Theme.Violet);
        top.Add(new Encore { Seconds = 1.2f, Step = Burst });
        // Encore waits a full interval before its first step, so the first burst is set off by
        // hand.
        Burst();

        void Burst()
        {
            var glitter = Fx.Glitter(top);
            glitter.Node.LocalPosition = Vector3.Up * 0.4f;
            glitter.PlayOnEnable = true;
            glitter.Play();
            // Each burst is a new node, so without this they would pile up under the plinth, one
            // every 1.2 seconds.
            glitter.Node.Add<AutoDestroyParticleSystem>();
        }
    }

    private static void Lamp(Node top)
    {
        top.Show(WorkshopProps.Signal, Place.Origin);
        var bulb = top.Show(WorkshopProps.Bulb, new(0, 0.6f, 0.06f), Theme.Amber);
        var light = top.Child("Light", new Vector3(0, 0.6f, 0.45f)).Add(new Light { Colour = Theme.Amber, Intensity = 2, Range = 2.5f });
        light.Node.Add<LightOnOff>();
        // The bulb copies the light's state instead of keeping its own timer, so the two cannot
        // drift apart. The watcher sits on the exhibit's node, not on the bulb it hides.
        top.Add(new ShownWhen { Target = bulb, Condition = () => light.Enabled });
    }

    private static void Orbit(Node top)
    {
        var ball = top.Show(WorkshopProps.Ball, new(0, 0.3f, 0), Theme.Teal);
        // The arm turns about the centre and carries the bulb round at 0.6. That clears the ball,
        // whose radius is 0.3, by 0.2 after the bulb's own 0.1.
        var bulb = top.Child("Arm").Add<SBDemoRotate>().Node.Show(WorkshopProps.Bulb, new(0.6f, 0.4f, 0), Theme.Amber);
        var view = ball.Need<MeshView>();
        // A separate material keeps what the component does to this ball off other meshes.
        view.Material = new(Shading.Lit);
        ball.Add(new VertexColorToonLight { lig = bulb, ren = view });
    }

    private static void Floater(Node top)
    {
        var ball = top.Show(WorkshopProps.Ball, new(0, 0.75f, 0), Theme.Red);
        ball.Add<Body>();
        // Nothing here turns the body's gravity off, as Rocket does for its own. That falls to
        // this component, which the placard describes as dropping the weight.
        ball.Add<defaultAudio>();
    }

    private static void Radio(Node top)
    {
        var radio = top.Show(WorkshopProps.Radio, Place.Origin);
        radio.Add(new CancelAmbientMusic { Ambient_Music = radio.Add(AudioSource.Looping(Sounds.Hum, range: 6)) });
    }

    private static void Markers(Node top)
    {
        Component[] markers =
        [
            new AssignDrivingCar(), new CameraFacingBillboard(), new ChanngeMeterials(), new CommonOnScreenControl(),
                new EffectsController(),
            new Opposite_Camera(), new Plane_AI(), new Plane_Player(), new TimeTransition(), new UiDetection(), new lightBlink(),
                new lightsControl(),
        ];
        // Sets the twelve markers out in rows of four. Whole-number division gives the row: index
        // 6 is column 2 of row 1, at x 0.12 and z 0.
        foreach (var (index, marker) in markers.Index())
            top.Show(WorkshopProps.Pennant, new(index % 4 * 0.36f - 0.6f, 0, index / 4 * 0.45f - 0.45f), CityPalette.Accents[index % 4])
                .Add(marker);

        // It outlives the scene, so it has nothing to be seen by.
        new Node("Keepsake").Add<DontDestroy>().Node.Add<TestScript>();
    }
}
