namespace Vantor.Engine;

/// <summary>
/// The broad phase: finds the items whose bounds meet a <see cref="Swath"/>. Each branch holds the box round its two children. A few new
/// leaves go one by one where they grow the boxes least, with rotations to keep the tree low; many at once, as when a scene is made,
/// have the whole tree built again from the top, halved along its longest side each time, which gives a better tree in less time.
/// Any number of threads may search one that no longer changes.
/// </summary>
internal sealed class BoxTree<T>
{
    private const int None = -1, Waiting = -2;

    // Leaves that arrive together in at least this number, and at least half as many as are in the tree, rebuild it.
    private const int ManyArrivals = 64;

    private readonly List<Leaf> arrivals = [];
    private Node[] nodes = new Node[16];
    private int root = None, free = None, used, count;

    public Leaf Add(T item, Bounds bounds)
    {
        var leaf = new Leaf(item) { Bounds = bounds };
        Add(leaf);
        return leaf;
    }

    /// <summary>It is placed before the next search.</summary>
    public void Add(Leaf leaf)
    {
        if (leaf.Index != None) return;
        leaf.Index = Waiting;
        arrivals.Add(leaf);
    }

    public void Remove(Leaf leaf)
    {
        // One that is still waiting is passed over when the arrivals are placed.
        if (leaf.Index >= 0)
        {
            Detach(leaf.Index);
            Give(leaf.Index);
            count--;
        }
        leaf.Index = None;
    }

    public void Move(Leaf leaf, Bounds bounds)
    {
        leaf.Bounds = bounds;
        if (leaf.Index < 0) return;
        Detach(leaf.Index);
        nodes[leaf.Index].Box = bounds;
        Insert(leaf.Index);
    }

    public void Collect(in Swath swath, List<T> found)
    {
        if (arrivals.Count > 0) Settle();
        if (root != None) Collect(root, swath, found);
    }

    /// <summary>Each pair of its leaves whose boxes meet, once. Walking the tree against itself costs less than a search for each leaf.</summary>
    public void CollectPairs(List<(T, T)> found)
    {
        if (arrivals.Count > 0) Settle();
        if (root != None) Within(root, found);
    }

    /// <summary>Places the leaves that have arrived since the last search.</summary>
    public void Settle()
    {
        var waiting = 0;
        foreach (var leaf in arrivals)
            if (leaf.Index == Waiting) waiting++;
        if (waiting >= ManyArrivals && waiting * 2 >= count) Rebuild();
        else
            foreach (var leaf in arrivals)
                if (leaf.Index == Waiting) Place(leaf);
        arrivals.Clear();
    }

    private void Place(Leaf leaf)
    {
        count++;
        Insert(NodeOf(leaf));
    }

    private int NodeOf(Leaf leaf)
    {
        var index = leaf.Index = Take();
        nodes[index] = new() { Box = leaf.Bounds, Leaf = leaf, Parent = None, Left = None, Right = None };
        return index;
    }

    private void Rebuild()
    {
        for (var i = 0; i < used; i++)
            if (nodes[i].Leaf is { } placed)
            {
                placed.Index = Waiting;
                arrivals.Add(placed);
            }
        // A leaf that came, went and came again is listed twice.
        var all = new Leaf[arrivals.Count];
        var taken = 0;
        foreach (var leaf in arrivals)
            if (leaf.Index == Waiting) (leaf.Index, all[taken++]) = (None, leaf);

        Array.Clear(nodes, 0, used);
        (free, used, count) = (None, 0, taken);
        if (nodes.Length < 2 * taken) nodes = new Node[2 * taken];
        root = taken == 0 ? None : Build(all.AsSpan(0, taken), new float[taken]);
    }

    /// <summary>Halves the leaves at the middle of their longest side, and builds a branch over each half.</summary>
    private int Build(Span<Leaf> leaves, Span<float> keys)
    {
        if (leaves.Length == 1) return NodeOf(leaves[0]);
        var index = Take();
        var centres = Bounds.Empty;
        foreach (var leaf in leaves) centres = centres.Including(leaf.Bounds.Centre);
        var size = centres.Size;
        var axis = size.X >= size.Y && size.X >= size.Z ? 0 : size.Y >= size.Z ? 1 : 2;
        for (var i = 0; i < leaves.Length; i++) keys[i] = leaves[i].Bounds.Centre[axis];
        keys.Sort(leaves);

        var half = leaves.Length / 2;
        var (left, right) = (Build(leaves[..half], keys[..half]), Build(leaves[half..], keys[half..]));
        nodes[index] = new() { Parent = None, Left = left, Right = right };
        nodes[left].Parent = nodes[right].Parent = index;
        Fit(index);
        return index;
    }

    private void Collect(int index, in Swath swath, List<T> found)
    {
        while (true)
        {
            ref readonly var node = ref nodes[index];
            if (!swath.Meets(node.Box)) return;
            if (node.Leaf is { } leaf)
            {
                found.Add(leaf.Item);
                return;
            }
            Collect(node.Left, swath, found);
            index = node.Right;
        }
    }

    private void Within(int index, List<(T, T)> found)
    {
        ref readonly var node = ref nodes[index];
        if (node.Leaf is not null) return;
        Within(node.Left, found);
        Within(node.Right, found);
        Pair(node.Left, node.Right, found);
    }

