namespace Vantor.Game;

public sealed class ZipMechanic : Component
{
    /// <summary>A zip toward a building is under way.</summary>
    public bool Zip;

    public static ZipMechanic? Instance => Instance<ZipMechanic>.Value;

    protected override void OnCreate() => Instance<ZipMechanic>.Value = this;
}
