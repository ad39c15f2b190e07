/*
 * Sets up the sandbox mode by supplying its shared data and one long, ordered list of systems. A
 * frame runs from spawning, input and movement through creatures, weapons and map objects to
 * clocks and healing. Then damage is dealt, its results are examined, objects are marked for
 * destruction, and their deaths are handled. The interface, effects and sound follow, and the
 * frame ends by removing objects and clearing what is left of its requests and events. Systems
 * pass work on through components and events in the world, so their places in the list are part of
 * how they work.
 */
using Brindlecove.Game.AI.Battles;
using Brindlecove.Game.AI.Brains;
using Brindlecove.Game.AI.Pets;
using Brindlecove.Game.AI.Rushing;
using Brindlecove.Game.AI.Targeting;
using Brindlecove.Game.AI.Units;
using Brindlecove.Game.Characters.Breaking;
using Brindlecove.Game.Characters.Contacts;
using Brindlecove.Game.Characters.Controls;
using Brindlecove.Game.Characters.Damage;
using Brindlecove.Game.Characters.Death;
using Brindlecove.Game.Characters.Footsteps;
using Brindlecove.Game.Characters.Highlights;
using Brindlecove.Game.Characters.Interaction;
using Brindlecove.Game.Characters.Ladders;
using Brindlecove.Game.Characters.Looking;
using Brindlecove.Game.Characters.Movement;
using Brindlecove.Game.Characters.PlacingTool;
using Brindlecove.Game.Characters.Players;
using Brindlecove.Game.Characters.Ragdolls;
using Brindlecove.Game.Core.Audio;
using Brindlecove.Game.Core.Catalogue;
using Brindlecove.Game.Core.Timing;
using Brindlecove.Game.Progression.Goals;
using Brindlecove.Game.Progression.MapQuests;
using Brindlecove.Game.Progression.PickUps;
using Brindlecove.Game.Progression.Shop.Hub;
using Brindlecove.Game.Services.Offers;
using Brindlecove.Game.UI.Hud;
using Brindlecove.Game.UI.Vitals;
using Brindlecove.Game.UI.WeaponSelection;
using Brindlecove.Game.Weapons.Aiming;
using Brindlecove.Game.Weapons.AnimationEvents;
using Brindlecove.Game.Weapons.Detonators;
using Brindlecove.Game.Weapons.Equipping;
using Brindlecove.Game.Weapons.Expiry;
using Brindlecove.Game.Weapons.Flamethrowers;
using Brindlecove.Game.Weapons.Harpoons;
using Brindlecove.Game.Weapons.Hitscan;
using Brindlecove.Game.Weapons.Hud;
using Brindlecove.Game.Weapons.Lasers;
using Brindlecove.Game.Weapons.Launchers;
using Brindlecove.Game.Weapons.Model;
using Brindlecove.Game.Weapons.Projectiles;
using Brindlecove.Game.Weapons.Rig;
using Brindlecove.Game.Weapons.Rig.Crosshairs;
using Brindlecove.Game.Weapons.Ropes;
using Brindlecove.Game.Weapons.Scalers;
using Brindlecove.Game.Weapons.Swinging;
using Brindlecove.Game.Weapons.TimedEffects;
using Brindlecove.Game.World.Abilities;
using Brindlecove.Game.World.Forces;
using Brindlecove.Game.World.Hazards;
using Brindlecove.Game.World.Obstacles;
using Brindlecove.Game.World.Portals;
using Brindlecove.Game.World.Tubes;
using Brindlecove.Game.World.Vehicles;
using Brindlecove.Game.World.Vehicles.Weapons;
using Brindlecove.Game.World.Water;
using Brindlecove.Game.World.Zones;

namespace Brindlecove.Game.Modes.Sandbox;

/// <summary>
/// Free play on a map, with every system of the game. A request is cleaned up right after its last reader, so one
/// that is made further down the frame is answered in the next.
/// </summary>
public sealed class SandboxGame : AGame
{
    /// <summary>
    /// Must be set when the game is created, as CreateSharedData passes it on to the data that the
    /// systems share.
    /// </summary>
    public required SandboxSceneData SceneData { get; init; }

