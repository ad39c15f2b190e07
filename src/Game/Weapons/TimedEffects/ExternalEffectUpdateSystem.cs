namespace Brindlecove.Game.Weapons.TimedEffects;

/// <summary>Runs the effects, and ends those that are over or whose target has vanished without dying.</summary>
public sealed class ExternalEffectUpdateSystem : EcsSystem
{
    protected override void Run()
    {
        foreach (var entity in World.With<ExternalEffect>())
        {
            var effect = entity.Get<ExternalEffect>();
            var isLive = effect.HolderEntity.IsValid && !entity.Has<TimerDone>();
            if (isLive)
                effect.Behavior.Update();
            if (!isLive || entity.Has<ExternalEffectRemove>())
                ExternalEffect.End(entity);
        }
    }
}
