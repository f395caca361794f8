namespace Vantor.Game;

/// <summary>
/// Keeps its object across scene loads. When its scene is loaded again, the copy that is already there stays and the new one goes.
/// </summary>
public sealed class DontDestroy : Component
{
    protected override void OnStart()
    {
        if (World.Roots.Any(root => root.Persistent && root != Node && root.Name == Node.Name))
        {
            Node.Active = false;
            Node.Destroy();
            return;
        }
        Node.SetParent(null);
        Node.Persistent = true;
    }
}
