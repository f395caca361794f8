namespace Vantor.Engine;

public static class NodeGroups
{
    /// <summary>Switches a list of nodes in order. Empty entries are skipped.</summary>
    public static void SetActive(this Node?[] nodes, bool active)
    {
        foreach (var node in nodes) node?.Active = active;
    }
}
