using Brindlecove.Engine.Widgets;
using Brindlecove.Game.UI.Screens;
using Brindlecove.Game.UI.UIState;

namespace Brindlecove.Game.UI.Hud;

/// <summary>
/// A screen that the game is played through. It does nothing to the game itself: its sticks and flags are read every
/// frame, and it only shows and hides its own controls by what the player is doing.
/// </summary>
public abstract class AIngameHud : UIComponent, IWalkControls
{
    public sealed override bool CanShowAdsBanner => true;

    public required Stick MoveJoystick { get; init; }
    public required Stick RotateJoystick { get; init; }
    public IReadOnlyList<ConditionVisibleCheck> ConditionVisibility { get; init; } = [];

    protected UIEventPlayerState PlayerState { get; } = new();

    public void UpdateContent()
    {
        foreach (var check in ConditionVisibility)
            check.Check(PlayerState);
    }

    protected override void OnCreated()
    {
        PlayerState.RegisterEvents();
        PlayerState.OnStateChange += UpdateContent;
        UpdateContent();
    }

    protected override void OnDestroyed() => PlayerState.UnregisterEvents();
}

/// <summary>A HUD on which the player also jumps and fights. One that has guns declares <see cref="IGunControls"/>.</summary>
public abstract class AActionHud : AIngameHud, IActionControls
{
    public required Stick WeaponAimJoystick { get; init; }

    public bool IsJumpButtonPressed { get; set; }
    public bool IsAttackButtonPressed { get; set; }
    public bool IsAimButtonPressed { get; set; }
    public bool IsReloadButtonPressed { get; set; }
    public bool IsInspectButtonPressed { get; set; }
}
