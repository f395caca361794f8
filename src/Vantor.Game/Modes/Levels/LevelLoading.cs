namespace Vantor.Game;

/// <summary>A loading panel that gives way to another after a fixed time.</summary>
public sealed class LevelLoading : Component
{
    public const float Seconds = 8;

    public Node EverythingPanel = null!;

    protected override void OnEnable() => After(Seconds, () => (EverythingPanel.Active, Node.Active) = (true, false));
}

/// <summary>Marks the object that carries the level's music.</summary>
public sealed class GamplayAudioSource : Component;
