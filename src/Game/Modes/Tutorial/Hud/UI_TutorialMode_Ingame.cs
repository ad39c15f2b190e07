/*
 * Holds the tutorial HUD's widgets and offers them through interfaces, so that scripts and systems
 * can find them without naming this class. It handles only its reload and skip buttons and the
 * speed text itself. UpdateUIIngame shows and hides the controls, while TutorialAimSystem and
 * TutorialJumpSystem switch the hands as the player looks and moves about.
 */
using Brindlecove.Engine.Widgets;
using Brindlecove.Game.Core.Toolbox;
using Brindlecove.Game.Services.Reporting;
using Brindlecove.Game.UI.Hud;
using Brindlecove.Game.UI.SpawnMenu;
using Brindlecove.Game.Weapons.Rig.Crosshairs;

namespace Brindlecove.Game.Modes.Tutorial.Hud;

/// <summary>The tutorial's HUD. A level's script shows its controls one by one, and most have a hand to point at them.</summary>
public sealed class UI_TutorialMode_Ingame
    : AActionHud,
        IToolControls,
        IDriveControls,
        IUIMoveJoystick,
        IUIWeaponAimJoystick,
        IUIJumpButton,
        IUISelectObjectButton,
        IUIVehicleControl,
        IUICrosshair
{
    public required SceneObject TutorialMoveJoystickObject { get; init; }
    public required ButtonHold JumpButton { get; init; }
    public required SceneObject JumpButtonTutorialHand { get; init; }
    public required Crosshair Crosshair { get; init; }
    public required SceneObject WeaponAimJoystickTutorialHand { get; init; }
    public required Stick ToolJoystick1 { get; init; }
    public required SceneObject ToolJoystick1TutorialHand { get; init; }
    public required Stick ToolJoystick2 { get; init; }
    public required SceneObject ToolJoystick2TutorialHand { get; init; }
    public required UI_SelectObjectButton SelectObjectButton { get; init; }
    public required SceneObject VehicleHolder { get; init; }
    public required ButtonHold VehicleEnterButton { get; init; }
    public required SceneObject VehicleEnterButtonTutorialHand { get; init; }
    public required ButtonHold VehicleAccelerateButton { get; init; }
    public required ButtonHold VehicleBreakButton { get; init; }
    public required Label SpeedText { get; init; }
    /// <summary>
    /// The reward screen finds this HUD by its type to hide this button and SkipButton, once a
    /// level has ended.
    /// </summary>
    public required Button ReloadButton { get; init; }
    public required Button SkipButton { get; init; }

    /// <summary>
    /// Nothing in the handlers below changes these three; they are open for users of the HUD to
    /// set.
    /// </summary>
    public bool IsVehicleMount { get; set; }
    public bool IsVehicleAccelerate { get; set; }
    public bool IsVehicleBrake { get; set; }

    protected override void OnCreated()
    {
        base.OnCreated();
        ReloadButton.Clicked += OnReloadButtonClicked;
        SkipButton.Clicked += OnSkipButtonClicked;
        // Checked once, on creation, so a condition that changes later neither brings the button
        // back nor takes it away. With no condition, the button shows.
        SkipButton.SceneObject.SetActive(ProxyTutorial.Config.ShowSkipButtonCondition.IsSafeDone());
        SelectObjectButton.UpdateView();
    }

    protected override void OnUpdate() => ProxyUI.UpdateVehicleSpeed(PlayerState, SpeedText);

    /// <summary>
    /// The restart is reported before Enter, while CurrentLevel still names the level that is being
    /// played. With no current level, only the report is left out.
    /// </summary>
    private static void OnReloadButtonClicked()
    {
        if (ProxyTutorial.CurrentLevel is { } level)
            ProxyAnalytics.TutorialLevelRestart(level.Id);
        ProxyTutorial.Enter();
    }

    /// <summary>
    /// Skipping leaves the whole tutorial, not just this level, and does not mark the level as
    /// completed here.
    /// </summary>
    private static void OnSkipButtonClicked()
    {
        if (ProxyTutorial.CurrentLevel is { } level)
            ProxyAnalytics.TutorialSkip(level.Id);
        ProxyTutorial.Leave();
    }
}
