using System.Globalization;
using Brindlecove.Engine.Widgets;
using Brindlecove.Game.Characters.Interaction;
using Brindlecove.Game.Core.Toolbox;
using Brindlecove.Game.UI.Hud;
using Brindlecove.Game.UI.Vitals;
using Brindlecove.Game.Weapons.Hud;
using Brindlecove.Game.Weapons.Rig.Crosshairs;

namespace Brindlecove.Game.Modes.BombRound;

/// <summary>The round's logic writes it every frame, so each text is made anew only when it has changed.</summary>
public sealed class UI_BR_Ingame
    : AActionHud,
        IGunControls,
        IUICrosshair,
        IUISwitchWeaponCell,
        IUIWeaponsHud,
        IUIInteractionObjectHud
{
    private const float PulseSeconds = 0.5f;

    private int? _shownCountdown;
    private int? _shownClock;
    private int? _shownRounds;

    public required Label StartTimerText { get; init; }
    public required Label GameTimerText { get; init; }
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

    /// <summary>The seconds until the round begins. At 0 it hides.</summary>
    public float StartTimer
    {
        set
        {
            StartTimerText.SceneObject.SetActive(value != 0);
            var seconds = (int)MathF.Round(value);
            if (seconds != _shownCountdown)
                (_shownCountdown, StartTimerText.Text) = (seconds, seconds.ToString(CultureInfo.InvariantCulture));
        }
    }

    public float GameTimer
    {
        set
        {
            var seconds = (int)value;
            if (seconds != _shownClock)
                (_shownClock, GameTimerText.Text) = (seconds, $"{seconds / 60 % 60:00}:{seconds % 60:00}");
        }
    }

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

    private void Announce(Label label, string text)
    {
        label.Text = text;
        StartRoutine(
            Helper.Crt(PulseSeconds, t => label.SceneObject.LocalScale = new Vector3(1 + MathF.Sin(MathF.PI * t)))
        );
    }
}
