namespace Vantor.Engine;

/// <summary>An object of the world: a name, a place in the tree, and components.</summary>
public sealed partial class Node : Entity
{
    public const string Untagged = "Untagged";

    private readonly List<Node> children = [];
    private readonly List<Component> components = [];

    public Node(string name, Node? parent = null)
    {
        Name = name;
        Parent = parent;
        Siblings.Add(this);
        Dormant = World.HoldDormant(this);
        Refresh();
    }

    public string Name
    {
        get;
        set
        {
            if (ActiveInTree) World.Names.Move(this, field, value);
            field = value;
        }
    }

    public string Tag
    {
        get;
        set
        {
            if (ActiveInTree) World.Tags.Move(this, field, value);
            field = value;
        }
    } = Untagged;

    /// <summary>0 to 31; see <see cref="Layers"/>. Children do not inherit it.</summary>
    public int Layer { get; set; }

    /// <summary>A root that is persistent outlives scene loads, with all its children.</summary>
    public bool Persistent { get; set; }

    public Node? Parent { get; private set; }

    public Node Root => Parent is null ? this : Parent.Root;

    public string Path => Parent is null ? Name : $"{Parent.Path}/{Name}";

    public Listing<Node> Children => new(children);

    public Listing<Component> Components => new(components);

    public int SiblingIndex
    {
        get => Siblings.IndexOf(this);
        set
        {
            if (Siblings.Remove(this)) Siblings.Insert(Math.Clamp(value, 0, Siblings.Count), this);
        }
    }

    private List<Node> Siblings => Parent?.children ?? World.RootList;

    /// <summary>The first active node of that name.</summary>
    public static Node? Find(string name) => World.Current.Names.First(name);

    public static Node? FindTagged(string tag) => World.Current.Tags.First(tag);

    /// <summary>The active nodes with a tag. The list is live: copy it before switching any of them off.</summary>
    public static Listing<Node> AllTagged(string tag) => World.Current.Tags.All(tag);

    /// <summary>The first component of a class on any active node. It walks the whole tree, so keep the answer.</summary>
    public static T? FindAny<T>() where T : class
    {
        foreach (var root in World.Current.Roots)
            if (root.GetInChildren<T>() is { } found) return found;
        return null;
    }

    /// <summary>Makes a child, at a place relative to this node.</summary>
    public Node Child(string name, Place? at = null) => new(name, this) { LocalPlace = at ?? Place.Origin };

    /// <summary>A direct child by name, active or not.</summary>
    public Node? FindChild(string name)
    {
        foreach (var child in children)
            if (child.Name == name) return child;
        return null;
    }

    /// <summary>This node and all below it, parents first.</summary>
    public IEnumerable<Node> Tree() => children.SelectMany(child => child.Tree()).Prepend(this);

    /// <summary>True for the node itself too.</summary>
    public bool IsInside(Node ancestor) => ReferenceEquals(this, ancestor) || (Parent?.IsInside(ancestor) ?? false);

    public void SetParent(Node? parent, bool keepWorldPlace = true)
    {
        parent = parent.OrNull();
        if (Destroyed || ReferenceEquals(parent, Parent)) return;
        if (parent is not null && parent.IsInside(this)) throw new InvalidOperationException($"{Path} cannot be its own ancestor.");

        var (place, size) = (Place, Scale);
        Siblings.Remove(this);
        Parent = parent;
        Siblings.Add(this);
        MarkMoved();
        if (keepWorldPlace)
        {
            Place = place;
            LocalScale = parent is null ? size : Divide(size, parent.Scale);
        }
        Refresh();
    }

    /// <summary>On a live, active node the creation and enable hooks run at once.</summary>
    public T Add<T>(T component) where T : Component
    {
        component.Node = this;
        components.Add(component);
        watched |= (component.Hooks & Hook.Moved) != 0;
        component.Create();
        component.Refresh();
        return component;
    }

    public T Add<T>() where T : Component, new() => Add(new T());

    public T? Get<T>() where T : class
    {
        foreach (var component in components)
            if (component is T found) return found;
        return null;
    }

    /// <summary>A component that the scene must have supplied.</summary>
    public T Need<T>() where T : class => Get<T>() ?? throw new InvalidOperationException($"{Path} has no {typeof(T).Name}.");

    public Component? Get(string className)
    {
        foreach (var component in components)
            if (component.GetType().Name == className) return component;
        return null;
    }

    public T? GetInParents<T>() where T : class => Get<T>() ?? Parent?.GetInParents<T>();

    /// <summary>Looks on this node first, then below it.</summary>
    public T? GetInChildren<T>(bool includeInactive = false) where T : class
    {
        if (!Active && !includeInactive) return null;
        if (Get<T>() is { } own) return own;
        foreach (var child in children)
            if (child.GetInChildren<T>(includeInactive) is { } found) return found;
        return null;
    }

    public override string ToString() => Path;

    // From the end, as a node takes itself apart: one may hold thousands of colliders.
    internal void Forget(Component component) => components.RemoveAt(components.LastIndexOf(component));
}
