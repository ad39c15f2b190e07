/*
 * Clears the effects from each holder that is marked with GameObjectDestroy. For the player it
 * first stores the descriptions that outlast death, because ending the effects empties the list
 * they are read from.
 */
using Brindlecove.Game.Characters.Players;
using Brindlecove.Game.Modes.Sandbox;

namespace Brindlecove.Game.Weapons.TimedEffects;

/// <summary>Ends the effects on whatever dies in this frame.</summary>
public sealed class ExternalEffectRemoveSystem : EcsSystem<SandboxSharedData>
{
    protected override void Run()
    {
        foreach (var holder in World.With<ExternalEffectHolder, GameObjectDestroy>())
        {
            var effects = holder.Get<ExternalEffectHolder>().AllEffects;
            if (holder.HasRef<Player>())
                Shared.PlayerPersistDeathEffects =
                [
                    .. effects.Select(effect => effect.Get<ExternalEffect>().Data).Where(Persists),
                ];

            // End removes the entity from this same list, which a foreach would not survive, so
            // the first is taken until none is left.
            while (effects is [var oldest, ..])
                ExternalEffect.End(oldest);
        }
    }

    private static bool Persists(AExternalEffectData data) =>
        data is AExternalEffectDataTimed { PersistDeath: true, HaveDuration: false };
}
