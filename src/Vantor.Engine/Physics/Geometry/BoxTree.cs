using Jitter2.Collision;
using Jitter2.LinearMath;

namespace Vantor.Engine;

/// <summary>
/// The broad phase: finds the items whose bounds meet a <see cref="Swath"/>. Any number of threads may search one that no longer changes.
/// </summary>
internal sealed class BoxTree<T>
{
    private readonly DynamicTree tree = new(static (_, _) => false);

    public Leaf Add(T item, Bounds bounds)
    {
        var leaf = new Leaf(item) { Bounds = bounds };
        Add(leaf);
        return leaf;
    }

    public void Add(Leaf leaf) => tree.AddProxy(leaf, active: false);

    public void Remove(Leaf leaf) => tree.RemoveProxy(leaf);

    public void Move(Leaf leaf, Bounds bounds)
    {
        leaf.Bounds = bounds;
        tree.Update(leaf);
    }

    public void Collect(in Swath swath, List<T> found)
    {
        if (tree.Root != DynamicTree.NullNode) Collect(tree.Nodes, tree.Root, swath, found);
    }

    private static void Collect(ReadOnlySpan<DynamicTree.Node> nodes, int index, in Swath swath, List<T> found)
    {
        while (swath.Meets(new(nodes[index].ExpandedBox.Min, nodes[index].ExpandedBox.Max)))
        {
            ref readonly var node = ref nodes[index];
            if (node.IsLeaf)
            {
                found.Add(((Leaf)node.Proxy!).Item);
                return;
            }
            Collect(nodes, node.Left, swath, found);
            index = node.Right;
        }
    }

    public sealed class Leaf(T item) : IDynamicTreeProxy
    {
        public T Item => item;
        public Bounds Bounds { get; set; }
        public int NodePtr { get; set; } = DynamicTree.NullNode;
        public int SetIndex { get; set; } = -1;
        public JVector Velocity => default;
        public JBoundingBox WorldBoundingBox => new(Bounds.Min, Bounds.Max);
    }
}
