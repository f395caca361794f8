namespace Vantor.Engine;

/// <summary>Where a cast or a mover met a collider. After a miss it is all zeros.</summary>
public readonly record struct Hit(Vector3 Point, Vector3 Normal, float Distance, Collider? Collider)
{
    public Node? Node => Collider.OrNull()?.Node;
}
