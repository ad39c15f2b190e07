namespace Brindlecove.Engine.Maths;

/// <summary>x is right, y is up and z is forward. Angles are degrees.</summary>
public static class Vectors
{
    /// <summary>A vector this short has no direction.</summary>
    public const float Tiny = 1e-5f;

    extension(Vector3 vector)
    {
        public static Vector3 Right => Vector3.UnitX;
        public static Vector3 Left => -Vector3.UnitX;
        public static Vector3 Up => Vector3.UnitY;
        public static Vector3 Down => -Vector3.UnitY;
        public static Vector3 Forward => Vector3.UnitZ;
        public static Vector3 Back => -Vector3.UnitZ;

        /// <summary>Of length 1, or zero where there is no direction.</summary>
        public Vector3 Normalized => vector.Length() is var length and > Tiny ? vector / length : Vector3.Zero;

        /// <summary>Without its height.</summary>
        public Vector3 Flat => vector with { Y = 0 };

        public bool IsNearZero => vector.LengthSquared() < Tiny * Tiny;
        public bool HasFiniteParts => float.IsFinite(vector.X + vector.Y + vector.Z);

        public bool IsNear(Vector3 other) => (vector - other).IsNearZero;

        public Vector3 ClampLength(float max) => vector.LengthSquared() > max * max ? vector.Normalized * max : vector;

        /// <summary>The part that lies along a direction.</summary>
        public Vector3 Along(Vector3 direction)
        {
            var unit = direction.Normalized;
            return unit * Vector3.Dot(vector, unit);
        }

        /// <summary>The part that lies in the plane with this normal.</summary>
        public Vector3 OnPlane(Vector3 normal) => vector - vector.Along(normal);

        public static Vector3 Mix(Vector3 from, Vector3 to, float share) =>
            Vector3.Lerp(from, to, float.Clamp01(share));

        public static Vector3 MoveTowards(Vector3 from, Vector3 to, float maxStep) =>
            Vector3.Distance(from, to) is var distance && (distance <= maxStep || distance == 0)
                ? to
                : from + (to - from) * (maxStep / distance);

        /// <summary>From 0 to 180; 0 when either has no direction.</summary>
        public static float Angle(Vector3 a, Vector3 b) =>
            a.Length() * b.Length() < 1e-15f
                ? 0
                : float.RadiansToDegrees(MathF.Atan2(Vector3.Cross(a, b).Length(), Vector3.Dot(a, b)));

        /// <summary>Positive for a turn that is clockwise seen from the tip of the axis.</summary>
        public static float SignedAngle(Vector3 from, Vector3 to, Vector3 axis) =>
            Vector3.Angle(from, to) * (Vector3.Dot(axis, Vector3.Cross(from, to)) < 0 ? -1 : 1);
    }
}

public static class PlaneVectors
{
    extension(Vector2 vector)
    {
        /// <summary>Of length 1, or zero where there is no direction.</summary>
        public Vector2 Normalized => vector.Length() is var length and > Vectors.Tiny ? vector / length : Vector2.Zero;

        public Vector2 ClampLength(float max) => vector.LengthSquared() > max * max ? vector.Normalized * max : vector;

        public static Vector2 Mix(Vector2 from, Vector2 to, float share) =>
            Vector2.Lerp(from, to, float.Clamp01(share));
    }
}
