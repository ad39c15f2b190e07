namespace Brindlecove.Game.Core.Entities;

/// <summary>A list of entities in which those that are gone stay, but match nothing.</summary>
public sealed class PackedEntityList
{
    public List<Entity> Entities { get; } = [];

    public void Add(Entity entity) => Entities.Add(entity);

    public bool Contains(Entity entity) => entity.IsValid && Entities.Contains(entity);

    public void Remove(Entity entity)
    {
        if (Contains(entity))
            Entities.RemoveAt(Entities.LastIndexOf(entity));
    }
}
