/*
 * Draws the screen of a bomb round while it is played. Goals and the enemy count are pushed in
 * through write-only properties, and each new goal makes its label pulse. The score is not pushed:
 * every update compares the number of finished rounds with the one last shown.
 */
using Brindlecove.Engine.Widgets;
using Brindlecove.Game.Characters.Interaction;
using Brindlecove.Game.Core.Toolbox;
using Brindlecove.Game.UI.Hud;
using Brindlecove.Game.UI.Vitals;
using Brindlecove.Game.Weapons.Hud;
using Brindlecove.Game.Weapons.Rig.Crosshairs;

namespace Brindlecove.Game.Modes.BombRound;

public sealed class UI_BR_Ingame
    : AActionHud,
        IGunControls,
        IUICrosshair,
        IUISwitchWeaponCell,
        IUIWeaponsHud,
        IUIInteractionObjectHud
{
    private const float PulseSeconds = 0.5f;

    /// <summary>
    /// Null until the first update, so that even a count of zero differs from it and the opening
    /// score gets written.
    /// </summary>
    private int? _shownRounds;

    public required RoundClock Clock { get; init; }
    public required Label GoalText { get; init; }
    public required Label GoalCenterText { get; init; }
    public required Label EnemyCountText { get; init; }
    public required Label Counter { get; init; }
    public required Crosshair Crosshair { get; init; }
    public required WeaponsHud WeaponsHud { get; init; }
    public required SwitchWeaponCell SwitchWeaponCell { get; init; }
    public required RoundResults RoundResults { get; init; }
    public required InteractionObjectHud InteractionObjectHud { get; init; }
    public required UI_PlayerHealth PlayerHealth { get; init; }

    public string Goal
    {
        set => Announce(GoalText, value);
    }

    public string GoalCenter
    {
        set => Announce(GoalCenterText, value);
    }

    public string EnemyCount
    {
        set => EnemyCountText.Text = value;
    }

    protected override void OnUpdate()
    {
        if (BR_SharedData.Current is { } match && match.RoundResult.Count != _shownRounds)
            (_shownRounds, Counter.Text) = (match.RoundResult.Count, match.Score);
    }

    /// <summary>
    /// The scale is 1 + sin(πt): 1 at t = 0, 2 at t = 0.5 and back to 1 at t = 1, so the label ends
    /// at its normal size.
    /// </summary>
    private void Announce(Label label, string text)
    {
        label.Text = text;
        StartRoutine(
            Helper.Crt(PulseSeconds, t => label.SceneObject.LocalScale = new Vector3(1 + MathF.Sin(MathF.PI * t)))
        );
    }
}
