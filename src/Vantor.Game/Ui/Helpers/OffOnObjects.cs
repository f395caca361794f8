namespace Vantor.Game;

/// <summary>Hides other objects for as long as its own is shown.</summary>
public sealed class OffOnObjects : Component
{
    public Node?[] objects = [];

    protected override void OnEnable() => objects.SetActive(false);

    protected override void OnDisable() => objects.SetActive(true);
}
