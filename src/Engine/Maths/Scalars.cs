namespace Brindlecove.Engine.Maths;

/// <summary>Here and on vectors, <c>Mix</c> stays between its ends, while the standard <c>Lerp</c> runs past them.</summary>
public static class Scalars
{
    extension(float)
    {
        public static float Clamp01(float value) => Math.Clamp(value, 0, 1);

        public static float Mix(float from, float to, float share) => float.Lerp(from, to, float.Clamp01(share));

        /// <summary>Where a value lies between two ends, from 0 to 1; 0 when the ends are the same.</summary>
        public static float Share(float from, float to, float value) =>
            from == to ? 0 : float.Clamp01((value - from) / (to - from));

        public static float MoveTowards(float from, float to, float maxStep) =>
            MathF.Abs(to - from) <= maxStep ? to : from + MathF.Sign(to - from) * maxStep;

        /// <summary>Wraps into the range from 0 up to, but not including, the length.</summary>
        public static float Repeat(float value, float length)
        {
            var wrapped = value - MathF.Floor(value / length) * length;
            return wrapped >= length || wrapped < 0 ? 0 : wrapped;
        }

        /// <summary>The shortest turn from one angle to another, from -180 to 180 degrees.</summary>
        public static float DeltaAngle(float from, float to) => 180 - float.Repeat(180 - (to - from), 360);

        public static float SmoothStep(float share)
        {
            var t = float.Clamp01(share);
            return t * t * (3 - 2 * t);
        }

        /// <summary>The share to mix by in this frame, so that an approach is the same at every frame rate.</summary>
        public static float Approach(float sharpness, float delta) => 1 - MathF.Exp(-sharpness * delta);
    }
}
