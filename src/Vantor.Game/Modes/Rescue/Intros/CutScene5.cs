namespace Vantor.Game;

/// <summary>A man's walk. The collapse and the call wait for <see cref="HeartAttack"/>.</summary>
public sealed class CutScene5 : CallIntro
{
    /// <summary>The victim, and two who check on him.</summary>
    [AtLeast(3)] public Node[] Characters = [];
    [AtLeast(4)] public Node[] Cameras = [];

    /// <summary>The victim as he collapses, and before that.</summary>
    public Node heartattckman = null!, orgman = null!;

    public static CutScene5? instance => Instance<CutScene5>.Value;

    public void HeartAttack()
    {
        Cut(orgman, heartattckman);
        Characters[0].Need<Animator>().Set("HeartAttack", true);
        Check(1, 1);
        Check(2, 1);
        Schedule((3, OnHeartCamera), (6, SetCharacterAnim), (13, OnDoctor), (16, OnCallBt));

        void OnHeartCamera() => Cut(Cameras[2], Cameras[3]);
        void SetCharacterAnim() => Check(1, 2);
        void Check(int character, int stage) => Characters[character].Need<Animator>().Set("Checking", stage);
    }

    protected override void OnStart()
    {
        Begin(this);
        Working();
        Schedule((13, OnCamera), (26, NextCamera));

        void Working() => Cameras[0].Active = true;
        void OnCamera() => Cut(Cameras[0], Cameras[1]);
        void NextCamera() => Cut(Cameras[1], Cameras[2]);
    }
}
