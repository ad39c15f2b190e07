using Brindlecove.Engine.Effects;

namespace Brindlecove.Game.Core.Entities;

/// <summary>A visual effect, and for how many seconds it stays.</summary>
public sealed record SpawnEffectData(Template Prefab, float LifeTime) : IValidate
{
    public bool Validate(string prefix, IValidate.Mode mode) =>
        IValidate.Holds(
            Prefab.Prototype.Find<ParticleEmitter>() is not { DestroysWhenDone: true },
            prefix,
            $" SpawnEffectData.Prefab = {Prefab.Name}; StopAction = Destroy"
        ) && IValidate.Holds(LifeTime > 0, prefix, $" SpawnEffectData. LifeTime = {LifeTime}");
}

/// <summary>A request to show an effect. With a parent it rides on that object and goes with that entity.</summary>
public readonly record struct SpawnEffect(
    SpawnEffectData Data,
    Vector3 SpawnPoint,
    Quaternion Rotation,
    SceneObject? Parent,
    Entity ParentEntity
);
