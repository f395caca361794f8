using Vantor.Game;

namespace Vantor.Content;

/// <summary>
/// Swings the lens up and to the side in a fight. From straight behind, the hero would hide the very criminal to be read.
/// </summary>
public sealed class FightFraming : Component
{
    private const float Aside = -30, Above = 11, EaseTime = 0.45f;

    public UniqueCamera Director = null!;

    private float share, speed;

    protected override void OnAfterFrame()
    {
        share = Scalar.SmoothDamp(share, Director.Fight_Cam ? 1 : 0, ref speed, EaseTime, Time.Delta);
        if (share < 0.001f || Director.First_Person_Mode) return;
        var pivot = Director.Player_Controller.Position + Vector3.Up;
        var turn = Quaternion.Yaw(Aside * share) * Quaternion.Around(Node.Right, Above * share);
        var way = turn * (Node.Position - pivot);
        if (Physics.SphereCast(pivot, 0.3f, way.Unit, out var hit, way.Length(), Layers.Mask(Layers.Default)))
            way = way.Unit * hit.Distance;
        Node.Place = new(pivot + way, turn * Node.Rotation);
    }
}
