namespace Vantor.Content;

/// <summary>Fills a town's streets with pedestrians and traffic, wherever the hero goes.</summary>
public static class Civilization
{
    public const string Name = "Civilization";

    /// <summary>Switching the node of what is returned empties the streets, and fills them again.</summary>
    /// <param name="traffic">False leaves the roads to the player.</param>
    public static StreetLife Fill(StreetGrid grid, bool traffic = true)
    {
        var root = new Node(Name);
        var range = new Node("Spawn_Range", root) { Tag = WaypointSystem.SpawnRangeTag, Layer = Layers.Unprobed };
        range.Add(new SphereCollider { Radius = Walks.SpawnRadius, IsTrigger = true, SensesScenery = false });
        return root.Add(new StreetLife
        {
            SpawnRange = range,
            Loops =
            [
                .. grid.Blocks.SelectMany(Walks.Round),
                .. grid.Blocks.Where(block => block.Letter is 'p' or 'P').SelectMany(DogWalkers.In),
                .. traffic ? Traffic.Loops(grid) : [],
            ],
        });
    }
}
