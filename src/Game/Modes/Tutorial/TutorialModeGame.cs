/*
 * Sets up a tutorial level: shared data that holds the level in play, and one list of systems that
 * runs from top to bottom. TutorialModeInitSystem picks the level and starts loading its scene;
 * until WasLoadScene appears, TutorialModeAfterLoadSystem and StartSceneRewardsSystem do nothing.
 * In the frame it appears, the level's components are registered, the player is created and the
 * start rewards are queued. Systems pass work to one another through marker components and events,
 * which the CleanUp and ClearEvents entries take away at their place in the list. A new system
 * that reads one of those has to stand before that entry.
 */
using Brindlecove.Game.AI.Battles;
using Brindlecove.Game.AI.Targeting;
using Brindlecove.Game.AI.Units;
using Brindlecove.Game.Characters.Breaking;
using Brindlecove.Game.Characters.Contacts;
using Brindlecove.Game.Characters.Controls;
using Brindlecove.Game.Characters.Damage;
using Brindlecove.Game.Characters.Death;
using Brindlecove.Game.Characters.Footsteps;
using Brindlecove.Game.Characters.Highlights;
using Brindlecove.Game.Characters.Looking;
using Brindlecove.Game.Characters.Movement;
using Brindlecove.Game.Characters.PlacingTool;
using Brindlecove.Game.Characters.Ragdolls;
using Brindlecove.Game.Core.Audio;
using Brindlecove.Game.Core.Timing;
using Brindlecove.Game.Modes.Tutorial.Completion;
using Brindlecove.Game.Modes.Tutorial.Goals;
using Brindlecove.Game.Modes.Tutorial.Hints;
using Brindlecove.Game.Modes.Tutorial.Hud;
using Brindlecove.Game.Progression.Goals;
using Brindlecove.Game.Progression.MapQuests;
using Brindlecove.Game.Progression.PickUps;
using Brindlecove.Game.UI.Waypoints;
using Brindlecove.Game.Weapons.Aiming;
using Brindlecove.Game.Weapons.AnimationEvents;
using Brindlecove.Game.Weapons.Equipping;
using Brindlecove.Game.Weapons.Expiry;
using Brindlecove.Game.Weapons.Hud;
using Brindlecove.Game.Weapons.Launchers;
using Brindlecove.Game.Weapons.Model;
using Brindlecove.Game.Weapons.Projectiles;
using Brindlecove.Game.Weapons.Rig;
using Brindlecove.Game.Weapons.Rig.Crosshairs;
using Brindlecove.Game.Weapons.Scalers;
using Brindlecove.Game.Weapons.Swinging;
using Brindlecove.Game.World.Hazards;
using Brindlecove.Game.World.Vehicles;

namespace Brindlecove.Game.Modes.Tutorial;

/// <summary>
/// Plays one level of the tutorial. The level is scripted by the quests in its own scene, whose rewards are the
/// script's actions.
/// </summary>
public sealed class TutorialModeGame : AGame
{
    /// <summary>
    /// Has to be set when the game is made, and CreateSharedData passes it on as it is. Its type
    /// adds no fields of its own, because a level brings its spawn point, start rewards and quests
    /// in the scene that is loaded on top. What differs from one level to the next therefore
    /// belongs in TutorialLevelData or in that scene, not here.
    /// </summary>
    public required TutorialModeSceneData SceneData { get; init; }

    /// <summary>
    /// Starts with LevelData null and PickUpsCollected at 0. TutorialModeInitSystem fills in
    /// LevelData before it starts the load; if no level lies ahead it stays null while the game
    /// leaves for the map after the tutorial. The type matters, since ProxyTutorial.CurrentLevel
    /// casts Facade.SharedData to it and gives null for any other. So does the instance: once the
    /// scene has loaded, TutorialModeInitSystem adds WasLoadScene only if Facade.SharedData is
    /// still the object it started with, so a load that outlives this game does not announce itself
    /// to the next.
    /// </summary>
    protected override ASharedData CreateSharedData() => new TutorialModeSharedData { SceneData = SceneData };

