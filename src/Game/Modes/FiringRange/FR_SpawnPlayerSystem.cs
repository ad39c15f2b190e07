/*
 * Puts the player on the range in two steps. FR_InitSystem notes the current map and raises
 * SpawnPlayerEvent once, and FR_SpawnPlayerSystem answers the event when it next runs, then tells
 * the UI.
 */
using Brindlecove.Game.Characters.Players;
using Brindlecove.Game.Core.Messages;
using Brindlecove.Game.UI.Messages;
using Brindlecove.Game.Weapons.Equipping;
using Brindlecove.Game.Weapons.Model;

namespace Brindlecove.Game.Modes.FiringRange;

public sealed class FR_InitSystem : GameSystem
{
    protected override void Init()
    {
        Shared.CurrentMapConfig = Facade.Settings.MapsConfig.GetCurrentMapConfig();
        Events.Raise<SpawnPlayerEvent>();
    }
}

public sealed class FR_SpawnPlayerSystem(FR_SceneData range) : EcsSystem
{
    protected override void Run()
    {
        if (!Events.Has<SpawnPlayerEvent>())
            return;

        var player = PlayerFactory.CreatePlayer(range.PlayerConfig, range.PlayerSpawnPoint);
        // Without a weapon holder the player is still spawned and announced, only unarmed.
        if (player.EcsEntity.TryRef<WeaponHolder>(out var holder))
            foreach (var weapon in range.Weapons)
                World.AddNew(new AddWeapon(holder, weapon, weapon.AmmoCount));
        Messenger.Send<UIEvent_PlayerSpawned>();
    }
}
