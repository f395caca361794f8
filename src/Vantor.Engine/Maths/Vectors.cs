namespace Vantor.Engine;

/// <summary>Space is left-handed: +X right, +Y up, +Z forward.</summary>
public static class Vectors
{
    extension(Vector3 v)
    {
        public static Vector3 Right => Vector3.UnitX;
        public static Vector3 Left => -Vector3.UnitX;
        public static Vector3 Up => Vector3.UnitY;
        public static Vector3 Down => -Vector3.UnitY;
        public static Vector3 Forward => Vector3.UnitZ;
        public static Vector3 Back => -Vector3.UnitZ;

        /// <summary>The same direction at length 1, or zero when there is no direction.</summary>
        public Vector3 Unit => v.Length() is > 1e-5f and var length ? v / length : Vector3.Zero;

        /// <summary>Without its height.</summary>
        public Vector3 Flat => new(v.X, 0, v.Z);

        /// <summary>The compass heading in degrees: 0 along +Z, 90 along +X.</summary>
        public float Heading => Scalar.Atan2(v.X, v.Z);

        public bool Finite => float.IsFinite(v.X) && float.IsFinite(v.Y) && float.IsFinite(v.Z);

        public bool Near(Vector3 other) => Vector3.DistanceSquared(v, other) < 1e-10f;

        public float DistanceTo(Vector3 other) => Vector3.Distance(v, other);

        /// <summary>The unsigned angle in degrees; 0 when either vector is zero.</summary>
        public float AngleTo(Vector3 other) => Scalar.Atan2(Vector3.Cross(v, other).Length(), Vector3.Dot(v, other) + 0f);

        public Vector3 OnPlane(Vector3 normal) => v - normal.Unit * Vector3.Dot(v, normal.Unit);

        public Vector3 NoLongerThan(float length) => v.LengthSquared() > length * length ? v.Unit * length : v;

        public Vector3 LerpTo(Vector3 to, float t) => v + (to - v) * Scalar.Clamp01(t);

        public Vector3 MoveTowards(Vector3 to, float maxDistance) =>
            v.DistanceTo(to) <= maxDistance ? to : v + (to - v).Unit * maxDistance;

        /// <summary>Turns the direction along the great circle and blends the length. Toward zero it only shrinks.</summary>
        public Vector3 SlerpTo(Vector3 to, float t)
        {
            if (v.Unit == Vector3.Zero || to.Unit == Vector3.Zero) return v.LerpTo(to, t);
            var turn = Quaternion.Identity.SlerpTo(Quaternion.Between(v, to), t);
            return turn * v.Unit * Scalar.Lerp(v.Length(), to.Length(), t);
        }

        public Vector3 SmoothDamp(Vector3 to, ref Vector3 velocity, float smoothTime, float delta) => new(
            Scalar.SmoothDamp(v.X, to.X, ref velocity.X, smoothTime, delta),
            Scalar.SmoothDamp(v.Y, to.Y, ref velocity.Y, smoothTime, delta),
            Scalar.SmoothDamp(v.Z, to.Z, ref velocity.Z, smoothTime, delta));
    }
}
