namespace Vantor.Game;

/// <summary>Drops stretched copies of a template from above, until enough objects bear its tag.</summary>
public sealed class Spawner : Component
{
    private const int DefaultFrames = 10, DropHeight = 20, ShortestLength = 5, LongestLength = 19;

    public Template Objectman = null!;

    /// <summary>Frames since the last copy, and the fewest between two.</summary>
    public float timeSpawn;
    public int timeSpawnMax;

    public float enemyCount;
    public int radiun;

    protected override void OnStart() => Get<MeshView>()?.Enabled = false;

    protected override void OnFrame()
    {
        if (++timeSpawn < (timeSpawnMax > 0 ? timeSpawnMax : DefaultFrames) || enemyCount <= Node.AllTagged(Objectman.Tag).Count) return;
        var offset = new Vector3(Dice.Game.Range(-radiun, radiun), DropHeight, Dice.Game.Range(-radiun, radiun));
        var copy = Objectman.Spawn(new Place(Node.Position + offset));
        copy.LocalScale = new(Dice.Game.Range(ShortestLength, LongestLength + 1), copy.LocalScale.X, copy.LocalScale.X);
        timeSpawn = 0;
    }
}
