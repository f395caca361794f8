namespace Vantor.Engine;

public sealed partial class Node
{
    private bool removing;

    /// <summary>The node's own switch. Changing it runs the enable or disable hooks of all below it at once.</summary>
    public bool Active
    {
        get;
        set
        {
            if (field == value) return;
            field = value;
            Refresh();
        }
    } = true;

    /// <summary>Active, and so are all its ancestors.</summary>
    public bool ActiveInTree { get; private set; }

    /// <summary>Still being put together by a scene or template, so no hook may run yet.</summary>
    internal bool Dormant { get; set; }

    /// <summary>Sets the flags of a whole branch before any hook runs, so that hooks see a settled tree.</summary>
    internal void Settle(List<Component> changed)
    {
        var active = Active && !Dormant && !removing && (Parent?.ActiveInTree ?? true);
        if (active == ActiveInTree) return;
        ActiveInTree = active;
        cutFrame = World.Clock.Frame;
        World.Names.Move(this, active ? null : Name, active ? Name : null);
        World.Tags.Move(this, active ? null : Tag, active ? Tag : null);
        changed.AddRange(components);
        foreach (var child in children) child.Settle(changed);
    }

    internal override void Remove()
    {
        if (removing) return;
        removing = true;
        Refresh();
        // From the end, and by count: a hook may remove or re-parent the others.
        while (components.Count > 0) components[^1].Remove();
        while (children.Count > 0) children[^1].Remove();
        Siblings.RemoveAt(Siblings.LastIndexOf(this));
        Destroyed = true;
    }

    private void Refresh()
    {
        var mark = World.Changed.Count;
        Settle(World.Changed);
        World.RunLifeHooks(mark);
    }
}
