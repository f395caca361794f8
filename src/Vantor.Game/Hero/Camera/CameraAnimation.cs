namespace Vantor.Game;

/// <summary>An animated anchor that takes a camera along, from the moment that its clip says.</summary>
public sealed class CameraAnimation : Component
{
    public Node ThisCamera = null!;

    public void CameraAnim()
    {
        ThisCamera.Place = Node.Place;
        ThisCamera.SetParent(Node);
    }
}
