/*
 * Builds the world of the firing range: it supplies the shared data and lists the systems that
 * make up a frame. The systems pass work to each other through short-lived components and events,
 * so their order in the list matters as much as their presence. Setup and input come first, then
 * weapons, movement, pick-ups and ragdolls, then shots, damage, deaths and sounds. The last group
 * removes destroyed objects and wipes what was meant for one frame only. Nothing is added to the
 * fixed-update list.
 */
using Brindlecove.Game.AI.Battles;
using Brindlecove.Game.AI.Targeting;
using Brindlecove.Game.AI.Units;
using Brindlecove.Game.Characters.Contacts;
using Brindlecove.Game.Characters.Controls;
using Brindlecove.Game.Characters.Damage;
using Brindlecove.Game.Characters.Death;
using Brindlecove.Game.Characters.Footsteps;
using Brindlecove.Game.Characters.Interaction;
using Brindlecove.Game.Characters.Jumps;
using Brindlecove.Game.Characters.Ladders;
using Brindlecove.Game.Characters.Looking;
using Brindlecove.Game.Characters.Movement;
using Brindlecove.Game.Characters.Players;
using Brindlecove.Game.Characters.Ragdolls;
using Brindlecove.Game.Core.Audio;
using Brindlecove.Game.Core.Timing;
using Brindlecove.Game.Progression.PickUps;
using Brindlecove.Game.UI.Waypoints;
using Brindlecove.Game.UI.WeaponSelection;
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
using Brindlecove.Game.Weapons.Swinging;
using Brindlecove.Game.Weapons.TimedEffects;
using Brindlecove.Game.World.Hazards;
using Brindlecove.Game.World.Zones;

namespace Brindlecove.Game.Modes.FiringRange;

/// <summary>Target practice. The range itself is made of plain components; this world only runs the player and the shots.</summary>
public sealed class FR_Game : AGame
{
    /// <summary>
    /// Needed before the world is set up, because it goes both into the shared data and into the
    /// system that spawns the player, which reads the player's config, the spawn point and the
    /// starting weapons from it.
    /// </summary>
    public required FR_SceneData SceneData { get; init; }

    /// <summary>
    /// The shared data gets the same scene data that SetupSystems hands to FR_SpawnPlayerSystem, so
    /// a system that goes through the shared data and one that is given it directly work from one
    /// set of values.
    /// </summary>
    protected override ASharedData CreateSharedData() => new FR_SharedData { SceneData = SceneData };

    /// <summary>
    /// A clean-up belongs behind the last reader of its component, or that reader finds nothing;
    /// without one, the component is seen again in the next frame. For example,
    /// FR_SpawnPlayerSystem adds AddWeapon at the top, the equip systems run next, and only then is
    /// AddWeapon wiped, so the weapons are handled in the frame of the spawn. Likewise
    /// SpawnPlayerEvent is cleared at the end of the frame: the one raised at the start makes one
    /// player, where an event left standing would make another in every frame. GameObjectDestroy is
    /// wiped only after GameObjectDestroySystem has run.
    /// </summary>
    protected override void SetupSystems(SystemList update, SystemList fixedUpdate) =>
        update
            .Add(new FR_InitSystem(), new FR_SpawnPlayerSystem(SceneData))
            .Add("InputSystems", new PlayerInputSystem())
            .Add(
                // The player
                new PlayerEquipWeaponSystem(),
                new EquipWeaponSystem(autoEquipOnlyNewWeapon: false),
                new CleanUp<AddWeapon>(),
                new CleanUp<SwitchWeapon>(),
                new LadderDetectSystem(),
                new LadderMovementSystem(),
                new CharacterMovementSystem(),
                new PlayerJumpSystem(),
                new PlayerCameraRaycastSystem(),
                new AdvancedWeaponCharacterSystem(),
                new PlayerAimSystem(),
                new PlayerFinishAimShootSystem(),
                new PlayerProjectileTrajectorySystem(),
                new AutomaticShootableSystem(),
                new PlayerAnimationSystem(),
                // Things on the map. No brains tick here.
                new UnitAttackTargetsSystem(),
                new UnitCanAttackSystem(),
                new DisablePickUpItemsByRewardSystem(),
                new SpawnObjectDisablePickUpItemSystem(),
                new PickUpItemsRespawnSystem(),
                new PickUpViewSystem(),
                new PickUpCollisionSystem(),
                new PickUpGiveRewardSystem(),
                new CleanUp<PickUpCollision>(),
                new UnitRagdollSystem(),
                new CleanUp<StopRagdollTag>(),
                new StopRagdollSystem(),
                new UpdateSmartRagdollSystem(),
                new CleanUp<LockExitRagdoll>(),
                // Shots and blows
                new WeaponAnimationEventSystem(),
                new SpawnProjectileShootableSystem(),
                new ProjectileMovementSystem(),
                new PlayerStartMeleeAttackSystem(),
                new EndMeleeAttackSystem(),
                new PlayerInteractionObjectSystem(),
                new InteractionObjectHudSystem(),
                new TriggerZoneSystem(),
                new SpawnUnitsSystem(),
                new CleanUp<SpawnUnitObjectData>(),
                new ProjectileTrajectoryDrawerSystem(),
                new CleanUp<DrawProjectileTrajectory>(),
                // The screen
                new UI_SelectWeaponSystem(),
                new UI_SwitchWeaponCellSystem(),
                new WaypointMarkerSystem()
            )
            .Add("DamageSystems", new ProjectileCollisionDamageSystem(), new MeleeDamageSystem(), new DamageSystem())
            // The crosshair comes after the impacts, or it would never see a hit.
            .Add(new CleanUp<DamageComponent>(), new UI_CrosshairSystem())
            .Add("MakeGameObjectDestroySystems", new HealthLossCheckSystem(), new LifeTimeComponentSystem())
            .Add(new CleanUp<WasDamage>(), new TimerSystem(), new CooldownSystem())
            .Add(
                "CheckGameObjectDestroySystems",
                new DieWithRagdollSystem(),
                new PlayerDieWithRagdollSystem(),
                new DieSpawnObjectSystem(),
                new UnitDieSystem(),
                new DieEffectSystem()
            )
            .Add(
                "SoundOrEffectSystems",
                new SpawnEffectSystem(),
                new SoundActivatorSystem(),
                new FootstepSystem(),
                new AudioSystem()
            )
            .Add(
                // The end of the frame
                new CleanUp<SpawnSound>(),
                new CleanUp<SpawnEffect>(),
                new GameObjectDestroySystem(),
                new CleanUp<GameObjectDestroy>(),
                new CleanUp<PhysicCollisionData>(),
                new CleanUp<PhysicTriggerData>(),
                new CleanUp<WeaponAttackAnimationEvent>(),
                new CleanUp<TrySpawnProjectile>(),
                new CleanUp<FinishAim>(),
                new CleanUp<TryStartBattleMode>(),
                new CleanUp<ExternalEffectRequest>(),
                new ClearEvents<SpawnPlayerEvent>(),
                new ClearEvents<FinishInteractionObjectEvent>(),
                new ClearEvents<EquipWeaponEvent>(),
                new ClearEvents<EnemyDamagedByPlayer>(),
                new ClearEvents<OpenSelectWeaponWindowEvent>(),
                new ClearEvents<SpawnProjectileEvent>()
            );
}
