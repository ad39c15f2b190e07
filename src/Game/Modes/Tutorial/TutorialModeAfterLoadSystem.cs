using Brindlecove.Game.Characters.Players;
using Brindlecove.Game.Core.Maps;
using Brindlecove.Game.Modes.Tutorial.Hud;
using Brindlecove.Game.Services.Advertising;
using Brindlecove.Game.Weapons.Equipping;
using Brindlecove.Game.Weapons.Model;

namespace Brindlecove.Game.Modes.Tutorial;

public sealed class PlayerSpawnPoint : AEcsComponent<PlayerSpawnPoint>;

/// <summary>Brings a level that has just loaded into the world, puts the player in it and lifts the loading screen.</summary>
public sealed class TutorialModeAfterLoadSystem : EcsSystem<TutorialModeSharedData>
{
    protected override void Run()
    {
        if (!World.With<WasLoadScene>().HasAny || Shared.LevelData is not { } level)
            return;

        EcsFactory.RegisterAll(Stage.FindAll<AEcsComponent>(), World);
        if (World.With<RefComponent<PlayerSpawnPoint>>().TryGetFirstEntity(out var spawn))
            CreatePlayer(ProxyTutorial.Config.PlayerConfig, level.WeaponConfig, spawn.SceneObject);
        else
            Log.Error("Not found PlayerSpawnPoint");

        // Even without a player, since the HUD has the ways out.
        Facade.UI?.Get<UI_TutorialMode_Ingame>().Show();
        if (level.HasAds)
            ProxyAds.AddTryShowAdsInterstitialEvent("tutorial start");
        UI_LoadingScreen.Instance?.Hide();
    }

    private void CreatePlayer(PlayerConfig config, WeaponConfig? weapon, SceneObject spawnDummy)
    {
        var player = PlayerFactory.CreatePlayer(config, spawnDummy);
        if (weapon is not null && player.EcsEntity.TryRef<WeaponHolder>(out var holder))
            World.AddNew(new AddWeapon(holder, weapon, weapon.AmmoCount, IgnoreAnimation: true));
    }
}
