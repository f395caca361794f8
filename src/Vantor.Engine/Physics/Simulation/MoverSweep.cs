namespace Vantor.Engine;

/// <summary>One move of a mover, in three passes: up, sideways (over a step if that gets farther) and down.</summary>
internal sealed partial class MoverSweep
{
    private const int MostSlides = 5;
    private const float Negligible = 1e-5f;

    private float flattest, stepOffset;

    /// <summary>The way out of whatever it was placed in, which is no part of its velocity.</summary>
    public Vector3 Freed { get; private set; }

    public Vector3 Moved => at - Freed;

    public bool Grounded { get; private set; }

    public bool HitCeiling { get; private set; }

    public bool HitSide { get; private set; }

    public List<Hit> Hits { get; } = [];

    public void Run(Mover mover, Vector3 move)
    {
        (flattest, stepOffset) = (Scalar.Cos(mover.SlopeLimit) - 1e-4f, mover.StepOffset);
        Grounded = HitCeiling = HitSide = false;
        Hits.Clear();
        Begin(mover, move);
        Freed = at;

        if (move.Y > 0) Rise(move.Y);
        var side = move.Flat;
        var (from, firstHit) = (at, Hits.Count);
        HitSide = Slide(side);
        if (HitSide && stepOffset > 0 && move.Y <= 0) TryStep(from, side, firstHit);
        if (move.Y < 0) Fall(-move.Y, side);
    }

    private void Rise(float height)
    {
        var left = Vector3.Up * height;
        for (var i = 0; i < MostSlides && Advance(ref left, out var touch); i++)
        {
            HitCeiling = touch.Normal.Y < -0.7f;
            if (HitCeiling) return;
            left = left.OnPlane(touch.Normal);
        }
    }

    /// <summary>Goes sideways, up walkable slopes and along all else. True when something that it cannot walk up was in the way.</summary>
    private bool Slide(Vector3 side, float highestStep = float.MaxValue)
    {
        var (left, last, blocked) = (side, Vector3.Zero, false);
        for (var i = 0; i < MostSlides && Advance(ref left, out var touch); i++)
        {
            var isHighEdge = touch.Normal != touch.Top && touch.Point.Y > highestStep;
            var walkable = touch.Normal.Y >= flattest && touch.Normal.Y > 0 && !isHighEdge;
            var normal = walkable ? touch.Normal : touch.Normal.Flat.Unit;
            blocked |= !walkable;
            if (normal == Vector3.Zero) break;
            left = walkable ? left.Flat + Vector3.Up * (-Vector3.Dot(left.Flat, normal) / normal.Y) : left.OnPlane(normal);
            if (walkable) left = left.NoLongerThan(side.Length());
            if (Vector3.Dot(left, last) < -Negligible)
            {
                var crease = Vector3.Cross(last, normal).Unit;
                left = crease * Vector3.Dot(left, crease);
            }
            if (Vector3.Dot(left, side) <= 0) break;
            last = normal;
        }
        return blocked;
    }

    /// <summary>
    /// Tries the sideways pass again from higher up, and keeps it if it ends farther on and on top of something low enough.
    /// </summary>
    private void TryStep(Vector3 from, Vector3 side, int firstHit)
    {
        var (plain, plainHits) = (at, Hits.Count);
        at = from;
        var left = Vector3.Up * (stepOffset + skin);
        Advance(ref left, out _);
        Hits.RemoveRange(plainHits, Hits.Count - plainHits);
        var (raised, highestStep) = (at.Y - from.Y, from.Y + capsule.A.Y - capsule.Radius + stepOffset);
        var blocked = Slide(side, highestStep);
        left = Vector3.Down * raised;
        var landed = Advance(ref left, out var touch);

        var fits = !landed || (touch.Top.Y >= flattest && touch.Point.Y <= highestStep);
        if (fits && Vector3.Dot(at - plain, side.Unit) > 1e-4f)
        {
            Hits.RemoveRange(firstHit, plainHits - firstHit);
            HitSide = blocked;
            return;
        }
        at = plain;
        Hits.RemoveRange(plainHits, Hits.Count - plainHits);
    }

    /// <summary>Stops on what it can stand on, or on the edge of a step that it is walking onto. It slips off all else.</summary>
    private void Fall(float depth, Vector3 side)
    {
        var (left, last) = (Vector3.Down * depth, Vector3.Zero);
        for (var i = 0; i < MostSlides; i++)
        {
            if (!Advance(ref left, out var touch)) return;
            var climbing = touch.Top.Y >= flattest && Vector3.Dot(side, touch.Normal) < 0;
            if (touch.Normal.Y >= flattest || climbing) break;
            left = left.OnPlane(touch.Normal);
            if (Vector3.Dot(left, last) < -Negligible)
            {
                var crease = Vector3.Cross(last, touch.Normal).Unit;
                left = crease * Vector3.Dot(left, crease);
                if (MathF.Abs(crease.Y) < 0.7f) break;
            }
            last = touch.Normal;
        }
        // Wedged between steep faces is as good as standing.
        Grounded = true;
    }
}
