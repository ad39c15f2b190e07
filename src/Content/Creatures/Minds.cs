using Brindlecove.Content.Art;
using Brindlecove.Engine.Graphics;
using Brindlecove.Game.AI.Attacks;
using Brindlecove.Game.AI.Brains;
using Brindlecove.Game.AI.Pets;
using Brindlecove.Game.AI.Resting;
using Brindlecove.Game.AI.Roaming;
using Brindlecove.Game.Core.Toolbox;
using static Brindlecove.Content.Creatures.Mind;
using Wait = Brindlecove.Game.AI.Resting.Wait;

namespace Brindlecove.Content.Creatures;

/// <summary>The characters of the creatures that walk.</summary>
public static class Minds
{
    /// <summary>The clip of a volley strikes as many times.</summary>
    public const int VolleyShots = 3;

    /// <summary>Never units: one that has its back to the target would hide it from its own muzzle.</summary>
    public static readonly LayerMask Cover = LayerMask.Of(Layers.Default, Layers.Ground);

    public static readonly Material Stone = new() { Coat = Palette.Stone.Darker(0.12f).WithAlpha(0.92f) };

    /// <summary>Strolls about if it is put in a patrol zone, and otherwise stands there and takes it.</summary>
    public static readonly Mind Dummy = new()
    {
        Side = BattleSide.Dummies,
        Hp = 150,
        WaitsForBattle = false,
        Behaviours = _ => [Patrol(speed: 1.3f), Idle],
    };

    /// <summary>Runs at its foe and thumps it. When nearly done for it stops to get its breath back.</summary>
    public static readonly Mind Brawler = new()
    {
        Side = BattleSide.Enemies,
        Hp = 100,
        Damage = 12,
        Reach = 1.9f,
        Behaviours = _ =>
            [
                new Heal
                {
                    Scorers = WhenHurt(below: 0.35f),
                    TriggerName = Cues.Heal,
                    HealPercentPerInterval = 0.08f,
                    HealInterval = Seconds(0.4f),
                    EndHealHealthPercent = 0.65f,
                    HealEffectData = CreatureEffects.Mending,
                    Cooldown = Seconds(15),
                },
                Melee(pause: Seconds(0.9f)),
                Chase(speed: 3.8f),
                Patrol(speed: 2),
                Idle,
            ],
    };

    /// <summary>Frail, and never where it last shot from. Its shots are slow enough to step out of.</summary>
    public static readonly Mind Shooter = new()
    {
        Side = BattleSide.Enemies,
        Hp = 60,
        Damage = 9,
        Reach = 14,
        Behaviours = figure =>
            [
                new RangeAttack(CreatureShots.Fizzball)
                {
                    Scorers = Worth(8, new LastAttackTimeScorer(From: 0, To: 2, Time: 4)),
                    PrepareTriggerName = Cues.Prepare,
                    PrepareTime = Seconds(0.5f),
                    AttackTriggerName = Cues.Attack,
                    Cooldown = Seconds(1.8f),
                    ProjectileDummy = figure.Muzzles[0],
                    MuzzleFlash = figure.MuzzleFlashes.ElementAtOrDefault(0),
                    ProjectileSpeed = 15,
                    ProjectileLifeTime = 3,
                    DamageRadius = CreatureShots.Splash,
                    HitEffectData = CreatureEffects.Fizz,
                    RaycastLayerMask = Cover,
                },
                Chase(speed: 3.6f),
                new Kiting
                {
                    Scorers = Worth(4, new InBehaviourScorer(2)),
                    KitingSpeed = 4.2f,
                    KitingTime = Seconds(0.8f),
                    PossibleDirections = [Direction.Back, Direction.Back, Direction.Left, Direction.Right],
                },
                Patrol(speed: 2),
                Idle,
            ],
    };

    /// <summary>Slow and tough. Unless it is finished off quickly it turns to stone and mends.</summary>
    public static readonly Mind Volleyer = new()
    {
        Side = BattleSide.Enemies,
        Hp = 180,
        Damage = 6,
        Reach = 10,
        Behaviours = figure =>
            [
                new Statue
                {
                    Scorers = WhenHurt(below: 0.75f),
                    TriggerName = Cues.Statue,
                    MinDurationTime = Seconds(2),
                    MaxDurationTime = Seconds(3),
                    MinCooldown = Seconds(8),
                    MaxCooldown = Seconds(11),
                    HealPercentFromMissingHealthPerSecond = 0.6f / Seconds(2.5f),
                    SpawnHealEffectInterval = Seconds(0.5f),
                    HealEffectData = CreatureEffects.Mending,
                    MeshRenderers = figure.Animator.SceneObject.FindAllInChildren<MeshRenderer>(),
                    StatueMaterial = Stone,
                },
                new SeveralRangeAttack(CreatureShots.Cinder)
                {
                    Scorers = Worth(10),
                    AttackTriggerName = Cues.Attack,
                    Cooldown = Seconds(1.8f),
                    ProjectileCount = VolleyShots,
                    ProjectileDummies = figure.Muzzles,
                    MuzzleEffects = [.. figure.MuzzleFlashes.TakeLast(1), .. figure.MuzzleFlashes.SkipLast(1)],
                    ProjectileSpeed = 13,
                    ProjectileLifeTime = 3,
                    DamageRadius = CreatureShots.Splash,
                    HitEffectData = CreatureEffects.Embers,
                    RaycastLayerMask = Cover,
                },
                Chase(speed: 2.2f),
                Idle,
            ],
    };

    /// <summary>On the player's side, and a little more than a match for one brawler.</summary>
    public static readonly Mind Fighter = new()
    {
        Side = BattleSide.Allies,
        Hp = 120,
        Damage = 12,
        Reach = 1.9f,
        Behaviours = _ => [Melee(pause: Seconds(0.9f)), Chase(speed: 4.4f), Patrol(speed: 2), Idle],
    };

    public static readonly Mind Pet = new()
    {
        Side = BattleSide.None,
        Hp = 500,
        IsPet = true,
        WaitsForBattle = false,
        Behaviours = _ =>
            [
                new Pet_Follow
                {
                    Scorers = Worth(5),
                    RunTriggerName = Cues.Run,
                    Speed = 6,
                    StopDistance = 3,
                    TeleportDistance = 25,
                },
                Idle,
            ],
    };

    /// <summary>How long a creature stands about between one thing and the next.</summary>
    public const float Breather = 0.25f;

    /// <summary>The breather of a sandbox creature.</summary>
    public static Wait Idle => IdleFor(Seconds(Breather));

    /// <param name="seconds">Of its brain's time.</param>
    public static Wait IdleFor(float seconds) =>
        new()
        {
            Scorers = Worth(1),
            TriggerName = Cues.Idle,
            WaitTime = seconds,
        };

    public static PursuitEnemy Chase(float speed) =>
        new()
        {
            Scorers = Worth(5),
            RunTriggerName = Cues.Run,
            Speed = speed,
        };

    public static PatrolZoneAction Patrol(float speed) => new() { Scorers = Worth(2), Speed = speed };

    /// <param name="pause">From one hit to the start of the next swing, in its brain's time.</param>
    public static SimpleAttack Melee(float pause) =>
        new()
        {
            Scorers = Worth(10),
            AttackTriggerName = Cues.Attack,
            Cooldown = pause,
        };

    /// <summary>Comes before all else below this share of health, and once begun is seen through.</summary>
    private static IReadOnlyList<Scorer> WhenHurt(float below) =>
        [new HealthScorer(CompareSign.Less, below, 12), new InBehaviourScorer(12)];
}