    /// <summary>
    /// Makes a new object on each call, with only the scene data filled in. The map's config is
    /// added later, when GameInitSystem is initialised, so code that runs before then can't count
    /// on it.
    /// </summary>
    protected override ASharedData CreateSharedData() => new SandboxSharedData { SceneData = SceneData };

    /// <summary>
    /// To add a system, place it after those that make what it reads and before the CleanUp of that
    /// type. DamageComponent, for one, outlives the DamageSystems group so that CheckDamageSystems
    /// can read it, and WasDamage lasts one group longer. The death systems come before
    /// GameObjectDestroySystem, while the objects are still there to be read. Collision and trigger
    /// data, like the events, are cleared only at the very end, so the whole list can use them. The
    /// cleanups stand outside the named groups, and nothing is added to fixedUpdate.
    /// </summary>
    protected override void SetupSystems(SystemList update, SystemList fixedUpdate) =>
        update
            .Add(
                // Arriving on the map
                new GameInitSystem(),
                new UIInitSystem<UI_Ingame>(),
                new ContentNotificationSystem(),
                new MapQuestGiverLockSystem(),
                new StartMapQuestSystem(),
                new PlayerInitSystem(),
                new SpawnPlayerSystem(Facade.Settings.PlayerConfig),
                new SpawnPlayerCameraSystem(),
                new CleanUp<WasPlayerSpawn>(),
                // The player
                new PlayerInputSystem(),
                new BattleModeSystem(),
                new CleanUp<TryStartBattleMode>(),
                new CollisionCollectorCheckSystem(),
                new PlayerEquipWeaponSystem(),
                new EquipWeaponSystem(autoEquipOnlyNewWeapon: false),
                new CleanUp<AddWeapon>(),
                new CleanUp<SwitchWeapon>(),
                new LadderDetectSystem(),
                new LadderMovementSystem(),
                new CharacterMovementSystem(),
                new PlayerCameraRaycastSystem(),
                new AdvancedWeaponCharacterSystem(),
                new SwimmingSystem(),
                new ForceableSystem(),
                new PlayerReachHeightSystem(),
                new PlayerAimSystem(),
                new PlayerProjectileTrajectorySystem(),
                new PhysicConnectorWeaponSystem(),
                new CleanUp<PhysicConnectorShoot>(),
                new ScalerWeaponSystem(),
                new LaserWeaponSystem(),
                new FlamethrowerSystem(),
                new PlayerFinishAimShootSystem(),
                new AutomaticShootableSystem(),
                new PlayerViewRenderSystem(),
                new ObjectSpawnSystem(),
                // Creatures. Their brains tick twice, before and after choosing again on request, and each tick is given the
                // whole frame, so their countdowns run at double speed.
                new SpawnUnitsSystem(),
                new CleanUp<SpawnUnitData>(),
                new CleanUp<SpawnUnitObjectData>(),
                new UnitBattleModeSystem(),
                new UnitAttackTargetsSystem(),
                new UnitCanAttackSystem(),
                new UpdateUnitUtilityAIBrainsSystem(),
                new DecideBestBehaviourSystem(),
                new CleanUp<DecideBestBehaviour>(),
                new UpdateUnitUtilityAIBrainsSystem(),
                new UnitRagdollSystem(),
                new CleanUp<StopRagdollTag>(),
                new StopRagdollSystem(),
                new UpdateSmartRagdollSystem(),
                new CleanUp<LockExitRagdoll>(),
                // Shots and blows
                new WeaponAnimationEventSystem(),
                new SpawnProjectileShootableSystem(),
                new SpawnProjectileBattleModeSystem(),
                new ProjectileMovementSystem(),
                new PlayerStartMeleeAttackSystem(),
                new EndMeleeAttackSystem(),
                // Things on the map
                new SpawnPetsSystem(),
                new DisablePickUpItemsByRewardSystem(),
                new SpawnObjectDisablePickUpItemSystem(),
                new PickUpItemsRespawnSystem(),
                new PickUpViewSystem(),
                new PickUpCollisionSystem(),
                new PickUpGiveRewardSystem(),
                new CleanUp<PickUpCollision>(),
                new RushCollisionSystem(),
                new ActivationObstacleSystem(),
                new PortalTeleportSystem(),
                new TubePortalSystem(),
                new TriggerZoneSystem(),
                new PlayerInteractionObjectSystem(),
                new InteractionObjectHudSystem(),
                new InteractionObjectOutlinesSystem(),
                new ObjectPlaceSystem(),
                new UnitObjectPlaceSystem(),
                new VehicleControlSystem(),
                new VehicleWeaponControlSystem(),
                new ProjectileTrajectoryDrawerSystem(),
                new CleanUp<DrawProjectileTrajectory>(),
                new MapQuestGiverTriggerLockSystem(),
                new SelectableSystem(),
                new CleanUp<SelectRequest>(),
                new PortalCameraControlSystem(),
                // Clocks and healing
                new CooldownSystem(),
                new ForceRestartCooldownSystem(),
                new CleanUp<ForceRestartCooldown>(),
                new TimerSystem(),
                new AbilityUpdateSystem(),
                new HealSystem(),
                new CleanUp<HealComponent>()
            )
            .Add(
                "DamageSystems",
                new GunSystem(),
                new ProjectileCollisionDamageSystem(),
                new MeleeDamageSystem(),
                new DamageObstacleSystem(),
                new DamageZoneSystem(),
                new PhysicDamageSystem(),
                new ExternalEffectApplySystem(),
                new ExternalEffectUpdateSystem(),
                new ExternalEffectUpdateUISystem(),
                new DamageSystem()
            )
            .Add(new CleanUp<ExternalEffectRequest>())
            .Add(
                "CheckDamageSystems",
                new LastDamageReasonSystem(),
                new DamageCollisionRagdollSystem(),
                new FlyDamageSystem()
            )
            .Add(new CleanUp<DamageComponent>())
            .Add(
                "MakeGameObjectDestroySystems",
                new DestroyZoneSystem(),
                new DestroySelfByCollisionSystem(),
                new HealthLossCheckSystem(),
                new BalloonSystem(),
                new BlackHoleSystem(),
                new MeatGrinderSystem(),
                new LifeTimeComponentSystem(),
                new DetonatorSystem(),
                new HarpoonSystem()
            )
            .Add(new CleanUp<WasDamage>(), new VehicleZoneCheckSystem(), new VehicleMountSystem())
            .Add(
                "CheckGameObjectDestroySystems",
                new DieWithRagdollSystem(),
                new DieDamageSystem(),
                new DieSpawnObjectSystem(),
                new UnitDieSystem(),
                new PlayerDieSystem(),
                new DieEffectSystem(),
                new DestroyObjectQuestEventsSystem()
            )
            .Add(new RaycastToOutlineSystem(), new OutlineSystem(), new CleanUp<OutlineRequest>())
            .Add(
                "UISystems",
                new UpdateRespawnPlayerUISystem(),
                new WeaponViewInfoPanelSystem(),
                new UI_SelectWeaponSystem(),
                new UI_SwitchWeaponCellSystem(),
                new UI_CrosshairSystem(),
                new HealthBarHudSystem(),
                new RotateShopItemSystem(),
                new ShowAdsRewardWindowSystem()
            )
            .Add(new CleanUp<RotateShopItem>())
            .Add(
                "SoundOrEffectSystems",
                new SpawnEffectSystem(),
                new SoundActivatorSystem(),
                new VehicleSoundSystem(),
                new FootstepSystem(),
                new AudioSystem()
            )
            .Add(
                // The end of the frame
                new CleanUp<SpawnEffect>(),
                new ExternalEffectRemoveSystem(),
                new DestroyableDemolitionSystem(),
                new GameObjectDestroySystem(),
                new CleanUp<GameObjectDestroy>(),
                new CleanUp<PhysicCollisionData>(),
                new CleanUp<PhysicTriggerData>(),
                new CleanUp<GunTryShoot>(),
                new CleanUp<WeaponAttackAnimationEvent>(),
                new CleanUp<HarpoonShoot>(),
                new CleanUp<TrySpawnProjectile>(),
                new CleanUp<FinishAim>(),
                new ClearEvents<SpawnProjectileEvent>(),
                new ClearEvents<SpawnPlayerEvent>(),
                new ClearEvents<EquipWeaponEvent>(),
                new ClearEvents<OpenSelectWeaponWindowEvent>(),
                new ClearEvents<EnemyDamagedByPlayer>(),
                new ClearEvents<FinishInteractionObjectEvent>()
            );
}
