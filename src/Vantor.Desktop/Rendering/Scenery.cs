namespace Vantor.Desktop;

/// <summary>A world at the moment that is being drawn.</summary>
internal sealed class Scenery
{
    private readonly List<Mesh> unmeasured = [];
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

    public void Gather(World world, float blend)
    {
        IsNew = world != World || world.Loads != loads;
        (World, loads, Stage, Blend, Quality) = (world, world.Loads, world.Get<Stage>(), blend, Engine.Quality.Level);

        Atmosphere? newest = null;
        foreach (var atmosphere in Stage.Atmospheres)
            if (newest is null || atmosphere.Id > newest.Id) newest = atmosphere;
        Sky = newest?.Sky ?? Sky.Default;

        Views.Clear();
        foreach (var view in Stage.Views)
        {
            if (view.Mesh is null) continue;
            if (view.Drawn is null && !view.Mesh.KnowsBounds) unmeasured.Add(view.Mesh);
            Views.Add((DrawnView)(view.Drawn ??= new DrawnView(view, latecomer: !IsNew)));
        }
        if (unmeasured.Count > 1) Parallel.ForEach(unmeasured.Distinct(), mesh => _ = mesh.Bounds);
        unmeasured.Clear();
        Sort(world.Clock.Frame);
    }

    private void Sort(int frame)
    {
        Movers.Clear();
        Stillness = 0;
        foreach (var view in Views)
        {
            view.Refresh(frame, Blend);
            if (view.Moving) Movers.Add(view);
            else Stillness += view.Signature;
        }
    }
}
