namespace Vantor.Game;

/// <summary>The root of a mission or of a level's thug group. It counts who is left to deal with, and plays the music.</summary>
public sealed class ThugManager : GameDataUser
{
    /// <summary>How long a mission's scene stays after its end, for the bystanders to cheer and go.</summary>
    public const float ClearingTime = 5;

    private const float ReportDelay = 2, SnapDelay = 0.2f;

    public MissionSystem? Mission_System;

    /// <summary>Criminals and hostages left, and those dealt with so far.</summary>
    public int Criminal_Amount = 4, Criminal_Killed_Amount;

    /// <summary>An other mission has no fight: an injured civilian must be carried to a hospital in time.</summary>
    public bool Other_Mission, Boss_Mission;

    public int Which_Music;
    [AtLeast(3)] public Sound[] Thug_Music_Clips = [];
    public Sound Hospital_Music_Clip = null!;
    public Node? Ambient_Music;
    public AudioSource? music;

    public static ThugManager? instance => Instance<ThugManager>.Value;

    public bool Ended { get; private set; }

    public bool Won => Criminal_Amount <= 0;

    public void Criminal_Killed()
    {
        Criminal_Amount--;
        Criminal_Killed_Amount++;
        After(ReportDelay, checkpoint_on);
    }

    public void checkpoint_on()
    {
        if (Level_Parts_On.ins is not { } portion) return;
        portion.killcheck();
        Log.Debug("Criminal_Killed_Call_Main");
    }

    public void Level_Portion_Activator() => Log.Debug("Level_Portion_Activator");

    public void poset() => Node.LocalPlace = Place.Origin;

    /// <summary>Stops the music, and takes the whole scene away a little later.</summary>
    public void End()
    {
        Ended = true;
        music?.Stop();
        Node.Destroy(ClearingTime);
    }

    protected override void OnCreate() => music = Get<AudioSource>();

    protected override void OnEnable()
    {
        Instance<ThugManager>.Value = this;
        After(SnapDelay, poset);
    }

    protected override void OnStart()
    {
        if (Boss_Mission) return;
        if (!Other_Mission) Which_Music = Dice.Cosmetic.Range(0, 3);
        music?.Play(Other_Mission ? Hospital_Music_Clip : Thug_Music_Clips[Which_Music]);
    }

    protected override void OnFrame()
    {
        if (Ended) return;
        if (Ambient_Music == null) Ambient_Music = Node.Find("Ambient_Music");
        Ambient_Music?.Get<AudioSource>()?.Mute = true;
        // In the city several missions may run at once, and only the newest is heard.
        if (Mission_System != null) music?.Mute = Data?.Music_Enabled == 0 || (instance != this && instance is { Ended: false });
    }
}