    /// <summary>The pairs with a leaf below each of two branches.</summary>
    private void Pair(int index, int theirs, List<(T, T)> found)
    {
        ref readonly var node = ref nodes[index];
        ref readonly var them = ref nodes[theirs];
        if (!node.Box.Overlaps(them.Box)) return;
        if (node.Leaf is { } leaf && them.Leaf is { } match)
        {
            found.Add((leaf.Item, match.Item));
            return;
        }
        // The larger of the two is opened, which keeps the boxes that meet few.
        if (them.Leaf is not null || node.Leaf is null && Cost(node.Box) >= Cost(them.Box))
        {
            Pair(node.Left, theirs, found);
            Pair(node.Right, theirs, found);
        }
        else
        {
            Pair(index, them.Left, found);
            Pair(index, them.Right, found);
        }
    }

    /// <summary>Half the surface of a box, which is what a search pays for entering it, more or less.</summary>
    private static float Cost(Bounds box)
    {
        var size = box.Size;
        return size.X * size.Y + size.Y * size.Z + size.Z * size.X;
    }

    private void Insert(int leaf)
    {
        if (root == None)
        {
            (root, nodes[leaf].Parent) = (leaf, None);
            return;
        }
        var box = nodes[leaf].Box;
        var sibling = Sibling(box);

        var parent = Take();
        var above = nodes[sibling].Parent;
        nodes[parent] = new()
        {
            Box = box.Including(nodes[sibling].Box),
            Parent = above,
            Left = sibling,
            Right = leaf,
            Height = nodes[sibling].Height + 1,
        };
        if (above == None) root = parent;
        else Replace(above, sibling, parent);
        nodes[sibling].Parent = nodes[leaf].Parent = parent;
        Refit(above);
    }

    /// <summary>Walks down to the node that costs least to pair with a new box: its own growth and that of every branch above it.</summary>
    private int Sibling(Bounds box)
    {
        var index = root;
        while (nodes[index].Leaf is null)
        {
            ref readonly var node = ref nodes[index];
            var joined = Cost(node.Box.Including(box));
            // Pairing here makes a new branch round both; going lower grows this one anyway.
            var here = 2 * joined;
            var inherited = 2 * (joined - Cost(node.Box));
            var (left, right) = (Descent(node.Left, box) + inherited, Descent(node.Right, box) + inherited);
            if (here < left && here < right) break;
            index = left < right ? node.Left : node.Right;
        }
        return index;
    }

    private float Descent(int child, Bounds box)
    {
        var grown = Cost(nodes[child].Box.Including(box));
        return nodes[child].Leaf is null ? grown - Cost(nodes[child].Box) : grown;
    }

    /// <summary>Takes a leaf out; its sibling takes the place of their parent, which is given back.</summary>
    private void Detach(int leaf)
    {
        if (leaf == root)
        {
            root = None;
            return;
        }
        var parent = nodes[leaf].Parent;
        var above = nodes[parent].Parent;
        var sibling = nodes[parent].Left == leaf ? nodes[parent].Right : nodes[parent].Left;
        nodes[sibling].Parent = above;
        if (above == None) root = sibling;
        else Replace(above, parent, sibling);
        Give(parent);
        nodes[leaf].Parent = None;
        Refit(above);
    }

    /// <summary>From a branch to the root: balances each, and sets its box and height from its children.</summary>
    private void Refit(int index)
    {
        for (; index != None; index = nodes[index].Parent)
        {
            index = Balance(index);
            Fit(index);
        }
    }

    private void Fit(int index)
    {
        ref var node = ref nodes[index];
        node.Box = nodes[node.Left].Box.Including(nodes[node.Right].Box);
        node.Height = 1 + Math.Max(nodes[node.Left].Height, nodes[node.Right].Height);
    }

    /// <summary>When one child of a branch is two or more levels taller than the other, the taller takes the branch's place.</summary>
    private int Balance(int index)
    {
        ref readonly var node = ref nodes[index];
        if (node.Height < 2) return index;
        var lean = nodes[node.Right].Height - nodes[node.Left].Height;
        return lean > 1 ? Promote(index, node.Right) : lean < -1 ? Promote(index, node.Left) : index;
    }

    /// <summary>
    /// Lifts a child into its parent's place. The parent goes under it, in the place of the lower of its own children,
    /// which the parent takes in the lifted child's stead.
    /// </summary>
    private int Promote(int parent, int child)
    {
        var above = nodes[parent].Parent;
        var (first, second) = (nodes[child].Left, nodes[child].Right);
        var (kept, handed) = nodes[first].Height > nodes[second].Height ? (first, second) : (second, first);

        Replace(parent, child, handed);
        nodes[handed].Parent = parent;
        (nodes[child].Left, nodes[child].Right, nodes[child].Parent) = (parent, kept, above);
        nodes[parent].Parent = child;
        if (above == None) root = child;
        else Replace(above, parent, child);
        Fit(parent);
        Fit(child);
        return child;
    }

    private void Replace(int branch, int old, int @new)
    {
        ref var node = ref nodes[branch];
        if (node.Left == old) node.Left = @new;
        else node.Right = @new;
    }

    private int Take()
    {
        if (free != None)
        {
            var index = free;
            free = nodes[index].Parent;
            return index;
        }
        if (used == nodes.Length) Array.Resize(ref nodes, used * 2);
        return used++;
    }

    private void Give(int index)
    {
        nodes[index] = new() { Parent = free };
        free = index;
    }

    private struct Node
    {
        public Bounds Box;
        public Leaf? Leaf;

        /// <summary>The next free node, for one that is free.</summary>
        public int Parent;

        public int Left, Right, Height;
    }

    public sealed class Leaf(T item)
    {
        public T Item => item;

        /// <summary>The box it is filed under.</summary>
        public Bounds Bounds { get; set; }

        internal int Index { get; set; } = None;
    }
}
