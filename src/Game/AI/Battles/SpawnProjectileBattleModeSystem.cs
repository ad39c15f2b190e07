/*
 * Looks in each run for players whose weapon carries a TrySpawnProjectile, and adds a
 * TryStartBattleMode for each, which BattleModeSystem takes as a request to fight.
 */
using Brindlecove.Game.Characters.Players;
using Brindlecove.Game.Weapons.Launchers;
using Brindlecove.Game.Weapons.Model;

namespace Brindlecove.Game.AI.Battles;

/// <summary>Pulling a launcher's trigger starts the fight.</summary>
public sealed class SpawnProjectileBattleModeSystem : EcsSystem
{
    protected override void Run()
    {
        foreach (var player in World.With<RefComponent<WeaponHolder>, ControlledByPlayer>())
            if (player.Ref<WeaponHolder>().Weapon.Has<TrySpawnProjectile>())
                World.AddNew(new TryStartBattleMode());
    }
}
