namespace Brindlecove.Game.Core.Entities;

/// <summary>An entity is destroyed with its parent.</summary>
public readonly record struct Parent(Entity Entity);

/// <summary>Spares entities without children the search for them.</summary>
public struct HasChild;

/// <summary>A parent that lost a child during the running destroy walk, and may have none left.</summary>
public struct CheckHasChild;

// Parent links, and the walk that destroys an entity with all that hangs from it.
public static partial class EcsFactory
{
    public static void SetParent(Entity entity, Entity parent)
    {
        parent.Set<HasChild>();
        entity.Set(new Parent(parent));
    }

    public static void Unparent(Entity entity)
    {
        if (!entity.TryGet<Parent>(out var parent))
            return;
        if (!parent.Entity.IsValid)
        {
            Log.Error($"Unparent:Entity has missing parent! EntityId = {entity.Id}");
            return;
        }

        entity.Del<Parent>();
        ForgetLostChildren(parent.Entity);
    }

    public static bool HasAnyChild(Entity entity)
    {
        foreach (var child in entity.World.With<Parent>())
            if (child.Get<Parent>().Entity == entity)
                return true;
        return false;
    }

    /// <summary>
    /// Deletes the entity and its descendants, children first, and destroys their scene objects. An entity that is
    /// already gone is passed over.
    /// </summary>
    /// <param name="destroyFirstGameObject">False keeps the entity's own object, as a prop that shatters needs.</param>
    public static void Destroy(Entity entity, bool destroyFirstGameObject = true)
    {
        if (!entity.IsValid)
            return;

        DestroyRecursive(entity, destroyFirstGameObject);
        foreach (var parent in entity.World.With<CheckHasChild>())
        {
            ForgetLostChildren(parent);
            parent.Del<CheckHasChild>();
        }
    }

    /// <summary>Removes an object that the placing tool holds, which may or may not have become an entity yet.</summary>
    public static void DestroyForObjectPlaceHelper(SceneObject sceneObject)
    {
        if (sceneObject.Find<AEcsComponent>() is { EcsEntity: { IsValid: true } entity })
            Destroy(entity);
        else
            sceneObject.Destroy();
    }

    private static void DestroyRecursive(Entity entity, bool destroyObject)
    {
        if (entity.TryGet<Parent>(out var parent))
        {
            if (parent.Entity.IsValid)
                parent.Entity.Set<CheckHasChild>();
            else
                Log.Error($"DestroyRecurcive: Entity has missing parent! EntityId = {entity.Id}");
        }

        if (entity.Has<HasChild>())
            foreach (var child in entity.World.With<Parent>())
                if (child.Get<Parent>().Entity == entity)
                    DestroyRecursive(child, destroyObject: true);

        if (destroyObject && entity.TryGet<GameObjectComponent>(out var owned))
            owned.GameObject.Destroy();
        entity.Delete();
    }

    private static void ForgetLostChildren(Entity parent)
    {
        if (!HasAnyChild(parent))
            parent.Del<HasChild>();
    }
}
