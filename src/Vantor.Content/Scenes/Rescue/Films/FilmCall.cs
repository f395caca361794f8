/*
 * Stages the phone call that closes a film and hands its parts to the intro that runs it. The
 * constructor builds the button, both captions, the two callers and their shots, all hidden and
 * all below the film's root, so that they end with the film. From there one thing switches on
 * another: the officer brings his shot and a line of narration, the first caption clears that
 * line, and the end of the second brings the view of the patient. Ends must be called to give an
 * intro the officer, the doctor and the button.
 */
namespace Vantor.Content;

/// <summary>
/// The end of a film: an officer at the site rings the hospital, whose doctor is seen in a frame beside him. When they have spoken, the
/// camera goes back to the patient.
/// </summary>
public sealed class FilmCall
{
    // The doctor's room hangs high over the town, where only its own camera finds it.
    private const float RoomHeight = 600, OfficerDepth = 1000;

    private static readonly Mesh Room = MeshBuilder.Mesh("Emergency room", DrawRoom);

    private readonly Film film;
    private readonly Node officer, doctor, button;

    /// <summary>
    /// Needs a film made for a site, as film.Site throws without one.
    /// </summary>
    public FilmCall(Film film, PhoneCall call, string report, string answer)
    {
        this.film = film;
        var screen = Widgets.Screen("Call_Canvas", CanvasOrder.Hud - 1, film.Root);
        var panel = screen.Ui("Call_Panel", Spot.Fill());
        panel.Add(call);
        button = film.Site.CallButton = panel.Button("Call_Button", "Answer", Spot.Right(76, -170, 280, 64), call.AttendCall, Icons.Phone,
            Key.Enter, Theme.Green).Node.Pulses(0.06f).Hidden();
        call.First = panel.Caption("First", report, "Officer Reyes", Spot.BottomLeft(36, 44, 590, 92)).Root.Hidden();
        call.Second = panel.Caption("Second", answer, "Doctor Lind", Spot.BottomRight(36, 44, 590, 92)).Root.Hidden();
        film.Root.Child(CallIntro.RingName).Add(new AudioSource { Clip = Sounds.PhoneRing, Loop = true, Volume = 0.7f });
        // The captions start hidden, so each voice is heard when its caption is shown.
        foreach (var words in (Node[])[call.First, call.Second]) words.Add(new AudioSource { Clip = Sounds.Speech, PlayOnEnable = true });

        // The site gives places of the world, but roles and tracks are measured from the film's
        // root, hence Local.
        var stand = film.Local(film.Site.InView(-1.3f, -2.2f, 180));
        officer = film.Actor(Cast.Police, stand, HumanClips.Phone.Lasting(9)).Holds(HandProps.Phone)
            .On("Call", 2, HumanClips.Phone).On("Call", 3, HumanClips.Beckon).Node.Hidden();
        var shot = film.Dolly("The officer calls", 40, stand.Point(new(-0.3f, 0.92f, 0)),
            [stand.Point(new(1.3f, 1, 3.6f)), stand.Point(new(0.1f, 1.05f, 2.9f)), stand.Point(new(-0.6f, 1.15f, 2.3f))], lens: 36);
        // CutTo gives a shot a depth of 1 plus its starting second, so 1000 lies above any cut
        // that starts before second 999.
        shot.Need<Camera>().Depth = OfficerDepth;
        officer.Add(new OnOffObjects { objects = [shot] });
        officer.Add(new SceneSignal { Shown = film.Narrate("An officer rings the hospital.") });
        call.First.Add(new SceneSignal { Shown = film.Narrate("") });

        var (patient, view) = (film.PatientPlace.Position, Quaternion.Yaw(film.Site.Bearings.AtPatient));
        var waiting = film.Dolly("Waiting for help", 9, patient + Vector3.Up * 0.3f,
            [patient + view * new Vector3(0.6f, 1.3f, -2.2f), film.Local(film.Site.Overview).Position], lens: 46);
        // One above the officer's shot, which may still be on when this one appears.
        waiting.Need<Camera>().Depth = OfficerDepth + 1;
        waiting.Add(new SceneSignal { Shown = film.Narrate("Help is on its way: you.") });
        call.Second.Add(new OnDisable_Enable { Object_On = waiting });
        doctor = AtTheHospital(film);
    }

    /// <summary>The officer. His shot comes on with him, over all others.</summary>
    public Node Officer => officer;

    /// <summary>Gives an intro its callers and its button, and adds it to the film.</summary>
    public T Ends<T>(T intro) where T : CallIntro
    {
        (intro.PoliceMan, intro.DoctorMan, intro.CallButton) = (officer, doctor, button);
        // The fields are filled before this, so the intro has its callers by the time it joins the
        // film.
        return film.Root.Add(intro);
    }

    private static Node AtTheHospital(Film film)
    {
        // Turned to the sun's heading, so that the room keeps the same angle to it at each site.
        var doctor = film.Prop("Doctor", new Place(Vector3.Up * RoomHeight, film.Site.Level.Theme.Sky.SunHeading)).Wears(Cast.Doctor)
            .Holds(HandProps.Phone).On("Call", 2, HumanClips.Phone).On("Call", 3, HumanClips.Point).Node.Hidden();
        var picture = new CameraTexture("Hospital", 400, 400);
        doctor.Child("Room").Add(new MeshView { Mesh = Room, CastsShadow = false });
        // The back wall is about 2.7 away, well within the range of 6, while the town 600 below is
        // far outside it.
        doctor.Child("Lens", Place.Looking(new(0.4f, 1.12f, 1.7f), new(0, 1.02f, 0)))
            .Add(new Camera { FieldOfView = 28, Far = 6, Target = picture });
        // Hangs from the doctor, so the frame comes and goes with him.
        var frame = Widgets.Screen("Doctor_Canvas", CanvasOrder.Hud - 2, doctor)
            .Plate("Frame", Spot.Right(50, 40, 332, 332), Theme.Paper, slant: 0).Node;
        frame.Slides(120).Picture(picture, Spot.Fill(6));
        frame.Badge("Marigold Bay Hospital", Spot.Top(0, -16, 280, 32), Theme.Red);
        return doctor;
    }

    private static void DrawRoom(MeshBuilder mesh)
    {
        const float Wall = -1;
        mesh.Paint(CityPalette.Chalk).Block(new(0, 0, Wall - 0.05f), new(4, 2.4f, 0.1f)).Paint(Theme.Teal)
            .Block(new(0, 0, Wall), new(4, 0.66f, 0.03f));
        mesh.Paint(Theme.Red).Box(new(0.18f, 1.32f, Wall), new(0.3f, 0.1f, 0.03f)).Box(new(0.18f, 1.32f, Wall), new(0.1f, 0.3f, 0.03f));
        mesh.Paint(Theme.Ink).Box(new(-0.66f, 1.12f, Wall), new(0.46f, 0.32f, 0.06f), 0.01f).Paint(Fx.Green);
        float[] pulse = [0, 0, 0.02f, -0.03f, 0.11f, -0.08f, 0, 0.02f, 0, 0];
        // Starts at 1 because each bar joins a point to the one before: ten points make nine bars.
        // They run from x = -0.48 to -0.84, inside a monitor that spans -0.43 to -0.89, and lie
        // 0.01 in front of its face.
        for (var i = 1; i < pulse.Length; i++) mesh.Bar(Trace(i - 1), Trace(i), 0.012f);

        Vector3 Trace(int i) => new(-0.48f - i * 0.04f, 1.11f + pulse[i], Wall + 0.04f);
    }
}
