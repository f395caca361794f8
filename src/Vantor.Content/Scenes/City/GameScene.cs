namespace Vantor.Content;

/// <summary>The open city of the hero's world.</summary>
public static class GameScene
{
    public static void Build() => Build(size: 1);

    /// <param name="size">2 gives four times the buildings, to measure how the cost of a frame grows.</param>
    public static void Build(int size)
    {
        var island = Island.Build(size);
        SavedState.Template.SpawnIn(null);
        CityMissions.Build(island, new(island.Start));
    }
}
