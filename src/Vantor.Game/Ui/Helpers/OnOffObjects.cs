namespace Vantor.Game;

/// <summary>Shows other objects for as long as its own is shown.</summary>
public sealed class OnOffObjects : Component
{
    public Node[] objects = [];

    protected override void OnEnable() => objects.SetActive(true);

    protected override void OnDisable() => objects.SetActive(false);
}
