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

    private bool MayBeActive => Active && !Dormant && !removing && (Parent?.ActiveInTree ?? true);

    /// <summary>Sets the flags of a whole branch before any hook runs, so that hooks see a settled tree.</summary>
    internal void Settle(List<Component> changed)
    {
        if (ActiveInTree && !MayBeActive) Unlist();
        Switch(changed);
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

    private void Switch(List<Component> changed)
    {
        if (MayBeActive == ActiveInTree) return;
        ActiveInTree = !ActiveInTree;
        cutFrame = World.Clock.Frame;
        if (ActiveInTree)
        {
            World.Names.Move(this, null, Name);
            World.Tags.Move(this, null, Tag);
        }
        changed.AddRange(components);
        foreach (var child in children) child.Switch(changed);
    }

    // Backwards, so that each of thousands of namesakes is found at the end of its list.
    private void Unlist()
    {
        for (var i = children.Count - 1; i >= 0; i--)
            if (children[i].ActiveInTree) children[i].Unlist();
        World.Names.Move(this, Name, null);
        World.Tags.Move(this, Tag, null);
    }

    private void Refresh()
    {
        var mark = World.Changed.Count;
        Settle(World.Changed);
        World.RunLifeHooks(mark);
    }
}
