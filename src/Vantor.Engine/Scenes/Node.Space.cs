namespace Vantor.Engine;

public sealed partial class Node
{
    // Farther than this in one frame is a teleport, and is not drawn in between.
    private const float TeleportDistance = 8;

    private Place local = Place.Origin, world = Place.Origin, previous;
    private Vector3 localScale = Vector3.One, worldScale = Vector3.One;
    private bool stale = true, watched;
    private int movedFrame = -1, cutFrame;

    public Place LocalPlace
    {
        get => local;
        set
        {
            if (local == value) return;
            local = value;
            MarkMoved();
        }
    }

    public Vector3 LocalScale
    {
        get => localScale;
        set
        {
            if (localScale == value) return;
            localScale = value;
            MarkMoved();
        }
    }

    public Vector3 LocalPosition { get => local.Position; set => LocalPlace = local with { Position = value }; }

    public Quaternion LocalRotation { get => local.Rotation; set => LocalPlace = local with { Rotation = Quaternion.Normalize(value) }; }

    public Vector3 LocalAngles { get => LocalRotation.Angles; set => LocalRotation = Quaternion.Euler(value); }

    public Place Place
    {
        get
        {
            if (stale) Resolve();
            return world;
        }
        set => (Position, Rotation) = value;
    }

    public Vector3 Position { get => Place.Position; set => LocalPosition = Parent?.ToLocal(value) ?? value; }

    public Quaternion Rotation { get => Place.Rotation; set => LocalRotation = Parent is null ? value : Parent.Rotation.Inverted * value; }

    /// <summary>Pitch, yaw and roll in the world, each in 0..360.</summary>
    public Vector3 Angles { get => Rotation.Angles; set => Rotation = Quaternion.Euler(value); }

    /// <summary>The product of the local scales down the tree, axis by axis. Nothing is ever sheared.</summary>
    public Vector3 Scale
    {
        get
        {
            if (stale) Resolve();
            return worldScale;
        }
    }

    public Vector3 Forward => Rotation * Vector3.Forward;
    public Vector3 Right => Rotation * Vector3.Right;
    public Vector3 Up => Rotation * Vector3.Up;

    public Matrix4x4 Matrix => MatrixAt(Place);

    public Vector3 ToWorld(Vector3 localPoint) => Place.Point(localPoint * Scale);

    public Vector3 ToLocal(Vector3 worldPoint) => Divide(Rotation.Inverted * (worldPoint - Position), Scale);

    /// <summary>Moves along the node's own axes, in world units.</summary>
    public void Translate(Vector3 offset) => Position += Rotation * offset;

    /// <summary>Turns about the node's own axes.</summary>
    public void Turn(Vector3 angles) => LocalRotation *= Quaternion.Euler(angles);

    public void LookAt(Vector3 point)
    {
        if (!point.Near(Position)) Rotation = Quaternion.Looking(point - Position);
    }

    /// <summary>Marks this frame's move as a jump, such as a camera cut, which is not drawn in between.</summary>
    public void Cut()
    {
        cutFrame = World.Clock.Frame;
        foreach (var child in children) child.Cut();
    }

    /// <summary>Where to draw the node, from 0 (the frame before) to 1 (this frame).</summary>
    public Place DrawnPlace(float blend)
    {
        var now = Place;
        var frame = World.Clock.Frame;
        if (movedFrame != frame || cutFrame == frame || now.Position.DistanceTo(previous.Position) > TeleportDistance) return now;
        return new(previous.Position.LerpTo(now.Position, blend), previous.Rotation.LerpTo(now.Rotation, blend));
    }

    public Matrix4x4 DrawnMatrix(float blend) => MatrixAt(DrawnPlace(blend));

    private static Vector3 Divide(Vector3 a, Vector3 b) =>
        new(b.X == 0 ? 0 : a.X / b.X, b.Y == 0 ? 0 : a.Y / b.Y, b.Z == 0 ? 0 : a.Z / b.Z);

    private Matrix4x4 MatrixAt(Place place)
    {
        var matrix = Matrix4x4.CreateScale(Scale) * Matrix4x4.CreateFromQuaternion(place.Rotation);
        matrix.Translation = place.Position;
        return matrix;
    }

    private void Resolve()
    {
        world = Parent is null ? local : new(Parent.ToWorld(local.Position), Parent.Rotation * local.Rotation);
        worldScale = Parent is null ? localScale : Parent.Scale * localScale;
        stale = false;
    }

    private void MarkMoved()
    {
        // All below a stale node are stale too, and their watchers know.
        if (stale) return;
        stale = true;
        if (movedFrame != World.Clock.Frame) (previous, movedFrame) = (world, World.Clock.Frame);
        if (watched)
        {
            foreach (var component in components)
                if (component.Running && (component.Hooks & Hook.Moved) != 0) component.OnMoved();
        }
        foreach (var child in children) child.MarkMoved();
    }
}
