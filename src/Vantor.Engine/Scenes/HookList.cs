/*
 * Calls one hook on its running components: Add queues a component and marks it in Listed, which
 * bars a second entry, and the next Run sorts the queue in, makes the calls and drops whoever is
 * not running.
 */
namespace Vantor.Engine;

/// <summary>The components that receive one hook, in order. They may be switched on and off while it runs.</summary>
internal sealed class HookList(Hook hook, Action<Component> call)
{
    private static readonly Comparer<Component> InOrder =
        Comparer<Component>.Create((a, b) => a.Order != b.Order ? a.Order.CompareTo(b.Order) : a.Id.CompareTo(b.Id));

    private readonly List<Component> members = [];
    private readonly List<Component> joining = [];

    public bool HasNewcomers => joining.Count > 0;

    public void Add(Component component)
    {
        if ((component.Hooks & hook) == 0 || (component.Listed & hook) != 0) return;
        component.Listed |= hook;
        joining.Add(component);
    }

    public void Run(World world)
    {
        // For a component not yet held, BinarySearch gives the complement of its place: -3 means
        // index 2.
        foreach (var component in joining) members.Insert(~members.BinarySearch(component, InOrder), component);
        joining.Clear();

        var kept = 0;
        for (var i = 0; i < members.Count; i++)
        {
            var component = members[i];
            if (component.Running) world.Guard(component, call);
            // Running is asked again because the call may have switched it off. Start keeps nobody
            // after its call.
            if (component.Running && hook != Hook.Start) members[kept++] = component;
            else component.Listed &= ~hook;
        }
        members.RemoveRange(kept, members.Count - kept);
    }
}
