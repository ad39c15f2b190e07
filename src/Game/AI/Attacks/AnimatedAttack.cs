using Brindlecove.Engine.Animation;
using Brindlecove.Engine.Effects;
using Brindlecove.Game.AI.Brains;
using Brindlecove.Game.AI.Units;
using Brindlecove.Game.Core.Stats;
using Brindlecove.Game.Weapons.Projectiles;

namespace Brindlecove.Game.AI.Attacks;

/// <summary>An attack that lands at its clip's "StartAttack" event and is over at "EndAttack".</summary>
public abstract record AnimatedAttack : BehaviourData
{
    public required string AttackTriggerName { get; init; }
    public float AnimationAttackSpeedMultiplier { get; init; } = 1;

    /// <summary>Has a body and a collision collector on its root.</summary>
    public Template? ProjectilePrefab { get; init; }
    public float DamageRadius { get; init; }
    public float ProjectileSpeed { get; init; } = 10;
    public float ProjectileGravity { get; init; }
    public float ProjectileLifeTime { get; init; } = 10;
    public SpawnEffectData? HitEffectData { get; init; }

    /// <summary>What can hide the target. Sight decides whether an attack begins, never whether it goes on.</summary>
    public LayerMask RaycastLayerMask { get; init; } = LayerMask.All;
}

/// <summary>One with no more than one muzzle.</summary>
public abstract record SingleMuzzleAttack : AnimatedAttack
{
    /// <summary>Where shots leave and sight is taken from; the unit's own aim point unless set.</summary>
    public SceneObject? ProjectileDummy { get; init; }
    public ParticleEmitter? MuzzleFlash { get; init; }
}

public abstract class AnimatedAttackBehaviour<TData> : UtilityAIBehaviour<TData>
    where TData : AnimatedAttack
{
    private static readonly ParameterId AttackSpeed = "AttackSpeedMultiplier";

    private readonly Action _onStrike;
    private readonly Action _onFollowedThrough;

    // A shot only reads what it does when it lands, so the shots of one strength share it.
    private DamageProjectileData? _blow;

    protected AnimatedAttackBehaviour(UtilityAIBrain brain, TData data)
        : base(brain, data) => (_onStrike, _onFollowedThrough) = (OnStrike, OnFollowedThrough);

    protected enum AttackStage
    {
        Prepare,
        Attack,
        WaitEnd,
        EndAttack,
    }

    protected AttackStage Stage { get; set; }

    /// <summary>The side that its blasts spare.</summary>
    protected virtual BattleSide ShotSide => BattleSide.None;

    public override void Play()
    {
        Brain.OnAttackAnim += _onStrike;
        Brain.OnEndAttackAnim += _onFollowedThrough;
        Info.AnimatorHolder.GetAnimator()?.SetFloat(AttackSpeed, Data.AnimationAttackSpeedMultiplier);
        Begin();
    }

    public override void Clear(bool onDestroy)
    {
        Brain.OnAttackAnim -= _onStrike;
        Brain.OnEndAttackAnim -= _onFollowedThrough;
        if (onDestroy)
            return;

        Info.AnimatorHolder.GetAnimator()?.SetFloat(AttackSpeed, 1);
        EndTurn();
    }

    protected virtual void Begin() => Swing();

    protected abstract void OnStrike();

    protected virtual void OnFollowedThrough()
    {
        if (Stage == AttackStage.WaitEnd)
            Stage = AttackStage.EndAttack;
    }

    protected void Swing()
    {
        Stage = AttackStage.Attack;
        SetTrigger(Data.AttackTriggerName);
    }

    /// <summary>Keeps facing the target until the blow has landed. False once the attack is over or out of reach.</summary>
    protected bool TryFollowTarget()
    {
        if (!Info.CanAttack || Stage == AttackStage.EndAttack)
            return false;

        if (Stage == AttackStage.WaitEnd)
            EndTurn();
        else
            TurnToTarget();
        return true;
    }

    protected bool CanSeeTarget(SceneObject? muzzle) =>
        UnitUtils.IsTargetVisible(Info, PositionOf(muzzle), Data.RaycastLayerMask);

    /// <summary>False where there is nothing to shoot, or to shoot at.</summary>
    protected bool TryShoot(SceneObject? muzzle)
    {
        if (Data.ProjectilePrefab is not { } prefab || Info.Target is not { } target)
            return false;

        var from = PositionOf(muzzle);
        var damage = Info.StatsInfo.GetValue(StatType.Damage);
        var blow =
            _blow is { } last && last.Damage == damage
                ? last
                : _blow = new DamageProjectileData { Damage = damage, DamageRadius = Data.DamageRadius };
        new SpawnProjectileEvent
        {
            Prefab = prefab,
            Data = blow,
            StartPosition = from,
            StartVelocity = (target.AimPoint.Position - from).Normalized * Data.ProjectileSpeed,
            Gravity = Vector3.Down * Data.ProjectileGravity,
            LookRotation = true,
            LifeTime = Data.ProjectileLifeTime,
            HitEffectData = Data.HitEffectData,
            BattleSide = ShotSide,
        }.Launch(Info.World);
        return true;
    }

    private Vector3 PositionOf(SceneObject? muzzle) => (muzzle ?? Info.AimPoint).Position;
}
