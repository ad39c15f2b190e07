/*
 * Holds the widgets of the player's health display and refreshes the shield's bar on each update
 * from the player's entity. With no valid player the bar keeps its last fill.
 */
using Brindlecove.Engine.Widgets;
using Brindlecove.Game.Characters.Damage;
using Brindlecove.Game.Characters.HealthBars;
using Brindlecove.Game.Weapons.Modifiers;

namespace Brindlecove.Game.UI.Vitals;

public interface IUIPlayerHealth
{
    UI_PlayerHealth UIPlayerHealth { get; }
}

/// <summary>The player's <see cref="Health"/> writes the bar and the text; the shield's bar is kept up here.</summary>
public sealed class UI_PlayerHealth : Component
{
    public required FilledGraphic CurrentHealth { get; init; }
    public required FilledGraphic CurrentAbsorb { get; init; }
    public required Label HealthText { get; init; }
    public required BuffIconHolder BuffIconHolder { get; init; }

    protected override void OnUpdate()
    {
        // A player without a TargetShield gets an empty bar, and ShieldShare may read that
        // component only after this check.
        if (Facade.SharedData is { PlayerEntity: { IsValid: true } player })
            CurrentAbsorb.Fill = player.Has<TargetShield>() ? ShieldShare(player) : 0;
    }

    private static float ShieldShare(Entity player)
    {
        var shield = 0f;
        foreach (var layer in player.Get<TargetShield>().Infos)
            shield += layer.ShieldValue;
        // The shield is measured against full health: layers of 20 and 30 count as 50 against
        // MaxHp.
        return float.Share(0, player.Ref<Health>().MaxHp, shield);
    }
}
