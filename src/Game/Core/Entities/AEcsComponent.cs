namespace Brindlecove.Game.Core.Entities;

/// <summary>Something that adds its data to an entity.</summary>
public interface IEcsComponent
{
    void InitEcs(Entity entity);
}

/// <summary>A scene component that joins its object's entity when the object is registered.</summary>
public abstract class AEcsComponent : Component, IEcsComponent, IValidate
{
    /// <summary>Not valid before registration, nor once the entity has been destroyed.</summary>
    public Entity EcsEntity { get; private set; }

    public EntityWorld EcsWorld => EcsEntity.World;

    /// <summary>True from registration on, even after the entity has gone.</summary>
    public bool IsEcsInited => EcsEntity != default;

    public abstract void InitEcs(Entity entity);

    public virtual bool Validate(string prefix, IValidate.Mode mode) => true;

    internal void Join(Entity entity)
    {
        EcsEntity = entity;
        Guard.Run(this, entity, static (self, entity) => self.InitEcs(entity));
    }
}

/// <summary>The usual kind: systems reach it through the entity's <see cref="RefComponent{T}"/> of its own class.</summary>
public abstract class AEcsComponent<TSelf> : AEcsComponent
    where TSelf : AEcsComponent<TSelf>
{
    public override void InitEcs(Entity entity) => entity.Set(new RefComponent<TSelf>((TSelf)this));
}
