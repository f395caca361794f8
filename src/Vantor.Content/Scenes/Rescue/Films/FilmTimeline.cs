namespace Vantor.Content;

/// <summary>Runs a film's cues and movements, and takes the film off once the instruction panel shows.</summary>
public sealed class FilmTimeline : Timetabled
{
    private const float ShakeSeconds = 1.6f;

    public List<(float Seconds, Action Step)> Cues = [];
    public List<(float From, float Until, Action<float> Show)> Movements = [];

    /// <summary>What the film keeps out of sight at first, and must leave showing however it ends.</summary>
    public Node[] Withheld = [];

    /// <summary>How hard the picture shakes, from 1 down to 0.</summary>
    public float Shake;

    /// <summary>What is shown in its place.</summary>
    public Node[] Afterwards = [];

    private float started, shown = -1;

    protected override void OnStart()
    {
        started = Time.Now;
        Schedule([.. Cues]);
    }

    protected override void OnFrame()
    {
        var now = Time.Now - started;
        foreach (var (from, until, show) in Movements)
            if (now >= from && shown < until) show(Scalar.InverseLerp(from, until, now));
        (shown, Shake) = (now, Scalar.MoveTowards(Shake, 0, Time.Delta / ShakeSeconds));
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        Withheld.SetActive(true);
    }

    protected override void OnAfterFrame()
    {
        if (ZR_GameManager.instance is not { InstructionPannel.Active: true } director) return;
        Afterwards.SetActive(true);
        Node.Active = director.skipbutton.Active = false;
    }
}
