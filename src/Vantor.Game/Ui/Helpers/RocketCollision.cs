namespace Vantor.Game;

/// <summary>Hides a rocket when it hits, and leaves its first child, the smoke, behind.</summary>
public sealed class RocketCollision : Component
{
    public Body? rb;

    protected override void OnStart() => rb = Get<Body>();

    protected override void OnCollisionEnter(Collision collision)
    {
        Log.Debug("Count+");
        if (Node.Children is [var smoke, ..]) smoke.SetParent(null);
        Node.Active = false;
    }
}
