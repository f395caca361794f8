namespace Vantor.Game;

/// <summary>The last three seconds of an intro, which cannot be skipped.</summary>
public sealed class CutScene6 : Timetabled
{
    /// <summary>None outside a level.</summary>
    public Node? skipBt;

    protected override void OnStart()
    {
        skipBt?.Active = false;
        After(3, OnInstruction);
    }

    private void OnInstruction() => OnPanel();
}

/// <summary>Only marks an intro.</summary>
public sealed class CutScene11 : Component
{
    public void StartLevel() { }
}
