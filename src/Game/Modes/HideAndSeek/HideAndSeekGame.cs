/*
 * Assembles one round: it makes the shared data that the systems work on and lists the systems in
 * the order in which they are to run each frame. The mode's own rules lie in
 * HideAndSeek_ScenarioSystem, which moves the round from stage to stage, while the systems around
 * it handle input, movement, damage, the monster and survivors, and what is shown. They pass work
 * on through components, single-frame events and HideAndSeekSharedData, so the place of a system
 * in the list is part of its behaviour.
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
using Brindlecove.Game.Characters.Looking;
using Brindlecove.Game.Characters.Movement;
using Brindlecove.Game.Characters.Players;
using Brindlecove.Game.Characters.Ragdolls;
using Brindlecove.Game.Core.Audio;
using Brindlecove.Game.Modes.HideAndSeek.Rooms;
using Brindlecove.Game.Modes.HideAndSeek.Screens;
using Brindlecove.Game.Modes.HideAndSeek.Survivors;
using Brindlecove.Game.UI.Waypoints;
using Brindlecove.Game.Weapons.AnimationEvents;
using Brindlecove.Game.Weapons.Equipping;
using Brindlecove.Game.Weapons.Expiry;
using Brindlecove.Game.Weapons.Rig;
using Brindlecove.Game.Weapons.Swinging;
using Brindlecove.Game.Weapons.TimedEffects;
using Brindlecove.Game.World.Hazards;
using Brindlecove.Game.World.Tubes;
using Brindlecove.Game.World.Zones;

namespace Brindlecove.Game.Modes.HideAndSeek;

/// <summary>One round of hide-and-seek. It never ends in place: the scene is loaded afresh for the next.</summary>
public sealed class HideAndSeekGame : AGame
{
    /// <summary>
    /// Used twice: it goes into the shared data, and its camera goes to the system that handles the
    /// player's death.
    /// </summary>
    public required HideAndSeekSceneData SceneData { get; init; }

    private static HideAndSeekConfig Config => Facade.Settings.HideAndSeekConfig;

    /// <summary>
    /// New shared data brings a new RoomProgressData, so goals, kill count and flags start empty
    /// when the reloaded scene builds its own game.
    /// </summary>
    protected override ASharedData CreateSharedData() => new HideAndSeekSharedData { SceneData = SceneData };

    /// <summary>
    /// Order carries data within a frame. EnterRoomExitSystem stands before the scenario, so that
    /// an escape is seen before ClearEvents drops the event at the end of the list. The scenario
    /// stands before EquipWeaponSystem, so the AddWeapon request made while setting up a seeking
    /// round is served before its CleanUp. The camera raycast comes before
    /// ActivationRoomExitSystem, which reads its result. TimerSystem comes after the scenario, so a
    /// timer that runs out there is noticed by the scenario in the next frame. Nothing is added to
    /// fixedUpdate.
    /// </summary>
    protected override void SetupSystems(SystemList update, SystemList fixedUpdate) =>
        update
            .Add(new HideAndSeek_InitSystem())
            .Add(
                "InputSystems",
                new PlayerInputSystem(),
                new PlayerAutomaticStartMeleeAttackSystem(),
                new PlayerInputLockSystem()
            )
            .Add(
                // The round
                new EnterRoomExitSystem(),
                new HideAndSeek_ScenarioSystem(Config),
                new SetNicknameSystem(Config.Nicknames),
                // The player
                new CharacterMovementSystem(),
                new PlayerCameraRaycastSystem(),
                new AdvancedWeaponCharacterSystem(),
                new ActivationRoomExitSystem(Config),
                new PlayerAnimationSystem(),
                new EquipWeaponSystem(autoEquipOnlyNewWeapon: false),
                new CleanUp<AddWeapon>(),
                new CleanUp<SwitchWeapon>(),
                // Falls and blows
                new UnitRagdollSystem(),
                new CleanUp<StopRagdollTag>(),
                new StopRagdollSystem(),
                new UpdateSmartRagdollSystem(),
                new CleanUp<LockExitRagdoll>(),
                new WeaponAnimationEventSystem(),
                new PlayerStartMeleeAttackSystem(),
                new EndMeleeAttackSystem(),
                // Things in the room
                new TubePortalSystem(),
                new TriggerZoneSystem(),
                new PlayerInteractionObjectSystem(),
                new InteractionObjectHudSystem(),
                // The monster and the survivors
                new SpawnUnitsSystem(),
                new CleanUp<SpawnUnitObjectData>(),
                new SurvivorTargetSystem(),
                new UnitAttackTargetsSystem(),
                new UnitCanAttackSystem(),
                new UpdateUnitUtilityAIBrainsSystem(),
                // What is shown
                new WaypointMarkerSystem(),
                new DangerVignetteSystem(),
                new HideAndSeekKeyViewSystem(),
                new SpawnFootstepEffectSystem(),
                new InteractionObjectOutlinesSystem()
            )
            .Add("DamageSystems", new MeleeDamageSystem(), new DamageSystem())
            .Add(new CleanUp<DamageComponent>())
            .Add("MakeGameObjectDestroySystems", new HealthLossCheckSystem(), new LifeTimeComponentSystem())
            .Add(new CleanUp<WasDamage>(), new TimerSystem())
            .Add(
                "CheckGameObjectDestroySystems",
                new PlayerDieWithRagdollSystem(SceneData.PlayerDieCamera),
                new DieWithRagdollSystem(),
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
                new CleanUp<TryStartBattleMode>(),
                new CleanUp<ExternalEffectRequest>(),
                new ClearEvents<FinishInteractionObjectEvent>(),
                new ClearEvents<EnterRoomExitEvent>()
            );
}

/// <summary>
/// Works in Init and has no per-frame step of its own: it looks up the current map's config in the
/// settings and leaves it in the shared data for other systems.
/// </summary>
public sealed class HideAndSeek_InitSystem : GameSystem
{
    protected override void Init() => Shared.CurrentMapConfig = Facade.Settings.MapsConfig.GetCurrentMapConfig();
}
