namespace Brindlecove.Game.Core.Entities;

/// <summary>The glue between scene objects and entities.</summary>
public static partial class EcsFactory
{
    /// <summary>Makes the object one new entity. Only the components on the object itself join, not those below it.</summary>
    public static Entity RegisterInEcs(SceneObject sceneObject, EntityWorld world) =>
        RegisterInEcs(sceneObject, world.NewEntity());

    /// <summary>Makes the object part of an entity that is already there.</summary>
    public static Entity RegisterInEcs(SceneObject sceneObject, Entity entity) =>
        Register(sceneObject, entity, newcomersOnly: false);

    /// <summary>Registers whatever on the component's object is not yet, joining the entity of those that are.</summary>
    public static T RegisterInEcs<T>(T component, EntityWorld world)
        where T : AEcsComponent
    {
        var sceneObject = component.SceneObject;
        var veteran = sceneObject.FindAll<AEcsComponent>().Find(sibling => sibling.IsEcsInited);
        Register(sceneObject, veteran?.EcsEntity ?? world.NewEntity(), newcomersOnly: true);
        return component;
    }

    /// <summary>Makes an entity of each object that holds one of these components still unregistered.</summary>
    public static void RegisterAll(IEnumerable<AEcsComponent> components, EntityWorld world)
    {
        foreach (var component in components)
            if (!component.IsEcsInited)
                RegisterInEcs(component.SceneObject, world);
    }

    public static Entity CreateObject(Template template, EntityWorld world) => RegisterInEcs(template.Spawn(), world);

    public static Entity CreateObject(
        Template template,
        EntityWorld world,
        Vector3 position,
        Quaternion? rotation = null
    ) => RegisterInEcs(template.Spawn(position, rotation), world);

    /// <summary>Appends systems under a heading. The heading is for the reader of a frame order, and nothing else.</summary>
    public static SystemList Add(this SystemList systems, string groupName, params ReadOnlySpan<EcsSystem> group) =>
        systems.Add(group);

    private static Entity Register(SceneObject sceneObject, Entity entity, bool newcomersOnly)
    {
        entity.Set(new GameObjectComponent(sceneObject));
        foreach (var component in sceneObject.Components)
            if (component is AEcsComponent joiner && !(newcomersOnly && joiner.IsEcsInited))
                joiner.Join(entity);
        return entity;
    }
}
