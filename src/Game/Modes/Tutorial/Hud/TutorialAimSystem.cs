using Brindlecove.Game.Characters.Looking;
using Brindlecove.Game.Core.Conditions;
using Brindlecove.Game.Core.Toolbox;
using Brindlecove.Game.UI.Hud;

namespace Brindlecove.Game.Modes.Tutorial.Hud;

/// <summary>Marks what the player is to use a tool or a weapon on. It belongs beside the collector.</summary>
public sealed class TutorialAimComponent : AEcsComponent<TutorialAimComponent>
{
    /// <summary>While it holds, or always if there is none: a thing that has had its turn points at nothing.</summary>
    public Condition? ShowCondition { get; init; }
}

/// <summary>Points at the trigger and the tool controls while the player looks at a marked object.</summary>
public sealed class TutorialAimSystem : GameSystem
{
    protected override void Run()
    {
        if (Facade.UI is not { } ui || !World.With<CameraRaycastData>().TryGetFirstEntity(out var player))
            return;

        var isOnTarget =
            player.Get<CameraRaycastData>().Entity.TryRef<TutorialAimComponent>(out var target)
            && target.ShowCondition.IsSafeDone();
        if (Shared.CanShowWeaponAimJoystickTutorialHand)
            ui.FindOpen<IUIWeaponAimJoystick>()?.WeaponAimJoystickTutorialHand.SafeSetActive(isOnTarget);
        ui.FindOpen<IUIToolJoystick1>()?.ToolJoystick1TutorialHand.SafeSetActive(isOnTarget);
        ui.FindOpen<IUIToolJoystick2>()?.ToolJoystick2TutorialHand.SafeSetActive(isOnTarget);
    }
}
