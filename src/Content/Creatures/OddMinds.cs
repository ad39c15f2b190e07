/*
 * Defines the temperaments of five unusual creatures as fixed data, which Oddities pairs with
 * bodies and ways of moving. Mind.For calls Behaviours with a figure, so each call makes new
 * behaviours tied to that figure's own muzzles and effects. Scores rank the choices: attacks 10, a
 * rush 8, chasing 5, patrolling 2 and idling 1. A rush under way gains 4 and so, at 12, outranks
 * the charger's own melee. Durations pass through Seconds, which doubles them for a brain that
 * ticks twice a frame, while speeds that a tick applies itself are divided by Seconds(1).
 */
using Brindlecove.Content.Creatures.Cast;
using Brindlecove.Content.Sounds;
using Brindlecove.Engine.Physics;
using Brindlecove.Game.AI.Attacks;
using Brindlecove.Game.AI.Brains;
using Brindlecove.Game.AI.Drones;
using Brindlecove.Game.AI.Rushing;
using Brindlecove.Game.Weapons.Beams;
using static Brindlecove.Content.Creatures.Mind;
using static Brindlecove.Content.Creatures.Minds;

namespace Brindlecove.Content.Creatures;

/// <summary>The characters of the <see cref="Oddities"/>.</summary>
public static class OddMinds
{
    /// <summary>Deadly to whoever stands still, and to any friend of hers who gets in the way.</summary>
    public static readonly Mind Flyer = new()
    {
        Side = BattleSide.Enemies,
        Hp = 70,
        Damage = 3,
        Reach = 11,
        Behaviours = figure =>
            [
                new LaserAttack
                {
                    // Outranks Chase at 5, so she stops closing in once she can fire. The figure
                    // must have a first muzzle that carries a Laser. The cooldown of 0.3 seconds
                    // as seen is stored as 0.6.
                    Scorers = Worth(10),
                    AttackTriggerName = Cues.Attack,
                    Laser = figure.Muzzles[0].Require<Laser>(),
                    DamageCooldown = Seconds(0.3f),
                },
                Chase(speed: 4),
                Idle,
            ],
    };

    /// <summary>Quick and frail. From its hop there is a second in which to shoot it or to run.</summary>
    public static readonly Mind Bomber = new()
    {
        Side = BattleSide.Enemies,
        Hp = 30,
        Damage = 35,
        Reach = 3.5f,
        Behaviours = figure =>
            [
                new ExplodeAttack
                {
                    // Preparing and jumping take 0.5 + 0.4 = 0.9 seconds as seen. Reach is 3.5 and
                    // the blast 4, so a target that sets this off is within the radius even before
                    // the hop brings it 1.6 nearer. Cover leaves out units, so bystanders do not
                    // count as shelter.
                    Scorers = Worth(10),
                    PrepareTriggerName = Cues.Prepare,
                    PrepareTime = Seconds(0.5f),
                    AttackTriggerName = Cues.Attack,
                    JumpTime = Seconds(0.4f),
                    HorizontalJumpDistance = 1.6f,
                    VerticalJumpDistance = 0.9f,
                    DamageRadius = 4,
                    ForceExplosion = 9,
                    ForceMode = ForceMode.VelocityChange,
                    ExplodeEffectData = CreatureEffects.Blast,
                    RaycastLayerMask = Cover,
                },
                Chase(speed: 5),
                Patrol(speed: 2),
                Idle,
            ],
    };

    /// <summary>Gives fair warning, and cannot steer. Only the player is run over: others get butted.</summary>
    public static readonly Mind Charger = new()
    {
        Side = BattleSide.Enemies,
        Hp = 160,
        Damage = 10,
        Reach = 2,
        Notice = 24,
        Behaviours = figure =>
            [
                Melee(pause: Seconds(1.2f)),
                new Rush
                {
                    Scorers = Worth(8, new InBehaviourScorer(4)),
                    PrepareTriggerName = Cues.Prepare,
                    RunTriggerName = Ram.Charge,
                    PrepareEffect = figure.WindUp,
                    PrepareSound = SoundTable.Scraping,
                    Speed = 13 / Seconds(1),
                    StopDistance = 0.5f,
                    Damage = 22,
                    AddCharacterVelocity = 16,
                    Cooldown = Seconds(3.5f),
                    RaycastLayerMask = Cover,
                },
                Chase(speed: 2.4f),
                Patrol(speed: 1.6f),
                Idle,
            ],
    };

    /// <summary>
    /// Needs nothing from its figure, hence the ignored argument. Without a Patrol, it idles when
    /// it has nobody to attack or chase.
    /// </summary>
    public static readonly Mind Spider = new()
    {
        Side = BattleSide.Enemies,
        Hp = 220,
        Damage = 14,
        Reach = 3.2f,
        Behaviours = _ => [new SpiderAttack { Scorers = Worth(10), Cooldown = Seconds(1.3f) }, Chase(speed: 3), Idle],
    };

    /// <summary>
    /// Being an ally, it takes Enemies as its foes by default. It has neither Chase nor Idle:
    /// DroneMove, at 5, is what remains whenever the attack is not chosen.
    /// </summary>
    public static readonly Mind Drone = new()
    {
        Side = BattleSide.Allies,
        Hp = 80,
        Damage = 8,
        Reach = 16,
        Behaviours = figure =>
            [
                new DroneAttack
                {
                    // Unlike Cover, this mask includes units, so the ray can meet creatures as
                    // well as walls. The turn of 720 degrees a second is stored as 360, because
                    // two ticks a frame each apply it in full.
                    Scorers = Worth(10),
                    TrailPrefab = Whirligig.Sting.Read<PierceTrail>(),
                    LaserStartDummy = figure.Muzzles[0],
                    MainTransform = figure.Animator.SceneObject.Root,
                    RaycastLayerMask = LayerMask.Of(Layers.Default, Layers.Ground, Layers.Unit),
                    Cooldown = Seconds(0.6f),
                    RotationSpeed = 720 / Seconds(1),
                },
                new DroneMove
                {
                    Scorers = Worth(5),
                    Speed = 5,
                    MaxDist = 4,
                },
            ],
    };
}
