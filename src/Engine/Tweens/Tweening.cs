/*
 * Starts tweens on a scene object by handing Tween a function that, once any delay is over,
 * returns the action to apply at each step. The moves share Towards, which reads their start at
 * that moment, whereas values and colours are given both ends up front.
 */
namespace Brindlecove.Engine.Tweens;

/// <summary>Tweens are linear and run in game time until told otherwise.</summary>
public static class Tweening
{
    extension(SceneObject target)
    {
        public Tween TweenPosition(Vector3 to, float seconds) =>
            Towards(target, to, seconds, () => target.Position, value => target.Position = value);

        public Tween TweenLocalPosition(Vector3 to, float seconds) =>
            Towards(target, to, seconds, () => target.LocalPosition, value => target.LocalPosition = value);

        public Tween TweenScale(Vector3 to, float seconds) =>
            Towards(target, to, seconds, () => target.LocalScale, value => target.LocalScale = value);

        public Tween TweenValue(float from, float to, float seconds, Action<float> apply) =>
            new(target, seconds, () => share => apply(float.Lerp(from, to, share)));

        public Tween TweenColor(Color from, Color to, float seconds, Action<Color> apply) =>
            new(target, seconds, () => share => apply(Color.Mix(from, to, share)));

        /// <summary>A tween that changes nothing and only completes.</summary>
        public Tween CallAfter(float seconds, Action call) =>
            new Tween(target, seconds, static () => static _ => { }).Then(call);

        public void CancelTweens() => Tween.CancelAllOf(target);
    }

    private static Tween Towards(
        SceneObject target,
        Vector3 to,
        float seconds,
        Func<Vector3> read,
        Action<Vector3> write
    )
    {
        return new Tween(target, seconds, Begin);

        Action<float> Begin()
        {
            // Read once and kept, so every step blends from the same start, and a looped tween
            // returns to it on each pass. Reading it in Towards itself would miss whatever moved
            // the object during the delay.
            var from = read();
            return share => write(Vector3.Lerp(from, to, share));
        }
    }
}
