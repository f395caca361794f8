/*
 * Plays a car crash in two independent strands. The timetable in OnStart handles the cameras, the
 * driver before the crash, a late car and the call. Hitcar reacts when a collider tagged
 * "DrivingCar" enters its trigger, and changes the second driver and the material through
 * instance. Only timing links the strands, so a change to the cars' drive may need new times here.
 */
namespace Vantor.Game;

/// <summary>A car crash, which <see cref="Hitcar"/> marks.</summary>
public sealed class CutScene4 : CallIntro
{
    /// <summary>The driver before the crash, who may be left out, and after it.</summary>
    [AtLeast(2)] public Node?[] Drivers = [];
    [AtLeast(3)] public Node[] cars = [];
    [AtLeast(5)] public Node[] Cameras = [];
    public AudioSource crashSound = null!;
    public Material carMat = null!;
    public Texture normalTexture = null!, breakTexture = null!;

    public static CutScene4? instance => Instance<CutScene4>.Value;

    public void PlayCrashSound() => After(3, PlayCrash);

    protected override void OnStart()
    {
        Begin(this);
        StartGame();
        // Hitcar puts the broken texture on this same material, so it is set back here; otherwise
        // a later showing could start with the car already damaged.
        carMat.MainTexture = normalTexture;
        Schedule(
            (5, NextCamera),
            (8, NextToNextCam),
            (13, OnDrivers),
            (18, OnCar),
            (28, OnPolice),
            (35, OnDoctor),
            (38, OnCallBt));

        void StartGame() => Cameras[0].Active = true;
        void NextCamera() => Cut(Cameras[0], Cameras[1]);
        void NextToNextCam() => Cut(Cameras[1], Cameras[2]);
        void OnPolice() => Cut(Cameras[4], PoliceMan);
    }

    private void OnDrivers()
    {
        // With no driver at index 0, only the cut takes place.
        Drivers[0]?.Active = false;
        Cut(Cameras[2], Cameras[3]);
    }

    private void OnCar()
    {
        cars[2].Active = true;
        cars[2].Need<PathFollower>().StartMove();
        Cut(Cameras[3], Cameras[4]);
    }

    private void PlayCrash() => crashSound.Play();
}

/// <summary>A trigger at the place of the crash.</summary>
public sealed class Hitcar : Component
{
    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Tag != "DrivingCar") return;
        Log.Debug("hit In");
        other.Node.Need<Animator>().Set("Count", 2);
        // The car's animator is already set by now; without an intro, only the driver and the
        // texture are left as they were.
        if (CutScene4.instance is not { } intro) return;
        intro.Drivers[1]?.Active = true;
        intro.carMat.MainTexture = intro.breakTexture;
    }
}
