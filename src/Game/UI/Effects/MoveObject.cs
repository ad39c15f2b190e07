/*
 * Tweens its object to a position, cancelling the object's running tweens first so that moves
 * never compete.
 */
using Brindlecove.Engine.Tweens;

namespace Brindlecove.Game.UI.Effects;

public sealed class MoveObject : Component
{
    public float Time { get; init; }
    public bool IsIgnoreTimeScale { get; init; }

    public void Move(Vector3 position)
    {
        SceneObject.CancelTweens();
        SceneObject.TweenPosition(position, Time).InRealTime(IsIgnoreTimeScale);
    }
}
