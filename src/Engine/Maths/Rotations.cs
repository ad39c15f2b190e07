namespace Brindlecove.Engine.Maths;

/// <summary>
/// Euler angles are (pitch, yaw, roll) in degrees, applied roll first and yaw last; positive pitch is nose down.
/// In a product the right-hand rotation acts first.
/// </summary>
public static class Rotations
{
    extension(Quaternion rotation)
    {
        public Quaternion Inverted => Quaternion.Conjugate(rotation);

        public Quaternion Normalized =>
            rotation.LengthSquared() switch
            {
                > 0.999999f and < 1.000001f => rotation,
                > 1e-12f => Quaternion.Normalize(rotation),
                _ => Quaternion.Identity,
            };

        /// <summary>Each from 0 up to 360.</summary>
        public Vector3 EulerAngles
        {
            get
            {
                var (right, forward) = (rotation * Vector3.Right, rotation * Vector3.Forward);
                var level = forward.Flat.Length();
                var pitch = MathF.Atan2(-forward.Y, level);

                // Straight up or down, yaw and roll are the same turn; call it yaw.
                var (yaw, roll) =
                    level < 1e-4f
                        ? (MathF.Atan2(-right.Z, right.X), 0)
                        : (MathF.Atan2(forward.X, forward.Z), MathF.Atan2(right.Y, (rotation * Vector3.Up).Y));
                return new Vector3(Readable(pitch), Readable(yaw), Readable(roll));
            }
        }

        public static Vector3 operator *(Quaternion turn, Vector3 vector) => Vector3.Transform(vector, turn);

        public static Quaternion Euler(float pitch, float yaw, float roll) =>
            Quaternion.CreateFromYawPitchRoll(
                float.DegreesToRadians(yaw),
                float.DegreesToRadians(pitch),
                float.DegreesToRadians(roll)
            );

        public static Quaternion Euler(Vector3 angles) => Quaternion.Euler(angles.X, angles.Y, angles.Z);

        public static Quaternion Yaw(float degrees) => Quaternion.Around(Vector3.Up, degrees);

        public static Quaternion Around(Vector3 axis, float degrees) =>
            axis.IsNearZero
                ? Quaternion.Identity
                : Quaternion.CreateFromAxisAngle(Vector3.Normalize(axis), float.DegreesToRadians(degrees));

        /// <summary>Turns z to the given direction, with y as near to up as it can be. No direction gives no turn.</summary>
        public static Quaternion Look(Vector3 direction, Vector3? up = null)
        {
            var z = direction.Normalized;
            var x = Vector3.Cross(up ?? Vector3.Up, z).Normalized;
            if (x == Vector3.Zero)
                return Quaternion.FromTo(Vector3.Forward, z);

            var y = Vector3.Cross(z, x);
            var basis = new Matrix4x4(x.X, x.Y, x.Z, 0, y.X, y.Y, y.Z, 0, z.X, z.Y, z.Z, 0, 0, 0, 0, 1);
            return Quaternion.CreateFromRotationMatrix(basis);
        }

        /// <summary>The shortest turn that takes one direction to another.</summary>
        public static Quaternion FromTo(Vector3 from, Vector3 to)
        {
            var (a, b) = (from.Normalized, to.Normalized);
            var axis = Vector3.Cross(a, b);
            if (axis.IsNearZero && Vector3.Dot(a, b) < 0)
                axis = (MathF.Abs(a.Y) < 0.9f ? Vector3.Up : Vector3.Right).OnPlane(a);
            return Quaternion.Around(axis, Vector3.Angle(a, b));
        }

        public static float Angle(Quaternion a, Quaternion b)
        {
            var turn = a.Inverted * b;
            var sine = new Vector3(turn.X, turn.Y, turn.Z).Length();
            return float.RadiansToDegrees(2 * MathF.Atan2(sine, MathF.Abs(turn.W)));
        }

        public static Quaternion Mix(Quaternion from, Quaternion to, float share) =>
            Quaternion.Slerp(from, to, float.Clamp01(share));

        public static Quaternion RotateTowards(Quaternion from, Quaternion to, float maxDegrees) =>
            Quaternion.Angle(from, to) is var angle && angle <= maxDegrees
                ? to
                : Quaternion.Mix(from, to, maxDegrees / angle);
    }

    extension(Matrix4x4)
    {
        /// <summary>Scales, then turns, then moves.</summary>
        public static Matrix4x4 Place(Vector3 position, Quaternion rotation, Vector3 scale)
        {
            var matrix = Matrix4x4.CreateFromQuaternion(rotation);
            matrix.X *= scale.X;
            matrix.Y *= scale.Y;
            matrix.Z *= scale.Z;
            matrix.Translation = position;
            return matrix;
        }
    }

    // A rounding error just below zero reads as 0, not as 360.
    private static float Readable(float radians) =>
        MathF.Abs(radians) < 1e-6f ? 0 : float.Repeat(float.RadiansToDegrees(radians), 360);
}
