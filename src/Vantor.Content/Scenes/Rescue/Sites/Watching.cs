namespace Vantor.Content;

/// <summary>Turns a figure's head part of the way to where a child node looks.</summary>
public sealed class Watching : Component
{
    private const float Share = 0.7f;

    public Node Eyes = null!;

    protected override void OnFrame() => Node.Need<Rig>().HeadTurn = Quaternion.Identity.SlerpTo(Eyes.LocalRotation, Share);
}
