namespace Vantor.Engine;

/// <summary>Glides along a smooth curve through its waypoints at an even speed. A run starts with a jump to the first of them.</summary>
public sealed class SplineFollower : PathFollower
{
    public float Speed = 5;

    /// <summary>When above 0, the seconds that a lap takes without its waits, in place of <see cref="Speed"/>.</summary>
    public float Duration;

    /// <summary>Turns the node to face the way ahead.</summary>
    public bool Faces = true;

    /// <summary>Faces ahead without pitching, as a walker on a slope does.</summary>
    public bool StaysUpright;

    private Spline? curve;

    /// <summary>How far along the lap it is.</summary>
    public float Travelled { get; private set; }

    public float Length => (curve ??= Curve()).Length;

    private float Pace => Duration > 0 ? Length / Duration : Speed;

    private protected override void Begin()
    {
        curve = Curve();
        Put(0);
        Node.Cut();
    }

    private protected override bool Travel(ref float time)
    {
        var goal = curve!.DistanceOf(Next);
        var way = MathF.Max(goal - Travelled, 0);
        if (way > Pace * time)
        {
            Put(Travelled + Pace * time);
            return false;
        }
        if (way > 0) time -= way / Pace;
        Put(goal);
        return true;
    }

    private Spline Curve() => new(Array.ConvertAll(Path, point => point.Position), Closed);

    private void Put(float distance)
    {
        Travelled = distance;
        Node.LocalPosition = curve!.PointAt(distance);
        var ahead = StaysUpright ? curve.DirectionAt(distance).Flat.Unit : curve.DirectionAt(distance);
        if (Faces && ahead != Vector3.Zero) Node.LocalRotation = Quaternion.Looking(ahead);
    }
}
