/*
 * Finds where a ray enters a piece, in a way that suits its kind: a box by the planes of its
 * faces, a triangle by its one plane, and a round piece by Sweep with a ball of radius 0. The
 * distance is held against the reach at the end for every kind. Distance and normal count only
 * when the result is true.
 */
namespace Vantor.Engine;

internal partial struct Solid
{
    // Neighbouring triangles overlap by this much for a ray, so that none slips through their seam.
    private const float SeamSlack = 5e-4f;

    /// <summary>Where a ray of unit direction enters. One that starts inside, or behind a triangle, misses.</summary>
    public readonly bool Ray(Vector3 origin, Vector3 direction, float reach, out float distance, out Vector3 normal) => Kind switch
    {
        SolidKind.Box => RayAtBox(origin, direction, out distance, out normal),
        SolidKind.Triangle => RayAtTriangle(origin, direction, out distance, out normal),
        _ => RayAtRound(origin, direction, reach, out distance, out normal),
    } && distance <= reach;

    private readonly bool RayAtBox(Vector3 origin, Vector3 direction, out float enter, out Vector3 normal)
    {
        var (start, along) = (IntoBox(origin - A), IntoBox(direction));
        var leave = float.MaxValue;
        (enter, normal) = (float.MinValue, default);
        for (var i = 0; i < 3; i++)
        {
            if (MathF.Abs(along[i]) < 1e-9f)
            {
                if (MathF.Abs(start[i]) > Half[i]) return false;
                continue;
            }
            // The ray is in the box from its latest entry to its earliest exit over the axes. With
            // Half 1, start -3 and along 1, it enters at 2 and leaves at 4.
            var far = MathF.CopySign(Half[i], along[i]);
            leave = MathF.Min(leave, (far - start[i]) / along[i]);
            var near = (-far - start[i]) / along[i];
            if (near > enter) (enter, normal) = (near, along[i] < 0 ? BoxAxis(i) : Vector3.Zero - BoxAxis(i));
        }
        return enter >= 0 && enter <= leave;
    }

    private readonly bool RayAtTriangle(Vector3 origin, Vector3 direction, out float distance, out Vector3 normal)
    {
        var approach = -Vector3.Dot(direction, Y);
        (distance, normal) = (Vector3.Dot(origin - A, Y) / approach, Y);
        // Only a ray that runs against Y hits. The approach is tested first, so a distance divided
        // by zero goes unused.
        return approach > 1e-9f && distance >= 0 && Covers(origin + direction * distance, SeamSlack);
    }

    private readonly bool RayAtRound(Vector3 origin, Vector3 direction, float reach, out float distance, out Vector3 normal)
    {
        var point = Round(origin, origin, 0);
        (distance, normal) = (0, default);
        // Sweep takes a deepening overlap for a hit at 0, so a start inside is turned away first.
        if (GapTo(point).Distance < 0 || !Sweep(point, direction, reach, out distance, out var gap)) return false;
        normal = gap.Normal;
        return true;
    }
}
