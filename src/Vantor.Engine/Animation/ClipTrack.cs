namespace Vantor.Engine;

/// <summary>Animates one property of a plain node. The path is "" for the animated node itself, or "Child/Grandchild".</summary>
public sealed class ClipTrack
{
    private readonly string[] steps;
    private readonly KeyCurve curve;
    private readonly Action<Node, Vector3, float> write;
    private readonly Func<Node, bool>? suits;

    private ClipTrack(string path, CurveKey[] keys, Action<Node, Vector3, float> write, Func<Node, bool>? suits = null)
    {
        (Path, this.write, this.suits) = (path, write, suits);
        steps = path.Split('/', StringSplitOptions.RemoveEmptyEntries);
        curve = new(keys);
    }

    public string Path { get; }

    public static ClipTrack Position(string path, params CurveKey[] keys) =>
        new(path, keys, static (node, value, weight) => node.LocalPosition = Vector3.Lerp(node.LocalPosition, value, weight));

    /// <summary>Pitch, yaw and roll, so that keys may lie more than half a turn apart.</summary>
    public static ClipTrack Rotation(string path, params CurveKey[] keys) =>
        new(path, keys, static (node, value, weight) => node.LocalRotation = node.LocalRotation.SlerpTo(Quaternion.Euler(value), weight));

    public static ClipTrack Scale(string path, params CurveKey[] keys) =>
        new(path, keys, static (node, value, weight) => node.LocalScale = Vector3.Lerp(node.LocalScale, value, weight));

    public static ClipTrack Active(string path, params CurveKey[] keys) =>
        new(path, keys, static (node, value, weight) => node.Active = weight < 1 ? node.Active : value.X > 0.5f);

    /// <summary>Any number of a component, such as a field of view or an opacity. In a fade, the newer clip has its way.</summary>
    public static ClipTrack Float<T>(string path, Action<T, float> set, params CurveKey[] keys) where T : class =>
        new(path, keys, (node, value, _) => set(node.Need<T>(), value.X), static node => node.Get<T>() is not null);

    internal bool Fits(Node root) => Find(root) is { } node && (suits?.Invoke(node) ?? true);

    // A part that has been taken away, such as a lost wheel, is simply no longer animated.
    internal void Apply(Node root, float seconds, float weight)
    {
        if (Find(root) is { } node) write(node, curve.At(seconds), weight);
    }

    private Node? Find(Node? node)
    {
        foreach (var step in steps) node = node?.FindChild(step);
        return node;
    }
}
