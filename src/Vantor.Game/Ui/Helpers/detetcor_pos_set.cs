namespace Vantor.Game;

/// <summary>Puts its object back where it started, once a second.</summary>
public sealed class detetcor_pos_set : Component
{
    public Vector3 pos;

    public void poset() => Node.Position = pos;

    protected override void OnStart()
    {
        pos = Node.Position;
        Every(1, 1, poset);
    }
}
