namespace Vantor.Content;

/// <summary>Runs a film's cues, and takes the film off once the instruction panel shows.</summary>
public sealed class FilmTimeline : Timetabled
{
    public List<(float Seconds, Action Step)> Cues = [];

    /// <summary>What is shown in its place.</summary>
    public Node[] Afterwards = [];

    protected override void OnStart() => Schedule([.. Cues]);

    protected override void OnAfterFrame()
    {
        if (ZR_GameManager.instance is not { InstructionPannel.Active: true }) return;
        Afterwards.SetActive(true);
        Node.Active = false;
    }
}
