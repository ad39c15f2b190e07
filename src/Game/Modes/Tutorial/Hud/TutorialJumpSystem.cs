using Brindlecove.Game.Characters.Contacts;
using Brindlecove.Game.Characters.Players;
using Brindlecove.Game.UI.Hud;

namespace Brindlecove.Game.Modes.Tutorial.Hud;

/// <summary>Where the player is to jump. It needs a trigger and a collector.</summary>
public sealed class TutorialJumpZone : AEcsComponent<TutorialJumpZone>;

/// <summary>Points at the jump control while the player stands in such a zone.</summary>
public sealed class TutorialJumpSystem : GameSystem
{
    protected override void Run()
    {
        if (Facade.UI?.FindOpen<IUIJumpButton>()?.JumpButtonTutorialHand is not { } hand)
            return;
        if (!Shared.CanShowJumpButtonTutorialHand)
        {
            hand.SetActive(false);
            return;
        }

        foreach (var record in World.With<PhysicTriggerData>())
            if (
                record.Get<PhysicTriggerData>() is var crossing
                && crossing.FirstEntity.HasRef<TutorialJumpZone>()
                && crossing.OtherEntity.Has<ControlledByPlayer>()
            )
                hand.SetActive(crossing.IsEnter);
    }
}
