namespace Vantor.Engine;

public enum Hand
{
    Left,
    Right,
}

/// <summary>The posed skeleton of a figure. Skinned views on its node, or below it, bend with it.</summary>
public sealed class Rig : Component
{
    private readonly List<(int Bone, Node Node)> sockets = [];
    private readonly (Place Goal, float Position, float Rotation)[] hands = new (Place, float, float)[2];
    private CapeDrape cape;

    public required Skeleton Skeleton { get; set; }

    /// <summary>A turn of the head on top of what the clips do.</summary>
    public Quaternion HeadTurn { get; set; } = Quaternion.Identity;

    internal Playback? Driver { get; set; }

    /// <summary>A child node that follows a bone, for what a figure holds or wears. It moves in the animation phase.</summary>
    public Node Socket(int bone)
    {
        foreach (var socket in sockets)
            if (socket.Bone == bone) return socket.Node;
        sockets.Add((bone, Node.Child(Skeleton[bone].Name, Skeleton[bone].Rest)));
        return sockets[^1].Node;
    }

    /// <summary>Draws a hand toward a place in the world, for this frame. Call it from <see cref="Component.OnIk"/>.</summary>
    public void Reach(Hand hand, Place goal, float positionWeight = 1, float rotationWeight = 1) =>
        hands[(int)hand] = (new(Node.ToLocal(goal.Position), Node.Rotation.Inverted * goal.Rotation), positionWeight, rotationWeight);

    /// <summary>For each bone, the matrix from the rest pose to the pose between the last two frames, in the model's space.</summary>
    public void WriteSkin(Span<Matrix4x4> matrices, float blend)
    {
        Span<Place> places = stackalloc Place[Skeleton.Count];
        if (Driver is not { Running: true }) blend = 1;
        Locate(blend, places);
        if (Skeleton.Cape > 0) cape.Hang(Skeleton, places, Node.Rotation.Inverted, blend);
        for (var i = 0; i < places.Length; i++)
        {
            matrices[i] = Matrix4x4.CreateFromQuaternion(places[i].Rotation);
            matrices[i].Translation = places[i].Point(-Skeleton[i].Rest);
        }
    }

    internal void Follow(Playback driver, float delta)
    {
        Array.Clear(hands);
        foreach (var component in driver.Node.Components)
            if (component.Running) component.OnIk();
        if (Skeleton.Cape > 0) cape.Move(Node.Position, delta);
        if (sockets.Count == 0) return;

        Span<Place> places = stackalloc Place[Skeleton.Count];
        Locate(1, places);
        foreach (var (bone, node) in sockets) node.LocalPlace = places[bone];
    }

    private void Locate(float blend, Span<Place> places)
    {
        Span<Quaternion> turns = stackalloc Quaternion[Skeleton.Count];
        var shift = Vector3.Zero;
        if (Driver is null) turns.Fill(Quaternion.Identity);
        else Driver.Pose(blend, turns, out shift);
        if (Skeleton.Head >= 0) turns[Skeleton.Head] = HeadTurn * turns[Skeleton.Head];
        Skeleton.Locate(turns, shift, places);
        Reach(Hand.Left, Skeleton.LeftHand, turns, places);
        Reach(Hand.Right, Skeleton.RightHand, turns, places);
    }

    private void Reach(Hand hand, int bone, Span<Quaternion> turns, Span<Place> places)
    {
        var (goal, position, rotation) = hands[(int)hand];
        if (bone < 0 || (position <= 0 && rotation <= 0)) return;
        var forearm = Skeleton[bone].Parent;
        if (position > 0)
        {
            var elbow = places[Skeleton[forearm].Parent].Rotation * Vector3.Back;
            var bend = elbow.LerpTo(new(hand == Hand.Left ? -0.6f : 0.6f, -0.7f, -0.4f), position);
            TwoBones.Reach(Skeleton, turns, places, bone, places[bone].Position.LerpTo(goal.Position, position), bend, -1);
        }
        turns[bone] = turns[bone].SlerpTo(places[forearm].Rotation.Inverted * goal.Rotation, rotation);
        Skeleton.Locate(turns, places[0].Position - Skeleton[0].Rest, places);
    }
}
