using Brindlecove.Game.Modes.Sandbox;

namespace Brindlecove.Game.Weapons.TimedEffects;

/// <summary>A request, on an entity of its own, to put an effect on something that has health.</summary>
public readonly record struct ExternalEffectRequest(AExternalEffectData Data, Entity Target)
{
    /// <summary>Asks for each of the effects. Only the sandbox has them, so elsewhere nothing is asked.</summary>
    public static void Post(IReadOnlyList<AExternalEffectData> effects, Entity target)
    {
        if (Facade.SharedData is SandboxSharedData sandbox)
            Post(sandbox.World, effects, target);
    }

    /// <summary>Asks for each of the effects in a world that the caller holds, whichever scene is running now.</summary>
    public static void Post(EntityWorld world, IReadOnlyList<AExternalEffectData> effects, Entity target)
    {
        if (!target.IsValid)
            return;

        for (var i = 0; i < effects.Count; i++)
            world.AddNew(new ExternalEffectRequest(effects[i], target));
    }
}

/// <summary>An effect that has been applied. Its entity has a <see cref="Timer"/> too, if it has a duration.</summary>
public readonly record struct ExternalEffect(Entity HolderEntity, AExternalEffect Behavior, AExternalEffectData Data)
{
    internal static void End(Entity entity)
    {
        var (holder, behavior, _) = entity.Get<ExternalEffect>();
        behavior.Remove();
        if (holder.IsValid)
            holder.Get<ExternalEffectHolder>().AllEffects.Remove(entity);
        entity.Delete();
    }
}

/// <summary>On an effect's entity: it is to end now.</summary>
public struct ExternalEffectRemove;

/// <summary>On whatever has had an effect.</summary>
public struct ExternalEffectHolder
{
    /// <summary>Oldest first. Reach it through a reference to the component, not a copy: it is made on first use.</summary>
    public List<Entity> AllEffects => field ??= [];
}
