using Brindlecove.Content.Creatures;
using Brindlecove.Game.AI.Movers;

namespace Brindlecove.Content.Maps.BombRound;

/// <summary>
/// A bot keeps to its path while it fires. It faces the way that it runs only while it is not turned to a target, and
/// under the firing clip, which stands still, its legs are made to step the way that it is going.
/// </summary>
internal sealed class Footwork(MoveAgent mover) : Component
{
    private const float TurnSpeed = 540;
    private const float StepsPerMetre = 0.95f;
    private const float Stride = 34;

    private (SceneObject Thigh, SceneObject Shin)[] _legs = [];
    private float _phase;

    public static MoveAgent Mover(SceneObject bot, Figure figure)
    {
        var mover = Bestiary.Walking(bot, figure);
        mover.Follower.TurnSpeed = 0;
        bot.Add(new Footwork(mover));
        return mover;
    }

    protected override void OnLateUpdate()
    {
        var velocity = mover.Follower.Velocity;
        if (velocity.IsNearZero)
            return;
        if (mover.TransformRotator.IsRotate)
            Step(Quaternion.Inverse(SceneObject.Rotation) * velocity);
        else
            SceneObject.Rotation = Quaternion.RotateTowards(
                SceneObject.Rotation,
                Quaternion.Look(velocity),
                TurnSpeed * Time.Delta
            );
    }

    protected override void OnStarted() => _legs = [Leg("R"), Leg("L")];

    private void Step(Vector3 ownVelocity)
    {
        _phase += ownVelocity.Length() * StepsPerMetre * MathF.PI * Time.Delta;
        var swing = new Vector3(-ownVelocity.Normalized.Z, 0, ownVelocity.Normalized.X / 2) * Stride;
        for (var i = 0; i < _legs.Length; i++)
        {
            var (sin, cos) = MathF.SinCos(_phase + i * MathF.PI);
            _legs[i].Thigh.LocalEuler = swing * sin + Vector3.Left * Stride / 2;
            _legs[i].Shin.LocalEuler = Vector3.Right * Stride * (1 + cos * 0.8f);
        }
    }

    private (SceneObject, SceneObject) Leg(string side) =>
        (SceneObject.RequireChild("Thigh" + side), SceneObject.RequireChild("Shin" + side));
}
