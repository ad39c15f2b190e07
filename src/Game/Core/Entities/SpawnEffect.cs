namespace Brindlecove.Game.Core.Entities;

/// <summary>A visual effect, and for how many seconds it stays.</summary>
public sealed record SpawnEffectData(Template Prefab, float LifeTime);

/// <summary>A request to show an effect. With a parent it rides on that object and goes with that entity.</summary>
public readonly record struct SpawnEffect(
    SpawnEffectData Data,
    Vector3 SpawnPoint,
    Quaternion Rotation,
    SceneObject? Parent,
    Entity ParentEntity
);
