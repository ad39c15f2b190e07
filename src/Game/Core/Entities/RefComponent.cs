using System.Diagnostics.CodeAnalysis;

namespace Brindlecove.Game.Core.Entities;

/// <summary>The scene component of one kind that an entity stands for.</summary>
public readonly record struct RefComponent<T>(T Value)
    where T : class;

/// <summary>The scene object of a registered entity. Destroying the entity destroys it.</summary>
public readonly record struct GameObjectComponent(SceneObject GameObject);

public static class EntityReferences
{
    extension(Entity entity)
    {
        public SceneObject SceneObject => entity.Get<GameObjectComponent>().GameObject;

        public T Ref<T>()
            where T : class => entity.Get<RefComponent<T>>().Value;

        /// <summary>False for an entity that is gone.</summary>
        public bool HasRef<T>()
            where T : class => entity.Has<RefComponent<T>>();

        /// <inheritdoc cref="HasRef{T}"/>
        public bool TryRef<T>([NotNullWhen(true)] out T? value)
            where T : class
        {
            var has = entity.TryGet<RefComponent<T>>(out var reference);
            value = reference.Value;
            return has;
        }
    }
}
