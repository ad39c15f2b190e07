using Brindlecove.Engine.Animation;
using Brindlecove.Game.Characters.Controls;
using Brindlecove.Game.Characters.Interaction;

namespace Brindlecove.Game.Characters.Players;

/// <summary>Tells the animator of a player who has one how hard the stick is pushed, and whether the hands are busy.</summary>
public sealed class PlayerAnimationSystem : EcsSystem
{
    private static readonly ParameterId Input = "Input";
    private static readonly ParameterId Interact = "Interact";

    protected override void Run()
    {
        foreach (var entity in World.With<RefComponent<Player>>())
        {
            var animator = entity.Ref<Player>().Animator;
            animator?.SetFloat(Input, Events.PlayerInput.JoystickMove.Direction.Length());
            animator?.SetBool(Interact, entity.Has<InteractionObjectProgress>());
        }
    }
}
