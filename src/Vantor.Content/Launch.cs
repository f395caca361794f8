namespace Vantor.Content;

/// <summary>How a game begins.</summary>
public sealed record Launch
{
    /// <summary>Where the save and the settings lie. With none, nothing is read or written.</summary>
    public string? DataFolder { get; init; }

    public int Seed { get; init; }

    /// <summary>A world with the game's scenes and services, in which no scene is loaded yet.</summary>
    public World CreateWorld()
    {
        var world = new World(SceneList.All, Seed);
        if (DataFolder is not null)
        {
            world.Provide(new AutoSave(world, DataFolder));
            world.Provide(Settings.Load(DataFolder, world.Get<Notices>()));
            world.Provide(new Analytics { Folder = DataFolder });
        }
        NoticeToast.Install(world);
        Adverts.Install(world);
        return world;
    }
}
