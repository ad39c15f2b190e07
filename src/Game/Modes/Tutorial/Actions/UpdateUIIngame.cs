/*
 * Lets a script overwrite the visibility of the HUD's controls in one step. Perform runs only
 * while there is shared data, as its base class sees to. It arranges the open screens through the
 * interfaces they implement, then leaves two permissions in the shared data for the aiming and
 * jumping systems to read on later runs. The flags are false unless set, so a step has to name
 * whatever is to stay visible.
 */
using Brindlecove.Game.Core.Toolbox;
using Brindlecove.Game.UI.Hud;
using Brindlecove.Game.UI.Screens;
using Brindlecove.Game.UI.SpawnMenu;
using Brindlecove.Game.Weapons.Rig.Crosshairs;

namespace Brindlecove.Game.Modes.Tutorial.Actions;

/// <summary>Shows the controls that it names and hides all the others, on whichever HUD has them.</summary>
public sealed class UpdateUIIngame : SceneAction
{
    public bool IsSelectObjectButtonActive { get; init; }
    public bool IsMoveJoystickActive { get; init; }
    public bool IsTutorialMoveJoystickActive { get; init; }
    public bool IsJumpButtonActive { get; init; }
    public bool CanShowJumpButtonTutorialHand { get; init; }
    public bool DefaultJumpButtonTutorialHandActive { get; init; }
    public bool IsCrosshairActive { get; init; }
    public bool IsWeaponAimJoystickActive { get; init; }
    public bool CanShowWeaponAimJoystickTutorialHand { get; init; }
    public bool IsToolJoystick1Active { get; init; }
    public bool IsToolJoystick2Active { get; init; }
    public bool IsVehicleEnterButtonTutorialHandActive { get; init; }
    public bool IsVehicleHolderActive { get; init; }

    protected override void Perform(ASharedData shared)
    {
        // Without a UI the widgets are skipped, but the two permissions below are still stored.
        if (Facade.UI is { } ui)
            Arrange(ui);
        // These outlast the call. While they are false, TutorialAimSystem leaves the aiming hand
        // as it is, whereas TutorialJumpSystem hides the jumping hand.
        shared.CanShowWeaponAimJoystickTutorialHand = CanShowWeaponAimJoystickTutorialHand;
        shared.CanShowJumpButtonTutorialHand = CanShowJumpButtonTutorialHand;
    }

    /// <summary>
    /// Each lookup stands alone, so a HUD that lacks one control still gets the others set.
    /// </summary>
    private void Arrange(UIMain ui)
    {
        ui.FindOpen<IUISelectObjectButton>()?.SelectObjectButton.SceneObject.SetActive(IsSelectObjectButtonActive);
        ui.FindOpen<IUICrosshair>()?.Crosshair.SceneObject.SetActive(IsCrosshairActive);
        ui.FindOpen<IUIWeaponAimJoystick>()?.WeaponAimJoystick.SceneObject.SetActive(IsWeaponAimJoystickActive);
        ui.FindOpen<IUIToolJoystick1>()?.ToolJoystick1.SceneObject.SetActive(IsToolJoystick1Active);
        ui.FindOpen<IUIToolJoystick2>()?.ToolJoystick2.SceneObject.SetActive(IsToolJoystick2Active);
        if (ui.TryGetOpen<IUIMoveJoystick>(out var walking))
        {
            walking.MoveJoystick.SceneObject.SetActive(IsMoveJoystickActive);
            walking.TutorialMoveJoystickObject.SafeSetActive(IsTutorialMoveJoystickActive);
        }
        if (ui.TryGetOpen<IUIJumpButton>(out var jumping))
        {
            jumping.JumpButton.SceneObject.SetActive(IsJumpButtonActive);
            // Only a starting state: if CanShowJumpButtonTutorialHand is false, TutorialJumpSystem
            // hides the hand on its next run, whatever was set here.
            jumping.JumpButtonTutorialHand.SafeSetActive(DefaultJumpButtonTutorialHandActive);
        }
        if (ui.TryGetOpen<IUIVehicleControl>(out var driving))
        {
            driving.VehicleEnterButtonTutorialHand.SetActive(IsVehicleEnterButtonTutorialHandActive);
            driving.VehicleHolder.SetActive(IsVehicleHolderActive);
        }
    }
}
