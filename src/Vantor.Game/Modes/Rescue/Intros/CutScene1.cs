/*
 * Plays an intro in two timetables. OnStart shows the first camera and schedules the cuts and
 * effects up to the police cars at 40 seconds, where that timetable ends. PlayerOn starts the
 * second one, which brings the doctor and the call button. AttendCall1 then reaches this intro
 * through instance.
 */
namespace Vantor.Game;

/// <summary>Sparks, a blast and a fire. The call waits for <see cref="PlayerOn"/>, once the police cars are there.</summary>
public sealed class CutScene1 : CallIntro
{
    [AtLeast(5)] public Node[] CutSceneCameras = [];
    public Node SparkParticle = null!, BlastParticle = null!, fireparticle = null!;
    public Node PoliceCars = null!, FadeInPannel = null!, Police = null!;

    public static CutScene1? instance => Instance<CutScene1>.Value;

    public void PlayerOn()
    {
        FadeInPannel.Active = true;
        Cut(CutSceneCameras[4], Police);
        // Both times count from this call, not from OnStart: called at 45 seconds, it brings the
        // doctor at 55 and the button at 65.
        Schedule((10, OnDoctor), (20, OnCallBt));
    }

    protected override void OnStart()
    {
        Begin(this);
        Working();
        Schedule(
            (10, OnCamera),
            (12, OnParticles),
            (19, OffParticles),
            (20, OnParticlesAgain),
            (23, CutSceneCam),
            (28, CutSceneCam2),
            (36, OnBlastParticles),
            (38, OnFireParticles),
            (40, OnPoliceCars));

        void Working() => CutSceneCameras[0].Active = true;
        void OnCamera() => Cut(CutSceneCameras[0], CutSceneCameras[1]);
        void OnParticles() => SparkParticle.Active = true;
        void OffParticles() => SparkParticle.Active = false;
        void OnParticlesAgain() => OnParticles();
        void CutSceneCam() => Cut(CutSceneCameras[1], CutSceneCameras[2]);
        void CutSceneCam2() => Cut(CutSceneCameras[2], CutSceneCameras[3]);
        void OnBlastParticles() => BlastParticle.Active = true;
        // Swaps the blast for the fire two seconds after the blast came on.
        void OnFireParticles() => Cut(BlastParticle, fireparticle);
        void OnPoliceCars() => Cut(CutSceneCameras[3], PoliceCars);
    }
}
