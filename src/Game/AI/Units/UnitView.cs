using Brindlecove.Engine.Animation;

namespace Brindlecove.Game.AI.Units;

/// <summary>The part of a unit that is seen.</summary>
public sealed class UnitView : Component
{
    public Animator? Animator { get; init; }

    public IAnimatorHolder AnimatorHolder => field ??= new TriggerAnimatorHolder(Animator);

    /// <summary>Added beside the animator if it is not there. A view without an animator has none.</summary>
    public UnitAnimationEventHandler? AnimationEventHandler =>
        field ??= Animator?.SceneObject.FindOrAdd<UnitAnimationEventHandler>();
}
