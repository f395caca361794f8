namespace Vantor.Engine;

/// <summary>Advances a world's running animators and clip players, in the order in which they were switched on.</summary>
internal sealed class Playbacks
{
    private readonly List<Playback> running = [];

    public Playbacks() => World.Current.On(Phase.Animate, Animate);

    public HashSet<string> Complaints { get; } = [];

    public void Add(Playback playback)
    {
        if (!playback.Enlisted) running.Add(playback);
        playback.Enlisted = true;
    }

    private void Animate()
    {
        var kept = 0;
        for (var i = 0; i < running.Count; i++)
        {
            var playback = running[i];
            if (playback.Running) playback.World.Guard(playback, static each => each.Animate());
            playback.Enlisted = playback.Running;
            if (playback.Enlisted) running[kept++] = playback;
        }
        running.RemoveRange(kept, running.Count - kept);
    }
}
