using Brindlecove.Game.Characters.Controls;
using Brindlecove.Game.Core.Timing;
using Brindlecove.Game.UI.Hud;

namespace Brindlecove.Game.Modes.Tutorial.Hud;

/// <summary>There while the player moves under the hint, with a cooldown for how much longer.</summary>
public struct TutorialMoveJoystickTag;

/// <summary>Takes the move hint away once the player has moved for a while without a break.</summary>
public sealed class UpdateTutorialMoveJoystickSystem : EcsSystem
{
    protected override void Run()
    {
        if (Facade.UI?.FindOpen<IUIMoveJoystick>()?.TutorialMoveJoystickObject is not { IsActiveSelf: true } hint)
            return;

        var isMoving = Events.PlayerInput.JoystickMove.Active;
        if (!World.With<TutorialMoveJoystickTag>().TryGetFirstEntity(out var clock))
        {
            if (isMoving)
                World
                    .AddNew<TutorialMoveJoystickTag>()
                    .Set(new Cooldown(ProxyTutorial.Config.HideActiveTutorialMoveJoystickTime));
        }
        else if (!isMoving)
            clock.Delete();
        else if (!clock.Has<Cooldown>())
        {
            hint.SetActive(false);
            clock.Delete();
        }
    }
}
