/*
 * Plays a bus accident from a single timetable set in OnStart. Each camera cut names the camera
 * that the step before it left on, so the order and the index pairs have to change together.
 * OnTyre and OnPassengers move their nodes under this one, and OnDisable switches those nodes off.
 */
namespace Vantor.Game;

/// <summary>A bus loses a wheel and a passenger. Both leave the bus but stay inside the intro, so that they go off with it.</summary>
public sealed class CutScene3 : CallIntro
{
    [AtLeast(5)] public Node[] Cameras = [];
    [AtLeast(1)] public Node[] Passangers = [], Tyres = [];
    [AtLeast(2)] public Node[] Objects = [];

    public static CutScene3? instance => Instance<CutScene3>.Value;

    protected override void OnStart()
    {
        Begin(this);
        StartGame();
        Schedule(
            (5, OnCamera),
            (15, OnNextCamera),
            (23, NextToNextCam),
            (25, OnTyre),
            (29, OnPassengers),
            (32, OnCutSceneCam),
            (35, OnObj),
            (37, OnObj2),
            (42, OnPolice),
            (46, OnDoctor),
            (46, OnCallBt),
            (46, () => Passangers[0].Active = false));

        void StartGame() => Cameras[0].Active = true;
        void OnCamera() => Cut(Cameras[0], Cameras[1]);
        // The shots run 0, 1, 3, 2, 4 and not in index order: this cut goes to 3, and the next
        // comes back to 2.
        void OnNextCamera() => Cut(Cameras[1], Cameras[3]);
        void NextToNextCam() => Cut(Cameras[3], Cameras[2]);
        void OnCutSceneCam() => Cut(Cameras[2], Cameras[4]);
        void OnObj() => Objects[0].Active = true;
        void OnObj2() => Cut(Objects[0], Objects[1]);
        void OnPolice() => Cut(Cameras[4], PoliceMan);
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        // Clears the nodes' own Active flags. If they were hidden only through their parent, they
        // would show again as soon as the intro was switched back on.
        Passangers[0].Active = Tyres[0].Active = false;
    }

    private void OnTyre()
    {
        Tyres[0].SetParent(Node);
        Tyres[0].Need<Animator>().Set("TyreOut", true);
    }

    private void OnPassengers()
    {
        Passangers[0].Active = true;
        Passangers[0].SetParent(Node);
    }
}
