/*
 * Assembles the game settings from the tables that other classes keep, such as the maps,
 * catalogue, weapons, sounds and shop, and adds the numbers that belong to none of them. Settings
 * does it in a single expression and stores nothing, so every call gives a new object, while the
 * tables held in static fields are shared between calls. The two long lists, the catalogue and the
 * ad rewards, are wrapped in ReadOnFirstUse, so building the settings does not read every
 * template.
 */
using Brindlecove.Content.Effects;
using Brindlecove.Content.Modes.HideAndSeek;
using Brindlecove.Content.Modes.Tutorial;
using Brindlecove.Content.Offline;
using Brindlecove.Content.Players;
using Brindlecove.Content.Quests;
using Brindlecove.Content.Screens;
using Brindlecove.Content.Screens.Huds;
using Brindlecove.Content.Shop;
using Brindlecove.Content.Sounds;
using Brindlecove.Content.Weapons;
using Brindlecove.Engine.Graphics;
using Brindlecove.Game.Core.Catalogue;
using Brindlecove.Game.Core.Locks;
using Brindlecove.Game.Core.Stats;
using Brindlecove.Game.Progression.Rewards;

namespace Brindlecove.Content.Settings;

/// <summary>Where the game departs from the defaults of its settings.</summary>
public static class Tuning
{
    /// <summary>
    /// The titles and icons for switching ads off come from the same ShopModels templates as the
    /// no-ads tab of the shop, so renaming a template changes both. AdsRewardContents keeps the
    /// entries whose lock is LockOnAdsData; its lambda asks CatalogueList for a new config, so it
    /// gathers the catalogue separately from ContentsConfig, and only when first read. DefaultStats
    /// gives every StatType an entry at 0. StartItems gives 100 coins, enough for the drone at 100,
    /// or for two parcels at 40 with 20 left over.
    /// </summary>
    public static GameSettings Settings() =>
        new()
        {
            MapsConfig = MapList.Config,
            ContentsConfig = CatalogueList.Config,
            FlyTextPrefab = DamageNumbers.Number,
            SelectAnotherObjectFlyTextPrefab = HudHints.SelectAnother,
            FirstUseRewardFlyTextPrefab = HudHints.FirstUseReward,
            FlyTextMaxCount = 16,
            FlyTextTime = 0.8f,
            FlyTextStartY = 0.8f,

            // Scenery counts as one crate, so a crate is unhurt up to 12 m/s, a fall of seven metres, and breaks at 16,
            // which is just more than a running player can shove it at.
            // A vase, at 8 kg, survives a fall from a table. Anything lighter needs the health to bear being dropped.
            PhysicsKinematicMass = 20,
            PhysicsDamageMod = 2.5f,
            PhysicsDamageBarrier = 60,
            RagdollConfig = new()
            {
                TimeToWakeUp = 2.5f,
                ResetBonesTime = 0.45f,
                DieWithRagdollTime = 6,
                SmartRagdollLayer = LayerMask.Of(Layers.Default, Layers.Ground),
                DetectCollisionRagdollLayer = LayerMask.Of(Layers.Unit, Layers.Pet),
            },
            BalloonMaxHeight = 150,
            PlayerConfig = PlayerTemplates.Config,
            StatsConfig = new()
            {
                DefaultStats = [.. Enum.GetValues<StatType>().Select(s => new StatData<StatType>(s, 0))],
            },
            PetSpawnConfig = new() { SpawnPetFromPlayerRadius = 4 },
            WeaponsConfig = Armoury.Config,
            HideAndSeekConfig = Chapters.Config,
            AudioConfig = SoundTable.Config,
            TutorialModeConfig = TutorialScene.Config,
            AdsSettings = new()
            {
                StartCooldownInterstitialAds = 600,
                InterstitialSettings = new()
                {
                    InterstitialAdsReloadTime = 600,
                    InterstitialAfterRewardedAdsReloadTime = 300,
                },
                DisableInterstitialTitle = ShopModels.NoBreaks.Name,
                DisableInterstitialIcon = Snapshot.Of(ShopModels.NoBreaks),
                DisableBannerTitle = ShopModels.NoBanner.Name,
                DisableBannerIcon = Snapshot.Of(ShopModels.NoBanner),
                DisableRewardedTitle = ShopModels.NoWatching.Name,
                DisableRewardedIcon = Snapshot.Of(ShopModels.NoWatching),
                ShowAdsRewardWindowTime = 300,
                ShowAdsRewardTimerLeftTime = 5,
                AdsRewardContents = new ReadOnFirstUse<ContentComponent>(() =>
                    CatalogueList.Config.AllObjects.Where(entry => entry.LockData is LockOnAdsData)
                ),
                ReservedAdsRewardDatas = [new GiveInventoryItems(Items.Coins(50)) { From = "offer", Tag1 = "Coins" }],
                BannerColor = Color.Black.WithAlpha(0.3f),
            },
            AnalyticsSettings = new() { MobileAnalyticsObject = LoggedMobileAnalytics.Template },
            DailyQuestsConfig = DailySets.Config,
            HardItemConfig = Items.Coin,
            HardShopTabConfig = ShopTabs.Coins,
            Rarities = Rarities.All,
            StartItems = [Items.Coins(100)],
            ScaleUpDataTypes = Pulses.All,
            DefaultData = Pulses.Usual,
            DefaultNoAdsFlyTextPrefab = AdScreens.NoAds,
            InternetNoAdsFlyTextPrefab = AdScreens.NoInternet,
            InfinitySpriteName = "infinity",
        };
}
