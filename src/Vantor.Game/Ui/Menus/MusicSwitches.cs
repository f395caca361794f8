namespace Vantor.Game;

/// <summary>Follows the music option. Each change is applied once, so others may still have their way in between.</summary>
public abstract class MusicSwitch : GameDataUser
{
    public bool Set_On, Set_Off;

    protected abstract void Apply(bool on);

    protected override void OnFrame()
    {
        if (Data is not { } data) return;
        var on = data.Music_Enabled != 0;
        if (on ? !Set_On : !Set_Off) Apply(on);
        (Set_On, Set_Off) = (on, !on);
    }
}

/// <summary>Mutes its own audio source while music is off.</summary>
public sealed class MusicApply : MusicSwitch
{
    protected override void Apply(bool on) => Node.Need<AudioSource>().Mute = !on;
}

/// <summary>Shows a music object while music is on.</summary>
public sealed class MusicManagement : MusicSwitch
{
    public Node Misc_Music = null!;

    protected override void Apply(bool on) => Misc_Music.Active = on;
}
