namespace Vantor.Desktop;

/// <summary>A world at the moment that is being drawn.</summary>
internal sealed class Scenery
{
    private readonly List<Mesh> unmeasured = [];
    private DrawnView?[] found = [];
    private State[] states = [];
    private int loads;

    public World World { get; private set; } = null!;

    public Stage Stage { get; private set; } = null!;

    public List<DrawnView> Views { get; } = [];

    public List<DrawnView> Movers { get; } = [];

    /// <summary>A number that changes when something that stands still comes or goes.</summary>
    public int Stillness { get; private set; }

    public Sky Sky { get; private set; } = Sky.Default;

    public float Blend { get; private set; }

    public int Quality { get; private set; }

    /// <summary>Another world or scene than in the picture before.</summary>
    public bool IsNew { get; private set; }

    private enum State : byte
    {
        None,
        Still,
        Moving,
        Unsettled,
    }

    public void Gather(World world, float blend)
    {
        IsNew = world != World || world.Loads != loads;
        (World, loads, Stage, Blend, Quality) = (world, world.Loads, world.Get<Stage>(), blend, Engine.Quality.Level);

        Atmosphere? newest = null;
        foreach (var atmosphere in Stage.Atmospheres)
            if (newest is null || atmosphere.Id > newest.Id) newest = atmosphere;
        Sky = newest?.Sky ?? Sky.Default;

        Survey(world.Clock.Frame);
    }

    /// <summary>
    /// Finds the views with meshes, and which of them stand still. Most have not changed since the last picture; telling which
    /// means a look at each, which is shared among threads. Those that may have changed are worked out afresh, in order, here.
    /// </summary>
    private void Survey(int frame)
    {
        var all = Stage.Views;
        if (found.Length < all.Count) (found, states) = (new DrawnView?[all.Count * 2], new State[all.Count * 2]);
        var (latecomer, stillness) = (!IsNew, 0);
        Shares.For(all.Count, (start, end) =>
        {
            var sum = 0;
            for (var i = start; i < end; i++)
            {
                var view = all[i];
                var drawn = view.Mesh is null ? null : (DrawnView)(view.Drawn ??= new DrawnView(view, latecomer));
                found[i] = drawn;
                states[i] = drawn is null ? State.None : !drawn.IsSettled ? State.Unsettled : drawn.Moving ? State.Moving : State.Still;
                if (states[i] == State.Still) sum += drawn!.Signature;
            }
            Interlocked.Add(ref stillness, sum);
        });

        for (var i = 0; i < all.Count; i++)
            if (states[i] == State.Unsettled && !found[i]!.View.Mesh.KnowsBounds) unmeasured.Add(found[i]!.View.Mesh);
        if (unmeasured.Count > 1) Parallel.ForEach(unmeasured.Distinct(), mesh => _ = mesh.Bounds);
        unmeasured.Clear();

        Stillness = stillness;
        Views.Clear();
        Movers.Clear();
        for (var i = 0; i < all.Count; i++)
        {
            if (found[i] is not { } drawn) continue;
            Views.Add(drawn);
            if (states[i] == State.Unsettled)
            {
                drawn.Refresh(frame, Blend);
                if (!drawn.Moving) Stillness += drawn.Signature;
            }
            if (states[i] == State.Moving || states[i] == State.Unsettled && drawn.Moving) Movers.Add(drawn);
        }
        Array.Clear(found, 0, all.Count);
    }
}