    /// <summary>
    /// The order is a contract between these systems. The start weapon shows it:
    /// TutorialModeAfterLoadSystem adds AddWeapon in the first group, EquipWeaponSystem comes later
    /// in the same pass, and the clean-up of AddWeapon follows; with that clean-up moved ahead, the
    /// request would be gone before it was read. In the same way DamageComponent lasts through the
    /// damage and check groups, and WasDamage until the group after them has run.
    /// UpdateTutorialMoveJoystickSystem stands before CooldownSystem, so a cooldown that runs out
    /// in one frame hides the move hint in the next at the earliest. Nothing is added to
    /// fixedUpdate.
    /// </summary>
    protected override void SetupSystems(SystemList update, SystemList fixedUpdate) =>
        update
            .Add(
                // The level and its script
                new TutorialModeInitSystem(),
                new TutorialModeAfterLoadSystem(),
                new StartSceneRewardsSystem(),
                new CleanUp<WasLoadScene>(),
                new MapQuestGiverLockSystem(),
                new StartMapQuestSystem(),
                new CompleteTutorialLevelSystem()
            )
            .Add(
                "InputSystems",
                new PlayerInputSystem(),
                new PlayerInputLockSystem(),
                new UpdateTutorialMoveJoystickSystem()
            )
            .Add(
                // The player
                new BattleModeSystem(),
                new CleanUp<TryStartBattleMode>(),
                new CollisionCollectorCheckSystem(),
                new PlayerEquipWeaponSystem(),
                new EquipWeaponSystem(autoEquipOnlyNewWeapon: false),
                new CleanUp<AddWeapon>(),
                new CleanUp<SwitchWeapon>(),
                new CharacterMovementSystem(),
                new PlayerCameraRaycastSystem(),
                new AdvancedWeaponCharacterSystem(),
                new PlayerAimSystem(),
                new ScalerWeaponSystem(),
                new PlayerFinishAimShootSystem(),
                new PlayerProjectileTrajectorySystem(),
                new AutomaticShootableSystem(),
                // Creatures. No brains tick here.
                new UnitBattleModeSystem(),
                new UnitAttackTargetsSystem(),
                new UnitCanAttackSystem(),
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
                new DisablePickUpItemsByRewardSystem(),
                new SpawnObjectDisablePickUpItemSystem(),
                new PickUpItemsRespawnSystem(),
                new PickUpViewSystem(),
                new PickUpCollisionSystem(),
                new PickUpGiveRewardSystem(),
                new CleanUp<PickUpCollision>(),
                new SpawnUnitsSystem(),
                new CleanUp<SpawnUnitObjectData>(),
                new ObjectPlaceSystem(),
                new UnitObjectPlaceSystem(),
                new VehicleControlSystem(),
                new MoveVehicleQuestEventsSystem(),
                new MoveObjectQuestEventsSystem(),
                new MapQuestGiverTriggerLockSystem(),
                // The screen, and the clocks
                new ProjectileTrajectoryDrawerSystem(),
                new CleanUp<DrawProjectileTrajectory>(),
                new SelectableSystem(),
                new CleanUp<SelectRequest>(),
                new WeaponsHudSystem(),
                new WaypointMarkerSystem(),
                new CooldownSystem(),
                new ForceRestartCooldownSystem(),
                new CleanUp<ForceRestartCooldown>()
            )
            .Add(
                "DamageSystems",
                new ProjectileCollisionDamageSystem(),
                new MeleeDamageSystem(),
                new PhysicDamageSystem(),
                new DamageSystem()
            )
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
                new LifeTimeComponentSystem()
            )
            .Add(new CleanUp<WasDamage>(), new VehicleZoneCheckSystem(), new VehicleMountSystem())
            .Add(
                "CheckGameObjectDestroySystems",
                new DieWithRagdollSystem(),
                new DieDamageSystem(),
                new DieSpawnObjectSystem(),
                new UnitDieSystem(),
                new DieEffectSystem(),
                new DestroyObjectQuestEventsSystem()
            )
            .Add("UISystems", new UI_CrosshairSystem())
            .Add(
                "SoundOrEffectSystems",
                new SpawnEffectSystem(),
                new SoundActivatorSystem(),
                new FootstepSystem(),
                new AudioSystem()
            )
            .Add(new CleanUp<SpawnSound>(), new CleanUp<SpawnEffect>())
            .Add("HintSystems", new ShowHintsSystem(), new UpdateHintPositionsSystem(), new HideHintsSystem())
            .Add(new TutorialAimSystem(), new TutorialJumpSystem())
            .Add(
                // The end of the frame
                new DestroyableDemolitionSystem(),
                new GameObjectDestroySystem(),
                new CleanUp<GameObjectDestroy>(),
                new CleanUp<PhysicCollisionData>(),
                new CleanUp<PhysicTriggerData>(),
                new CleanUp<WeaponAttackAnimationEvent>(),
                new CleanUp<TrySpawnProjectile>(),
                new CleanUp<FinishAim>(),
                new ClearEvents<SpawnProjectileEvent>(),
                new ClearEvents<EquipWeaponEvent>(),
                new ClearEvents<CompleteTutorialLevelEvent>(),
                new ClearEvents<EnemyDamagedByPlayer>()
            );
}
