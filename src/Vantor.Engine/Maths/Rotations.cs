/*
 * Adds degree-based builders, readings and blends to Quaternion, on the axes that Vectors names.
 * The builders accept directions of any length and give the identity when there is no direction.
 * Looking falls back on Between, and Between on Around, where their own formulas have no answer.
 * The readings and blends expect unit quaternions.
 */
namespace Vantor.Engine;

/// <summary>Rotations in degrees. Yaw 90 faces +X and positive pitch looks down. <c>a * b</c> applies b first.</summary>
public static class Rotations
{
    extension(Quaternion q)
    {
        /// <summary>Applies roll, then pitch, then yaw.</summary>
        public static Quaternion Euler(float pitch, float yaw, float roll) =>
            Quaternion.CreateFromYawPitchRoll(yaw * Scalar.ToRadians, pitch * Scalar.ToRadians, roll * Scalar.ToRadians);

        public static Quaternion Euler(Vector3 angles) => Quaternion.Euler(angles.X, angles.Y, angles.Z);

        public static Quaternion Yaw(float degrees) => Quaternion.Around(Vector3.Up, degrees);

        public static Quaternion Around(Vector3 axis, float degrees) =>
            axis.Unit == Vector3.Zero ? Quaternion.Identity : Quaternion.CreateFromAxisAngle(axis.Unit, degrees * Scalar.ToRadians);

        public static Quaternion Looking(Vector3 forward) => Quaternion.Looking(forward, Vector3.Up);

        public static Quaternion Looking(Vector3 forward, Vector3 up)
        {
            var z = forward.Unit;
            if (z == Vector3.Zero) return Quaternion.Identity;
            // Right, then up, are rebuilt from cross products, so the axes stay square even when
            // the given up leans toward forward.
            var x = Vector3.Cross(up, z).Unit;
            // Forward lies along up, so no right can be derived, and the shortest turn from +Z
            // stands in.
            if (x == Vector3.Zero) return Quaternion.Between(Vector3.Forward, z);
            var y = Vector3.Cross(z, x);
            return Quaternion.Normalize(
                Quaternion.CreateFromRotationMatrix(new(x.X, x.Y, x.Z, 0, y.X, y.Y, y.Z, 0, z.X, z.Y, z.Z, 0, 0, 0, 0, 1)));
        }

        /// <summary>The shortest turn that takes one direction to another.</summary>
        public static Quaternion Between(Vector3 from, Vector3 to)
        {
            var (a, b) = (from.Unit, to.Unit);
            var dot = Vector3.Dot(a, b);
            // The cross product has length sin and the real part is 1 + cos, which normalise to
            // the half-angle form. At 90 degrees that is (axis, 1), or 0.707 each.
            if (dot > -0.999999f) return Quaternion.Normalize(new(Vector3.Cross(a, b), 1 + dot));
            // Opposite directions leave both parts near zero, so it makes a half turn about an
            // axis square to a. Up serves for that unless a is itself close to vertical.
            return Quaternion.Around(MathF.Abs(a.Y) < 0.9f ? Vector3.Up.OnPlane(a) : Vector3.Right.OnPlane(a), 180);
        }

        public static Vector3 operator *(Quaternion turn, Vector3 vector) => Vector3.Transform(vector, turn);

        /// <summary>Pitch, yaw and roll, each in 0..360.</summary>
        public Vector3 Angles
        {
            get
            {
                var (forward, right, up) = (q * Vector3.Forward, q * Vector3.Right, q * Vector3.Up);
                var level = forward.Flat.Length();
                // Level is never negative, so pitch stays within 90 of the horizon and a steeper
                // one reads back in another form: Euler(100, 0, 0) gives (80, 180, 180).
                var pitch = Scalar.Atan2(-forward.Y, level);
                // Straight up or down, yaw and roll turn about the same axis, and yaw takes it all.
                return level < 1e-4f
                    ? new(Wrap(pitch), Wrap(Scalar.Atan2(-right.Z, right.X)), 0)
                    : new(Wrap(pitch), Wrap(forward.Heading), Wrap(Scalar.Atan2(right.Y, up.Y)));
            }
        }

        // The conjugate is the inverse only at length 1.
        public Quaternion Inverted => Quaternion.Conjugate(q);

        // A quaternion and its negative are the same rotation, hence the absolute value. The limit
        // comes to about 0.16 degrees.
        public bool Near(Quaternion other) => MathF.Abs(Quaternion.Dot(q, other)) > 0.999999f;

        // The Near test also keeps a dot product that rounding has pushed past 1 away from Acos,
        // which would return NaN.
        public float AngleTo(Quaternion other) =>
            q.Near(other) ? 0 : 2 * MathF.Acos(MathF.Abs(Quaternion.Dot(q, other))) * Scalar.ToDegrees;

        public Quaternion LerpTo(Quaternion to, float t) => Quaternion.Lerp(q, to, Scalar.Clamp01(t));

        public Quaternion SlerpTo(Quaternion to, float t) => Quaternion.Normalize(Quaternion.Slerp(q, to, Scalar.Clamp01(t)));

        // SlerpTo clamps the share, so it cannot overshoot: 30 degrees allowed over a gap of 10
        // gives 3, taken as 1. Once Near, it lands exactly on the target.
        public Quaternion TurnTowards(Quaternion to, float maxDegrees) =>
            q.AngleTo(to) is > 0 and var angle ? q.SlerpTo(to, maxDegrees / angle) : to;
    }

    // A rounding error just below zero must not read back as 360.
    private static float Wrap(float degrees) => degrees < -1e-4f ? degrees + 360 : MathF.Max(degrees, 0);
}
