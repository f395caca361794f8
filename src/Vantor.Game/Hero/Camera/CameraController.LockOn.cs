namespace Vantor.Game;

// Locking on: while its button is held, the camera turns to the nearest tagged target in sight.
public sealed partial class CameraController
{
    private const float LockTurnRate = 10;

    public readonly List<Node> targetableObjects = [];
    public bool lockedOn, lockedOnToTarget, canLockOn = true;
    public Node? closestTarget, canvas, barHolder;
    public float barHeight;

    private float TargetDistance => closestTarget.OrNull()?.Position.DistanceTo(player.Position) ?? float.PositiveInfinity;

    private void ChooseLock()
    {
        var rule = lockingOn.lockingOnToTags;
        FindTargets(rule);
        var held = Controls.Held(lockingOn.lockOnInputButton) || Controls.Axis(lockingOn.lockOnInputButton) != 0;
        if (lockedOnToTarget && TargetDistance > rule.lockOutDistance) canLockOn = false;
        else if (!held || TargetDistance <= rule.lockInDistance) canLockOn = true;
        lockedOn = lockingOn.allowLockingOn && canLockOn && held;
        following = !lockedOn;

        var covered = lockedOn && canvas != null ? UiBox.Of(canvas).Size.Y / 2 * lockingOn.barCoverage / 100 : 0;
        barHeight = Scalar.Lerp(barHeight, covered, Scalar.Smooth(lockingOn.lockOnSpeed * 0.25f));
    }

    private void FindTargets(LockingOnToTags rule)
    {
        targetableObjects.Clear();
        foreach (var tag in rule.tagsToLockOnTo)
            foreach (var node in Node.AllTagged(tag)) targetableObjects.Add(node);
        if (lockedOn && rule.targetSameObjectWhileLockedOn && closestTarget != null) return;

        closestTarget = null;
        foreach (var node in targetableObjects)
            if (node.Position.DistanceTo(player.Position) < TargetDistance) closestTarget = node;
    }

    private void LockingOn1()
    {
        var rule = lockingOn.lockingOnToTags;
        var reach = lockedOnToTarget ? rule.lockOutDistance : rule.lockInDistance;
        lockedOnToTarget = lockedOn && TargetDistance <= reach && IsInSight(closestTarget!);
        if (!lockedOn) return;
        if (lockedOnToTarget) lookDir = (closestTarget!.Position - player.Position).Unit;
        lookAt = lookAt.LerpTo((lockedOnToTarget ? closestTarget! : player).Position, LockTurnRate * Time.Delta);
    }

    private bool IsInSight(Node target)
    {
        var hero = player.Position;
        return target.ActiveInTree && target.GetInChildren<MeshView>() is { Enabled: true }
            && Reaches(Node.Position, target) && Reaches(hero with { Y = Node.Position.Y - 0.5f }, target)
            && (Reaches(hero with { Y = target.Position.Y + 1 }, target) || Reaches(hero + Vector3.Up * 0.5f, target));
    }

    private bool Reaches(Vector3 from, Node target) => !Blocked(from, target.Position, out _, except: target);

    private void KeepBarHolder()
    {
        if (canvas == null) canvas = Node.Find("Canvas");
        if (canvas == null) return;
        if (barHolder == null) barHolder = new("BarHolder", canvas) { Layer = Layers.Ui };
        if (barHolder.SiblingIndex != 0) barHolder.SiblingIndex = 0;
    }
}
