/*
 * Turns trigger tags into stunt events and moves the rider frame by frame. A trick raises the up
 * flag at once and starts Perform, which times the animation and later raises the down flag.
 * OnFrame acts on those flags and also sets the body's drag.
 */
namespace Vantor.Game;

/// <summary>On each stunt car: answers the course's triggers, and lifts the rider out of the roof for a trick.</summary>
public sealed class HeroStunt : Component
{
    private const float RiseSpeed = 3, Arrived = 0.1f;
    private const float RollingDrag = 0.05f, BrakingDrag = 4, DragGrowth = 0.25f;

    public Node hero = null!, startPos = null!, targetPos = null!;
    public bool up, down, brake;

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Tag == "HeroStunt")
        {
            // Clearing the tag makes each trick trigger work once.
            other.Node.Tag = Node.Untagged;
            hero.Active = up = true;
            Run(Perform());
        }
        else if (other.Tag == "RespawnPosition")
        {
            other.Node.Active = false;
            StuntGameManager.instance?.respawnPosition = other.Node;
        }
        else if (other.Tag is "stunt_on" or "stunt_off")
        {
            Node.Need<HandleTyreGrip>().Enabled = other.Tag == "stunt_off";
        }
    }

    protected override void OnFrame()
    {
        // MoveRider answers whether the rider was still on his way, so each flag clears itself on
        // arrival. A descent waits until the rise is over.
        if (up) up = MoveRider(targetPos, Vector3.Up);
        else if (down) down = MoveRider(startPos, Vector3.Down);

        var body = Node.Need<Body>();
        if (!brake) body.Drag = RollingDrag;
        else if (body.Drag < BrakingDrag) body.Drag += DragGrowth * Time.Scale;
    }

    private bool MoveRider(Node goal, Vector3 direction)
    {
        if (hero.Position.DistanceTo(goal.Position) <= Arrived) return false;
        hero.Translate(direction * RiseSpeed * Time.Delta);
        return true;
    }

    private IEnumerable<Wait> Perform()
    {
        var rider = hero.Need<Animator>();
        yield return 1.1f;
        rider.Set("Magic", true);
        yield return 3;
        rider.Set("Magic", false);
        down = true;
        yield return 1;
        hero.Active = false;
    }
}
