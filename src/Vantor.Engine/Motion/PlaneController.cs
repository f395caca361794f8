namespace Vantor.Engine;

/// <summary>
/// Hands the on-screen controls to the node's flight model: the stick turns it, and the key codes X and Z take it up and down.
/// </summary>
public sealed class PlaneController : Component
{
    protected internal override void OnStep()
    {
        var model = Node.Need<FlightModel>();
        (model.Turn, model.Climb) = (Controls.RawAxis("Horizontal"), ClimbInput);
    }

    internal static float ClimbInput => (Controls.Held(Key.X) ? 1 : 0) - (Controls.Held(Key.Z) ? 1 : 0);
}
