namespace Vantor.Game;

/// <summary>Circles the shown vehicle while facing it.</summary>
public sealed class ZR_SelectionCam : Component
{
    public Node target = null!;

    /// <summary>Units in each step.</summary>
    public float speed;

    protected override void OnStep()
    {
        var distance = Node.Position.DistanceTo(target.Position);
        Node.LookAt(target.Position);
        Node.Translate(Vector3.Right * speed * Time.Scale);
        // A step along the tangent leads a little outward, which would add up while the screen is left open.
        Node.Translate(Vector3.Forward * (Node.Position.DistanceTo(target.Position) - distance));
    }
}
