namespace Vantor.Game;

/// <summary>A trigger that brings back the parkour pickups it touches.</summary>
public sealed class DestroyObject : Component
{
    private const float Seconds = 3;

    public Node? tempObj;

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Tag == "Parkour") BringBack(tempObj = other.Node);
    }

    private void BringBack(Node pickup) => After(Seconds, () => pickup.OrNull()?.Active = true);
}
