/*
 * Turns each holder's effects into icon rows, anew on each run. RowsOf goes through the holder's
 * list, TimeLeftOf gives each effect's remaining share, and Count merges effects with the same
 * texture. The rows then go to the health bar or the HUD.
 */
using Brindlecove.Engine.Graphics;
using Brindlecove.Game.Characters.Damage;
using Brindlecove.Game.Characters.HealthBars;
using Brindlecove.Game.Characters.Players;
using Brindlecove.Game.UI.Hud;

namespace Brindlecove.Game.Weapons.TimedEffects;

/// <summary>Shows the player's effects on the HUD, and those of everything else on its health bar.</summary>
public sealed class ExternalEffectUpdateUISystem : GameSystem
{
    /// <summary>
    /// One list serves all holders and is refilled by each RowsOf call, so a receiver that kept it
    /// would later see another holder's rows.
    /// </summary>
    private readonly List<ExternalEffectUIData> _rows = [];

    protected override void Run()
    {
        foreach (var holder in World.With<ExternalEffectHolder, RefComponent<Health>>().Without<ControlledByPlayer>())
            holder.Ref<Health>().SetExternalEffectInfo(RowsOf(holder));

        // Even for a player who is dead or has had no effect yet, or the last life's icons would stay.
        Facade.UI?.FindOpen<UI_Ingame>()?.UIPlayerHealth.BuffIconHolder.Setup(RowsOf(Shared.PlayerEntity));
    }

    private List<ExternalEffectUIData> RowsOf(Entity holder)
    {
        _rows.Clear();
        if (holder.Has<ExternalEffectHolder>())
            foreach (var effect in holder.Get<ExternalEffectHolder>().AllEffects)
                if (effect.Get<ExternalEffect>().Data.Icon is { } icon)
                    Count(icon.Texture, TimeLeftOf(effect));
        return _rows;
    }

    private void Count(Texture icon, float timeLeft)
    {
        for (var i = 0; i < _rows.Count; i++)
            if (_rows[i] is var row && row.Icon == icon)
            {
                // The merged row shows the effect that is nearest its end: shares of 0.8 and 0.3
                // give a count of 2 and 0.3.
                _rows[i] = new ExternalEffectUIData(icon, row.Count + 1, MathF.Min(row.TimeLeft, timeLeft));
                return;
            }
        _rows.Add(new ExternalEffectUIData(icon, 1, timeLeft));
    }

    private static float TimeLeftOf(Entity effect)
    {
        // An effect that hides its duration counts as full, so it never shortens a shared row. One
        // that shows it but has no Timer gives 0.
        if (effect.Get<ExternalEffect>().Data is not AExternalEffectDataTimed { ShowDuration: true } timed)
            return 1;
        return effect.TryGet<Timer>(out var timer) ? float.Share(0, timed.Duration, timer.Value) : 0;
    }
}
