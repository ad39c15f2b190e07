/*
 * Gathers the sandbox's sticks, buttons and panels behind the interfaces through which other code
 * asks for them. The press flags are plain storage: this class neither raises nor lowers them.
 * Once created, it draws the select button and the tutorial hands; then each frame it refreshes
 * the speed label and, until the place control has been used, watches ToolJoystick1. Progress
 * through the tutorial is kept in the shared TutorialState, so a change to its flags shows on
 * screen only after UpdateTutorHands.
 */
using Brindlecove.Engine.Widgets;
using Brindlecove.Game.Characters.Interaction;
using Brindlecove.Game.Core.Saves;
using Brindlecove.Game.Core.Toolbox;
using Brindlecove.Game.UI.FlyTexts;
using Brindlecove.Game.UI.SpawnMenu;
using Brindlecove.Game.UI.Vitals;
using Brindlecove.Game.UI.WeaponSelection;
using Brindlecove.Game.Weapons.Hud;
using Brindlecove.Game.Weapons.Rig.Crosshairs;

namespace Brindlecove.Game.UI.Hud;

/// <summary>The sandbox's HUD, which has every control of the game.</summary>
public sealed class UI_Ingame
    : AActionHud,
        ISandboxControls,
        IUIJumpButton,
        IUISelectObjectButton,
        IUISelectWeaponHud,
        IUISwitchWeaponCell,
        IUIPlayerHealth,
        IUIInteractionObjectHud,
        IUICrosshair
{
    private FlyText? _selectAnotherObjectText;
    private FlyText? _firstUseRewardText;

    public required Stick ToolJoystick1 { get; init; }
    public required Stick ToolJoystick2 { get; init; }
    public required Stick VehicleWeapon0AimJoystick { get; init; }
    public required Stick VehicleWeapon1AimJoystick { get; init; }
    public required Label SpeedTxt { get; init; }
    public required Crosshair Crosshair { get; init; }
    public required ButtonHold JumpButton { get; init; }
    public required UI_SelectObjectButton SelectObjectButton { get; init; }
    public required UI_SelectWeaponHud SelectWeaponHud { get; init; }
    public required SwitchWeaponCell SwitchWeaponCell { get; init; }
    public required UI_PlayerHealth UIPlayerHealth { get; init; }
    public InteractionObjectHud? InteractionObjectHud { get; init; }

    /// <summary>Points at the place control, from the first look at the spawn menu until that control is used.</summary>
    public required SceneObject TutorHand2 { get; init; }
    public required SceneObject StartSelectAnotherObjectPoint { get; init; }
    public required SceneObject StartFirstUseRewardPoint { get; init; }

    public bool IsRunButtonPressed { get; set; }
    public bool IsDetonatorButton { get; set; }
    /// <summary>
    /// ISandboxControls gives only getters for the turn, spaceship and helicopter flags, so a
    /// reader that holds the interface can't lower them. The setters here are for whatever holds
    /// the HUD itself.
    /// </summary>
    public bool IsObjectTurnL { get; set; }
    public bool IsObjectTurnR { get; set; }
    public bool IsObjectDelete { get; set; }
    public bool IsVehicleMount { get; set; }
    public bool IsVehicleAccelerate { get; set; }
    public bool IsVehicleBrake { get; set; }
    public bool IsVehicleAttack1 { get; set; }
    public bool IsVehicleAttack2 { get; set; }
    public bool IsSpaceshipLeft { get; set; }
    public bool IsSpaceshipRight { get; set; }
    public bool IsHelicopterUp { get; set; }
    public bool IsHelicopterDown { get; set; }

    private static TutorialState Hands => Facade.State.TutorialState;

    /// <summary>Says that the selection is used up, and points at the spawn button again.</summary>
    public void ShowSelectAnotherObjectUI()
    {
        // While the earlier text exists the whole call is skipped, the tutorial flag included, so
        // repeated calls neither stack texts nor restart the hint.
        if (_selectAnotherObjectText.Exists())
            return;

        _selectAnotherObjectText = Fly(Facade.Settings.SelectAnotherObjectFlyTextPrefab, StartSelectAnotherObjectPoint);
        // TutorHand2 needs this flag to be true, so clearing it hides that hand in the update
        // below, which also lets the select button refresh its own.
        Hands.IsClickSelectObjectCompleted = false;
        UpdateTutorHands();
    }

    public void ShowFirstUseRewardUI()
    {
        if (!_firstUseRewardText.Exists())
            _firstUseRewardText = Fly(Facade.Settings.FirstUseRewardFlyTextPrefab, StartFirstUseRewardPoint);
    }

    public void UpdateTutorHands()
    {
        // With the select step done and the place step not, the hand shows. Before the first, or
        // after the second, it is hidden.
        TutorHand2.SafeSetActive(Hands is { IsClickSelectObjectCompleted: true, IsTutorIngame2Completed: false });
        SelectObjectButton.UpdateTutorialHand();
    }

    protected override void OnCreated()
    {
        // The base registers PlayerState for its events and runs the visibility checks once.
        // Without it the controls would not follow what the player does.
        base.OnCreated();
        SelectObjectButton.UpdateView();
        UpdateTutorHands();
    }

    protected override void OnUpdate()
    {
        ProxyUI.UpdateVehicleSpeed(PlayerState, SpeedTxt);
        // Stops the polling for good once the step is done. Otherwise the assignment below would
        // set the flag back to false as soon as the stick was let go.
        if (Hands.IsTutorIngame2Completed)
            return;

        // Any press counts, even before the select step is done. The hands are updated in the same
        // frame, so the press hides TutorHand2 at once.
        Hands.IsTutorIngame2Completed = ToolJoystick1.IsPressed;
        UpdateTutorHands();
    }

    private FlyText? Fly(Template? template, SceneObject from)
    {
        // Without a template the whole chain gives null, the next two steps do nothing, and the
        // caller stores null.
        var text = template?.Spawn(SceneObject).Require<FlyText>();
        text?.SceneObject.Position = from.Position;
        text?.Show(scaleOnDistance: false, isRealtime: false);
        return text;
    }
}
