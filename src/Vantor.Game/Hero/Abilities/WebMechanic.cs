namespace Vantor.Game;

public sealed class WebMechanic : Component
{
    /// <summary>Left and right, handed over by the worn model.</summary>
    public readonly Node?[] Air_Trails_Sent = new Node?[2], Web_Mesh_Pivots_Sent = new Node?[2];
}
