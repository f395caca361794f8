namespace Vantor.Game;

/// <summary>Gives its node's map icon its usual size back when the node goes away.</summary>
public sealed class MapIconCheck : Component
{
    protected override void OnDisable() => Restore();

    protected override void OnDestroy() => Restore();

    private void Restore() => Get<MapIcon>()?.Size = 1;
}
