namespace Vantor.Engine;

/// <summary>Bends a limb of two bones so that its end, a hand or a foot, reaches a goal.</summary>
public static class TwoBones
{
    /// <summary>
    /// Sets the turns of the end's parent and grandparent, and brings the places up to date. The middle joint points toward
    /// <paramref name="bend"/>, and is a hinge about the upper bone's X axis that folds the way given: 1 a knee, -1 an elbow.
    /// </summary>
    public static void Reach(Skeleton skeleton, Span<Quaternion> turns, Span<Place> places, int end, Vector3 goal, Vector3 bend, int folds)
    {
        var middle = skeleton[end].Parent;
        var upper = skeleton[middle].Parent;
        var (first, second) = (skeleton[middle].Rest - skeleton[upper].Rest, skeleton[end].Rest - skeleton[middle].Rest);
        var (a, b, root) = (first.Length(), second.Length(), places[upper].Position);

        var along = (goal - root).Unit;
        var reach = Math.Clamp(root.DistanceTo(goal), MathF.Abs(a - b) + 0.05f * a, (a + b) * 0.9999f);
        var outward = bend.OnPlane(along).Unit;
        var toJoint = (a * a - b * b + reach * reach) / (2 * reach);
        var joint = along * toJoint + outward * MathF.Sqrt(MathF.Max(a * a - toJoint * toJoint, 0));
        var hinge = Vector3.Cross(outward, along) * folds;

        var upperTurn = Quaternion.Looking(joint, hinge) * Quaternion.Looking(first, Vector3.Right).Inverted;
        var middleTurn = Quaternion.Looking(along * reach - joint, hinge) * Quaternion.Looking(second, Vector3.Right).Inverted;
        turns[upper] = places[skeleton[upper].Parent].Rotation.Inverted * upperTurn;
        turns[middle] = upperTurn.Inverted * middleTurn;
        skeleton.Locate(turns, places[0].Position - skeleton[0].Rest, places);
    }
}
