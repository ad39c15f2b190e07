/*
 * Makes a player whenever SpawnPlayerEvent is present; PlayerInitSystem raises it at start-up for
 * the first one. SpawnPlayerSystem then builds the player, records the entity in the shared data,
 * asks for the starting weapons and tells the UI.
 */
using Brindlecove.Game.Core.Messages;
using Brindlecove.Game.Modes.Sandbox;
using Brindlecove.Game.UI.Messages;
using Brindlecove.Game.Weapons.Equipping;
using Brindlecove.Game.Weapons.Model;

namespace Brindlecove.Game.Characters.Players;

public struct SpawnPlayerEvent : ISingleEvent;

/// <summary>On the player's entity in the frame in which it was made.</summary>
public struct WasPlayerSpawn;

public sealed class PlayerInitSystem : EcsSystem
{
    protected override void Init() => Events.Raise<SpawnPlayerEvent>();
}

/// <param name="usualConfig">For the maps that name none of their own.</param>
public sealed class SpawnPlayerSystem(PlayerConfig usualConfig) : GameSystem
{
    protected override void Run()
    {
        if (!Events.Has<SpawnPlayerEvent>())
            return;

        // The cast throws in a mode whose scene data is of another kind.
        var map = (SandboxSceneData)Shared.SceneData;
        var player = PlayerFactory.CreatePlayer(map.PlayerConfig ?? usualConfig, map.SpawnPlayerPoint);
        // Recorded before the message below, so that its listeners can find the new player.
        Shared.PlayerEntity = player.EcsEntity.Set<WasPlayerSpawn>();
        if (player.EcsEntity.TryRef<WeaponHolder>(out var holder))
            GiveStartWeapons(holder);
        Messenger.Send<UIEvent_PlayerSpawned>();
    }

    private void GiveStartWeapons(WeaponHolder holder)
    {
        foreach (var weapon in Facade.Settings.WeaponsConfig.StartWeapons)
            World.AddNew(new AddWeapon(holder, weapon, weapon.AmmoCount, IgnoreAnimation: true));
    }
}
