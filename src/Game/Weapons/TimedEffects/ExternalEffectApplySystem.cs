/*
 * Turns requests into running effects. Run drops a request whose target has no Health or is
 * refused by CanApply. Apply keeps to the stack limit and lists the new effect on its holder,
 * while Begin builds the effect's entity and starts its behavior.
 */
using Brindlecove.Game.Characters.Damage;

namespace Brindlecove.Game.Weapons.TimedEffects;

public sealed class ExternalEffectApplySystem : EcsSystem
{
    protected override void Run()
    {
        foreach (var request in World.With<ExternalEffectRequest>())
        {
            var (data, target) = request.Get<ExternalEffectRequest>();
            if (target.HasRef<Health>() && data.CanApply(target))
                Apply(data, target);
        }
    }

    private void Apply(AExternalEffectData data, Entity target)
    {
        var effects = target.GetOrCreate<ExternalEffectHolder>().AllEffects;
        if (!data.LimitStacks || CountOfKind(effects, data) < data.MaxStacks)
            effects.Add(Begin(data, target));

        // This runs even when the limit has just refused a new effect, so a further hit still
        // restarts the old one. Only effects with the very same data object are restarted, not
        // others of its class.
        if (data is AExternalEffectDataTimed { HaveDuration: true, UpdateDurationOnHit: true } timed)
            foreach (var effect in effects)
                if (effect.Get<ExternalEffect>().Data == data)
                    effect.Set(new Timer(timed.Duration));
    }

    private Entity Begin(AExternalEffectData data, Entity target)
    {
        var behavior = data.CreateBehavior();
        // The entity must be set before Apply is called, since a behavior finds its Target through
        // it.
        var effect = behavior.Entity = World.AddNew(new ExternalEffect(target, behavior, data));
        if (data is AExternalEffectDataTimed { HaveDuration: true } timed)
            effect.Set(new Timer(timed.Duration));
        behavior.Apply();
        return effect;
    }

    private static int CountOfKind(List<Entity> effects, AExternalEffectData data)
    {
        var count = 0;
        foreach (var effect in effects)
            if (effect.Get<ExternalEffect>().Data.GetType() == data.GetType())
                count++;
        return count;
    }
}
