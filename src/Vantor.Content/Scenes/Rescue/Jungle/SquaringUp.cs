namespace Vantor.Content;

/// <summary>Turns a circling animal to its foe while it threatens or strikes, and back to its path while it walks.</summary>
public sealed class SquaringUp : Component
{
    private const float TurnSpeed = 260;

    public Node Foe = null!;

    protected override void OnFrame()
    {
        var facing = Node.Need<ClipPlayer>().IsPlaying("Walk")
            ? Node.Parent!.Rotation : Quaternion.Yaw((Foe.Position - Node.Position).Heading);
        Node.Rotation = Node.Rotation.TurnTowards(facing, TurnSpeed * Time.Delta);
    }
}
