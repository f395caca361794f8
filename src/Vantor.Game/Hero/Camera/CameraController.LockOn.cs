/*
 * ChooseLock gathers the tagged nodes, picks the nearest and decides from button and distance
 * whether the camera is locked. LockingOn1 then tests reach, sight and visibility, and eases
 * lookAt to the target or, failing one, to the hero. Its lockedOnToTarget feeds back into the next
 * ChooseLock, where it decides when a lock breaks.
 */
namespace Vantor.Game;

// Locking on: while its button is held, the camera turns to the nearest tagged target in sight.
public sealed partial class CameraController
{
    private const float LockTurnRate = 10;

    public readonly List<Node> targetableObjects = [];
    public bool lockedOn, lockedOnToTarget, canLockOn = true, notBlocked;
    public Node? closestTarget, canvas, barHolder;
    public float barHeight, halfScreenHeight;

    /// <summary>
    /// Without a target this is infinite, so it fails any finite reach test.
    /// </summary>
    private float distanceFromClosestTarget =>
        closestTarget.OrNull()?.Position.DistanceTo(player.Position) ?? float.PositiveInfinity;

    private void ChooseLock()
    {
        var rule = lockingOn.lockingOnToTags;
        FindTargets(rule);
        var held = Controls.Held(lockingOn.lockOnInputButton) || Controls.Axis(lockingOn.lockOnInputButton) != 0;
        // Two distances keep the lock from flickering. With lock-in 10 and lock-out 15, a target
        // taken at 10 holds until it passes 15; after that the lock stays barred until the button
        // is released or a target is within 10.
        if (lockedOnToTarget && distanceFromClosestTarget > rule.lockOutDistance) canLockOn = false;
        else if (!held || distanceFromClosestTarget <= rule.lockInDistance) canLockOn = true;
        lockedOn = lockingOn.allowLockingOn && canLockOn && held;
        following = !lockedOn;

        if (lockedOn && canvas != null) halfScreenHeight = UiBox.Of(canvas).Size.Y / 2;
        // A canvas 1080 high gives a half of 540, so a coverage of 20 makes each bar ease toward
        // 108, and back to 0 once unlocked.
        var covered = lockedOn ? halfScreenHeight * lockingOn.barCoverage / 100 : 0;
        barHeight = Scalar.Lerp(barHeight, covered, Scalar.Smooth(lockingOn.lockOnSpeed * 0.25f));
    }

    private void FindTargets(LockingOnToTags rule)
    {
        targetableObjects.Clear();
        foreach (var tag in rule.tagsToLockOnTo)
            foreach (var node in Node.AllTagged(tag)) targetableObjects.Add(node);
        // Here lockedOn is still the previous call's answer, since ChooseLock sets it after this
        // search. The list is refreshed even when the target is kept.
        if (lockedOn && rule.targetSameObjectWhileLockedOn && closestTarget != null) return;

        closestTarget = null;
        var dist = float.PositiveInfinity;
        foreach (var node in targetableObjects)
        {
            var curDistance = node.Position.DistanceTo(player.Position);
            if (curDistance < dist) (closestTarget, dist) = (node, curDistance);
        }
    }

    private void LockingOn1()
    {
        var rule = lockingOn.lockingOnToTags;
        var reach = lockedOnToTarget ? rule.lockOutDistance : rule.lockInDistance;
        var inReach = lockedOn && distanceFromClosestTarget <= reach;
        // The reach test must come first: it fails when there is no target, which keeps null from
        // the sight test.
        notBlocked = inReach && IsInSight(closestTarget!);
        lockedOnToTarget = notBlocked && closestTarget!.ActiveInTree && closestTarget.GetInChildren<MeshView>() is { Enabled: true };
        if (!lockedOn) return;
        if (lockedOnToTarget) lookDir = (closestTarget!.Position - player.Position).Unit;
        lookAt = lookAt.LerpTo((lockedOnToTarget ? closestTarget! : player).Position, LockTurnRate * Time.Delta);
    }

    private bool IsInSight(Node target)
    {
        // Sight needs a clear line from the camera and from a point over the hero just below
        // camera height. A third line must also be clear, from either one unit above the target's
        // height or half a unit above the hero's position, so a low obstacle alone need not break
        // the lock.
        var hero = player.Position;
        return Reaches(Node.Position, target) && Reaches(hero with { Y = Node.Position.Y - 0.5f }, target)
            && (Reaches(hero with { Y = target.Position.Y + 1 }, target) || Reaches(hero + Vector3.Up * 0.5f, target));
    }

    private bool Reaches(Vector3 from, Node target) => !Blocked(from, target.Position, out _, except: target);

    private void FindCanvas()
    {
        if (canvas == null) canvas = Node.Find("Canvas");
    }

    private void KeepBarHolder()
    {
        FindCanvas();
        if (canvas == null) return;
        if (barHolder == null) barHolder = new("BarHolder", canvas) { Layer = Layers.Ui };
        if (barHolder.SiblingIndex != 0) barHolder.SiblingIndex = 0;
    }
}
