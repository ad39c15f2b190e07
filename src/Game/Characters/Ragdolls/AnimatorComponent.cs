using Brindlecove.Engine.Animation;

namespace Brindlecove.Game.Characters.Ragdolls;

/// <summary>Lets systems reach the animator of an entity's model.</summary>
public sealed class AnimatorComponent : AEcsComponent<AnimatorComponent>
{
    public Animator? Animator => field ??= SceneObject.FindInChildren<Animator>();

    public override bool Validate(string prefix, IValidate.Mode mode) =>
        IValidate.Holds(Animator is not null, prefix, " missing Animator");
}
