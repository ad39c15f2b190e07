/*
 * Spreads a volley over the strike events of one clip. Each strike calls OnStrike, which fires
 * from the current muzzle and moves to the next, until enough shots have left and Stage becomes
 * WaitEnd. Only then does the clip's end event count: it starts the cooldown and ends the attack.
 * A volley called off earlier starts no cooldown.
 */
using Brindlecove.Engine.Effects;
using Brindlecove.Game.AI.Brains;
using Brindlecove.Game.AI.Units;
using Brindlecove.Game.Core.Timing;

namespace Brindlecove.Game.AI.Attacks;

/// <summary>A volley from several muzzles in turn. Its clip must strike as often as there are shots.</summary>
public sealed record SeveralRangeAttack : AnimatedAttack
{
    public SeveralRangeAttack(Template projectilePrefab) => ProjectilePrefab = projectilePrefab;

    /// <summary>Counted from the end of the clip.</summary>
    public float Cooldown { get; init; } = 5;
    public int ProjectileCount { get; init; }

    /// <summary>At least one.</summary>
    public required IReadOnlyList<SceneObject> ProjectileDummies { get; init; }

    /// <summary>A shot plays the effect in the place of the <em>next</em> muzzle.</summary>
    public IReadOnlyList<ParticleEmitter> MuzzleEffects { get; init; } = [];

    public override UtilityAIBehaviour CreateUtilityAIBehaviour(UtilityAIBrain brain) =>
        new SeveralRangeAttackUtilityAIBehaviour(brain, this);
}

public sealed class SeveralRangeAttackUtilityAIBehaviour(UtilityAIBrain brain, SeveralRangeAttack data)
    : AnimatedAttackBehaviour<SeveralRangeAttack>(brain, data),
        ICooldownBehaviour
{
    private int _shots;

    public WaitTimeLogic CooldownLogic { get; } = new();

    public override string Name => "SeveralRangeAttack";

    protected override BattleSide ShotSide => Info.Side;

    /// <summary>
    /// Goes round the list: with two muzzles, three shots leave from 0, 1 and 0. An empty list
    /// would divide by zero.
    /// </summary>
    private int MuzzleIndex => _shots % Data.ProjectileDummies.Count;
    private SceneObject Muzzle => Data.ProjectileDummies[MuzzleIndex];

    public override bool IsAvailable() => Info.CanAttack && !CooldownLogic.IsWait && CanSeeTarget(Muzzle);

    public override UtilityAIBehaviourState DoUpdate(float delta) =>
        TryFollowTarget() ? UtilityAIBehaviourState.Running : UtilityAIBehaviourState.Failed;

    public override void Clear(bool onDestroy)
    {
        base.Clear(onDestroy);
        // The next volley, and the sight check before it, begin again at the first muzzle.
        _shots = 0;
    }

    protected override void OnStrike()
    {
        if (Stage != AttackStage.Attack)
            return;

        // A failed shot is not counted, so the next strike tries the same muzzle, and the clip
        // needs one strike more.
        if (TryShoot(Muzzle))
        {
            _shots++;
            UnitUtils.UpdateOrCreateLastAttackTime(Self);
        }
        Data.MuzzleEffects.ElementAtOrDefault(MuzzleIndex)?.Play();
        // Checked after the shot, so a count of zero still fires once.
        if (_shots >= Data.ProjectileCount)
            Stage = AttackStage.WaitEnd;
    }

    protected override void OnFollowedThrough()
    {
        if (Stage != AttackStage.WaitEnd)
            return;

        Stage = AttackStage.EndAttack;
        CooldownLogic.Restart(Data.Cooldown);
    }
}
