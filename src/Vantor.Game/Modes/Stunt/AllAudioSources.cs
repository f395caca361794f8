namespace Vantor.Game;

/// <summary>Knows the child that holds a car's sounds, so that the finish can silence them.</summary>
public sealed class AllAudioSources : Component
{
    public Node? source;

    protected override void OnStart() => source = Node.FindChild("All Audio Sources") ?? source;
}
