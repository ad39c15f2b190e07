/*
 * Lends the target a shield layer for as long as the effect lasts. Each effect gets a
 * TargetShieldInfo of its own, which Apply adds to the target's TargetShield and Remove takes out
 * again.
 */
using Brindlecove.Game.Weapons.Modifiers;

namespace Brindlecove.Game.Weapons.TimedEffects;

public sealed class ExternalEffect_Shield : AExternalEffectDataTimed
{
    public float PreventDamage { get; init; } = 1;

    /// <inheritdoc cref="TargetShieldInfo.ExpireOnDamage"/>
    public bool ExpireOnDamage { get; init; } = true;

    public override AExternalEffect CreateBehavior() =>
        new Behavior(new TargetShieldInfo { ShieldValue = PreventDamage, ExpireOnDamage = ExpireOnDamage });

    private sealed class Behavior(TargetShieldInfo layer) : AExternalEffect
    {
        public override void Apply() => Target.GetOrCreate<TargetShield>().Infos.Add(layer);

        public override void Update()
        {
            // A used-up layer only marks the effect; ExternalEffectUpdateSystem looks for the mark
            // right after Update and ends it.
            if (layer.ShieldValue <= 0)
                Entity.Set<ExternalEffectRemove>();
        }

        public override void Remove()
        {
            if (Target.IsValid)
                Target.Get<TargetShield>().Infos.Remove(layer);
        }
    }
}
