namespace Vantor.Game;

/// <summary>Hides other objects each time its own appears.</summary>
public sealed class OffObjects : Component
{
    public Node[] objects = [];

    protected override void OnEnable() => objects.SetActive(false);
}
