using Brindlecove.Game.AI.Pets;
using Brindlecove.Game.Characters.Players;
using Brindlecove.Game.Characters.Ragdolls;
using Brindlecove.Game.Core.Audio;
using Brindlecove.Game.Core.Catalogue;
using Brindlecove.Game.Core.Cheats;
using Brindlecove.Game.Core.Stats;
using Brindlecove.Game.Modes.HideAndSeek;
using Brindlecove.Game.Modes.Tutorial;
using Brindlecove.Game.Progression.DailyQuests;
using Brindlecove.Game.Progression.Inventory;
using Brindlecove.Game.Progression.LootBoxes;
using Brindlecove.Game.Progression.Shop;
using Brindlecove.Game.Services.Advertising;
using Brindlecove.Game.Services.Reporting;
using Brindlecove.Game.UI.Effects;
using Brindlecove.Game.Weapons.Model;

namespace Brindlecove.Game.Core.Settings;

/// <summary>All the tuning of the game: each feature's own settings, and the loose values that several share.</summary>
public sealed record GameSettings
{
    public required MapsConfig MapsConfig { get; init; }
    public required PlayerConfig PlayerConfig { get; init; }
    public ContentsConfig ContentsConfig { get; init; } = new();
    public StatsConfig StatsConfig { get; init; } = new();
    public WeaponsConfig WeaponsConfig { get; init; } = new();
    public required HideAndSeekConfig HideAndSeekConfig { get; init; }
    public RagdollConfig RagdollConfig { get; init; } = new();

    public PetSpawnConfig PetSpawnConfig { get; init; } = new();
    public AudioConfig AudioConfig { get; init; } = new();
    public required TutorialModeConfig TutorialModeConfig { get; init; }
    public AdsSettings AdsSettings { get; init; } = new();
    public AnalyticsSettings AnalyticsSettings { get; init; } = new();
    public DailyQuestsConfig DailyQuestsConfig { get; init; } = new();
    public CheatsSettings CheatsSettings { get; init; } = new();
    public required ItemConfig HardItemConfig { get; init; }

    /// <summary>The tab of the shop that sells it, to which a player is taken who cannot pay.</summary>
    public ShopTabConfig? HardShopTabConfig { get; init; }

    /// <summary>Given once to each save.</summary>
    public IReadOnlyList<ItemData> StartItems { get; init; } = [];

    public IReadOnlyList<RarityInfo> Rarities { get; init; } = [];

    /// <summary>An attacking unit stops at this share of its attack radius.</summary>
    public float AgroUnitStopDistanceFromAttackRadiusMultiplier { get; init; } = 0.8f;

    /// <summary>A damage number.</summary>
    public required Template FlyTextPrefab { get; init; }

    public int FlyTextMaxCount { get; init; } = 10;
    public float FlyTextTime { get; init; } = 0.5f;
    public float FlyTextStartY { get; init; } = 1;
    public float FlyTextOffsetY { get; init; } = 1;

    /// <summary>The scale of a floating text for each metre from the camera.</summary>
    public float FlyTextDistScaleMod { get; init; } = 0.05f;

    /// <summary>Says that the selected entry's free uses are spent.</summary>
    public Template? SelectAnotherObjectFlyTextPrefab { get; init; }
    public Template? FirstUseRewardFlyTextPrefab { get; init; }

    /// <summary>Says that there is no ad to show.</summary>
    public Template? DefaultNoAdsFlyTextPrefab { get; init; }

    /// <summary>Says so while the internet cannot be reached.</summary>
    public Template? InternetNoAdsFlyTextPrefab { get; init; }

    /// <summary>The named scale pulses that screens share.</summary>
    public IReadOnlyList<ScaleUpObjectInfo> ScaleUpDataTypes { get; init; } = [];

    /// <summary>Stands in for a pulse that is not listed.</summary>
    public ScaleUpData DefaultData { get; init; } = new();

    public float PhysicsDamageMod { get; init; } = 1;

    /// <summary>Taken off the damage of every impact, so that gentle ones do none.</summary>
    public float PhysicsDamageBarrier { get; init; }

    /// <summary>The mass that a kinematic body counts as in an impact.</summary>
    public float PhysicsKinematicMass { get; init; } = 10000;

    public LayerMask FloorLayerForIgnoreDamage { get; init; } = LayerMask.Of(Layers.Ground);

    /// <summary>A hit ends a projectile whose squared speed has fallen to this share of what it began with.</summary>
    public float ProjectileMaxVelocityPercentToDestroy { get; init; } = 0.2f;

    public float WaterFriction { get; init; } = 10;
    public float BalloonMaxHeight { get; init; } = 500;
    public Color SelectColor { get; init; } = new(1, 0, 0);

    /// <summary>The inline sprite that stands for unlimited ammo.</summary>
    public string InfinitySpriteName { get; init; } = "";

    public int TargetFrameRate { get; init; } = 60;
    public float ScreenResolutionPercent { get; init; } = 1;

    public ScaleUpData GetScaleUpData(ScaleUpDataType type) =>
        ScaleUpDataTypes.FirstOrDefault(entry => entry.Id == type.Value)?.Data ?? DefaultData;
}
