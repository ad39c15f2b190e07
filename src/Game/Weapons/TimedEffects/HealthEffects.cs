/*
 * Changes a target's health in regular ticks. Burn and Heal only hold the numbers and both create
 * a DamageOverTime, Heal with its amount negated. That behavior hangs a visual on the target,
 * posts damage from Update, and destroys the visual when it is removed.
 */
using Brindlecove.Engine.Animation;
using Brindlecove.Engine.Graphics;
using Brindlecove.Game.Characters.Damage;
using Brindlecove.Game.Core.Toolbox;

namespace Brindlecove.Game.Weapons.TimedEffects;

public sealed class ExternalEffect_Burn : AExternalEffectDataTimed
{
    public float Damage { get; init; } = 1;
    public float DamagePeriod { get; init; } = 0.5f;
    public Template? FxPrefab { get; init; }

    public override AExternalEffect CreateBehavior() => new DamageOverTime(Damage, DamagePeriod, FxPrefab);
}

public sealed class ExternalEffect_Heal : AExternalEffectDataTimed
{
    public float Heal { get; init; } = 1;
    public float HealPeriod { get; init; } = 0.5f;
    public Template? FxPrefab { get; init; }

    public override AExternalEffect CreateBehavior() => new DamageOverTime(-Heal, HealPeriod, FxPrefab);
}

/// <summary>Ticks at most once a frame, and shows on one of the target's bones. A negative damage heals.</summary>
internal sealed class DamageOverTime(float damage, float period, Template? fxPrefab) : AExternalEffect
{
    private float _timer;
    private SceneObject? _fx;

    public override void Apply()
    {
        _fx = fxPrefab?.Spawn();
        _fx?.SetParent(RandomBone(Target.Ref<Health>().SceneObject));
        // Set after the parent, so that zero means the bone's own position.
        _fx?.LocalPosition = Vector3.Zero;
    }

    public override void Update()
    {
        _timer += Time.Delta;
        if (_timer < period)
            return;

        // The first tick comes after a full period, and time beyond the period is dropped: with a
        // period of 0.5 and frames of 0.2 seconds, ticks fall at 0.6 and 1.2.
        _timer = 0;
        EcsFactory.CreateDamageComponent(Target, damage, DamageReason.ExternalEffect);
    }

    public override void Remove()
    {
        if (_fx.Exists())
            _fx.Destroy();
    }

    private static SceneObject RandomBone(SceneObject body)
    {
        var skeleton = body.FindInChildren<Animator>()?.SceneObject.SelfAndDescendants(includeInactive: false);
        // Objects that have a Renderer are left out. Without an Animator, or with nothing left to
        // choose from, the body itself is used.
        var bones = skeleton?.Where(bone => bone.Find<Renderer>() is null).ToList();
        return bones is { Count: > 0 } ? bones.Random() : body;
    }
}
