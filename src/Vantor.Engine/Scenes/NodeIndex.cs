/*
 * Keeps a list of nodes for each key, in the order they were added. Nodes move themselves between
 * lists through Move when they are switched, renamed or retagged, and lookups hand out those same
 * lists.
 */
namespace Vantor.Engine;

/// <summary>The active nodes, by name or by tag.</summary>
public sealed class NodeIndex(string? unlisted = null)
{
    private readonly Dictionary<string, List<Node>> nodes = [];
    private readonly HashSet<string> missed = [];
    /// <summary>
    /// Shared by every lookup that misses, so it must stay empty.
    /// </summary>
    private readonly List<Node> none = [];

    /// <summary>Every key that was asked for while nothing bore it.</summary>
    public IReadOnlyCollection<string> Missed => missed;

    public Node? First(string key) => All(key) is [var first, ..] ? first : null;

    public Listing<Node> All(string key)
    {
        var found = nodes.GetValueOrDefault(key, none);
        if (found.Count == 0) missed.Add(key);
        return new(found);
    }

    internal void Move(Node node, string? from, string? to)
    {
        // The node must already be listed under the old key, or this throws.
        if (from is not null && from != unlisted) nodes[from].RemoveAt(nodes[from].LastIndexOf(node));
        if (to is null || to == unlisted) return;
        if (!nodes.TryGetValue(to, out var bearers)) nodes[to] = bearers = [];
        bearers.Add(node);
    }
}
