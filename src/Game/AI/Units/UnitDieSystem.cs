/*
 * Clears the brain of each AI-controlled entity that is marked with GameObjectDestroy, then
 * reports the kill with its last damage reason and the title from its ObjectPlaceHelper, if it has
 * one.
 */
using Brindlecove.Game.Characters.Damage;
using Brindlecove.Game.Core.Placing;
using Brindlecove.Game.Services.Reporting;

namespace Brindlecove.Game.AI.Units;

public sealed class UnitDieSystem : EcsSystem
{
    protected override void Run()
    {
        foreach (var unit in World.With<ControlledByAIBrain, GameObjectDestroy>())
        {
            unit.Get<ControlledByAIBrain>().UtilityAIBrain.Clear(onDestroy: true);

            var title = unit.TryRef<ObjectPlaceHelper>(out var entry) ? entry.Title : "";
            ProxyAnalytics.MonsterKilled(title, LastDamageReason.Of(unit));
        }
    }
}
