/*
 * Assembles the bomb mode: it creates the shared data around the scene's own data and lists the
 * systems that make up a frame. BR_InitSystem records the current map, then BR_ScenarioSystem
 * drives the match, and the character, bot, weapon, damage and sound systems act on what it has
 * spawned or marked. Systems talk through components and events that live until their CleanUp or
 * ClearEvents step, so a reader has to stand between the writer and that step, or else it misses
 * the message. Everything is added to the update list and nothing to the fixed one.
 */
using Brindlecove.Game.AI.Battles;
using Brindlecove.Game.AI.Brains;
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

namespace Brindlecove.Game.Modes.BombRound;

/// <summary>
/// Two teams fight a match of rounds over two bomb sites. Of the weapons, only guns, launchers and blades work here.
/// </summary>
public sealed class BR_Game : AGame
{
    /// <summary>
    /// Handed over twice: to the shared data, where it is open to the mode's systems, and directly
    /// to BR_ScenarioSystem. Both have to be the same object.
    /// </summary>
    public required BR_SceneData SceneData { get; init; }

    /// <summary>
    /// BR_ScenarioSystem is typed on BR_SharedData, so the data made here has to be of that type
    /// for its stage, player and round results to be found.
    /// </summary>
    protected override ASharedData CreateSharedData() => new BR_SharedData { SceneData = SceneData };

    /// <summary>
    /// BR_ScenarioSystem runs before TimerSystem. A timer it starts therefore loses its first
    /// Time.Delta in that same frame, and a timer that reaches zero is acted on one frame later. At
    /// 0.02 seconds a frame, a wait of 0.04 started in frame 1 is done at the end of frame 2 and
    /// noticed in frame 3. It also stands before EquipWeaponSystem and CleanUp&lt;AddWeapon&gt;, so
    /// the weapon it requests for a new player is there to be handled in the same frame. Objects it
    /// marks with GameObjectDestroy go at the end of the frame, where the mark itself is cleaned up
    /// last.
    /// </summary>
    protected override void SetupSystems(SystemList update, SystemList fixedUpdate) =>
        update
            .Add(new BR_InitSystem())
            .Add("InputSystems", new PlayerInputSystem(), new PlayerInputLockSystem())
            .Add(
                new BR_ScenarioSystem(SceneData),
                // The player
                new PlayerEquipWeaponSystem(),
                new EquipWeaponSystem(autoEquipOnlyNewWeapon: true),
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
                // The bots, whose brains tick once
                new UnitAttackTargetsSystem(),
                new UnitCanAttackSystem(),
                new UpdateUnitUtilityAIBrainsSystem(),
                // Things on the map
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
                // The sites and the newcomers
                new PlayerInteractionObjectSystem(),
                new InteractionObjectHudSystem(),
                new TriggerZoneSystem(),
                new SpawnUnitsSystem(),
                new CleanUp<SpawnUnitObjectData>(),
                // The screen
                new ProjectileTrajectoryDrawerSystem(),
                new CleanUp<DrawProjectileTrajectory>(),
                new WeaponsHudSystem(),
                new UI_SwitchWeaponCellSystem(),
                new WaypointMarkerSystem()
            )
            .Add("DamageSystems", new ProjectileCollisionDamageSystem(), new MeleeDamageSystem(), new DamageSystem())
            // The crosshair comes after the impacts, or it would never see a hit.
            .Add(new CleanUp<DamageComponent>(), new UI_CrosshairSystem())
            .Add("MakeGameObjectDestroySystems", new HealthLossCheckSystem(), new LifeTimeComponentSystem())
            // Beside the round's clocks, the waits of the pick-ups that were taken run down in real time.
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
                new ClearEvents<SpawnProjectileEvent>(),
                new ClearEvents<FinishInteractionObjectEvent>(),
                new ClearEvents<EquipWeaponEvent>(),
                new ClearEvents<EnemyDamagedByPlayer>()
            );
}

/// <summary>
/// Does its work once, at start, and has no step of its own in the frame. It heads the list, ahead
/// of the systems that may want the map.
/// </summary>
public sealed class BR_InitSystem : GameSystem
{
    /// <summary>
    /// The map is looked up a single time and kept in the shared data, so that later readers need
    /// not go through the settings again.
    /// </summary>
    protected override void Init() => Shared.CurrentMapConfig = Facade.Settings.MapsConfig.GetCurrentMapConfig();
}
