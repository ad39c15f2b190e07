/*
 * Hands the HUD's text and bar to the player's Health, which needs doing again when a HUD opens or
 * a player spawns.
 */
using Brindlecove.Game.Characters.Damage;
using Brindlecove.Game.Characters.Players;

namespace Brindlecove.Game.UI.Vitals;

/// <summary>Introduces the player's health to the HUD's bar whenever either of them is new.</summary>
public sealed class HealthBarHudSystem : EcsSystem
{
    private bool _windowWasOpen;

    protected override void Run()
    {
        var hud = Facade.UI?.FindOpen<IUIPlayerHealth>();
        if (hud is not null && (!_windowWasOpen || Events.Has<SpawnPlayerEvent>()))
            Bind(hud.UIPlayerHealth);
        // Recorded even when no HUD is open, so that a HUD closed and later reopened is bound
        // again.
        _windowWasOpen = hud is not null;
    }

    private void Bind(UI_PlayerHealth view)
    {
        foreach (var player in World.With<ControlledByPlayer, RefComponent<Health>>())
        {
            var health = player.Ref<Health>();
            health.SetView(view.HealthText);
            health.SetView(view.CurrentHealth);
        }
    }
}
