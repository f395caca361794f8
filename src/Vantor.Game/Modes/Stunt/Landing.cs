/*
 * Touching the "Destiny" trigger plays the landing, removes the animator's body and starts the
 * level; the cleared tag keeps it from starting twice.
 */
namespace Vantor.Game;

/// <summary>Ends the robot's dive and starts the level.</summary>
public sealed class Landing : Component
{
    public Animator heroAnim = null!;

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Tag != "Destiny") return;
        other.Node.Tag = Node.Untagged;
        heroAnim.Set("Land", true);
        heroAnim.Get<Body>()?.Destroy();
        StuntGameManager.instance?.StartGame();
    }
}
