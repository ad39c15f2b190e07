using Brindlecove.Engine.Effects;
using Brindlecove.Game.Weapons.Expiry;

namespace Brindlecove.Game.Characters.Death;

/// <summary>Makes each requested effect an entity with a lifetime.</summary>
public sealed class SpawnEffectSystem : EcsSystem
{
    protected override void Run()
    {
        foreach (var entity in World.With<SpawnEffect>())
            Spawn(entity.Get<SpawnEffect>());
    }

    private void Spawn(SpawnEffect request)
    {
        var effect = request.Data.Prefab.Spawn(request.SpawnPoint, request.Rotation);
        effect.Find<ParticleEmitter>()?.DestroysWhenDone = false;

        var entity = EcsFactory.RegisterInEcs(effect, World);
        entity.GetOrCreate<LifeTime>().Restart(request.Data.LifeTime);
        if (request.Parent.Exists() && request.ParentEntity.IsValid)
        {
            effect.SetParent(request.Parent);
            EcsFactory.SetParent(entity, request.ParentEntity);
        }
    }
}
