namespace Vantor.Game;

/// <summary>The tiger that waits by its prey during play, and makes off when help comes.</summary>
public sealed class TigerEscape : AnimalActor
{
    [AtLeast(1)] public Node[] destinationPoints = [];
    public int count;

    protected override void OnStart() => anim.SetSpeed("Run", 0.7f);

    protected override void OnFrame()
    {
        if (nm.Enabled) nm.Destination = destinationPoints[count].Position;
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Tag == "Destiny") Node.Active = false;
        if (other.Tag != "Player" && other.Node.Name != "Vehicle") return;
        (Node.Need<BoxCollider>().Enabled, nm.Enabled) = (false, true);
        anim.Play("Run");
    }
}
