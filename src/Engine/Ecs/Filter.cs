namespace Brindlecove.Engine.Ecs;

/// <summary>
/// The entities that have some components and lack others, in the order in which they came to match. Anything may be
/// changed during a walk, and walks may nest: one skips what has left, and does not reach what joined after it began.
/// </summary>
public sealed class Filter
{
    private readonly EntityWorld _world;
    private readonly ComponentPool[] _required;
    private readonly ComponentPool[] _excluded;
    private Filter?[] _withOneMore = [];
    private Filter?[] _withoutOneMore = [];

    internal Filter(EntityWorld world, ComponentPool[] required, ComponentPool[] excluded) =>
        (_world, _required, _excluded) = (world, required, excluded);

    public int Count => Members.Count;
    public bool HasAny => Count > 0;

    public Entity First =>
        TryGetFirstEntity(out var first)
            ? first
            : throw new InvalidOperationException("No element satisfies the given condition.");

    // A filter that is only a step on the way to a narrower one is never asked, and so costs nothing to keep up.
    private FilterMembers Members => field ??= new FilterMembers(_world, _required, _excluded);

    public Filter With<T>()
        where T : struct =>
        Narrower<T>(ref _withOneMore) ??= new Filter(_world, [.. _required, _world.Pool<T>()], _excluded);

    public Filter Without<T>()
        where T : struct =>
        Narrower<T>(ref _withoutOneMore) ??= new Filter(_world, _required, [.. _excluded, _world.Pool<T>()]);

    public bool TryGetFirstEntity(out Entity first)
    {
        foreach (var entity in this)
        {
            first = entity;
            return true;
        }
        first = default;
        return false;
    }

    public List<Entity> ToList()
    {
        var entities = new List<Entity>(Count);
        foreach (var entity in this)
            entities.Add(entity);
        return entities;
    }

    public Walk GetEnumerator() => new(_world, Members);

    private static ref Filter? Narrower<T>(ref Filter?[] known)
    {
        Growth.Reach(ref known, TypeIndex.Of<T>.Value);
        return ref known[TypeIndex.Of<T>.Value];
    }

    public struct Walk : IDisposable
    {
        private readonly EntityWorld _world;
        private readonly FilterMembers _members;
        private readonly int _end;
        private int _next;

        internal Walk(EntityWorld world, FilterMembers members) =>
            (_world, _members, _end) = (world, members, members.BeginWalk());

        public Entity Current { get; private set; }

        public bool MoveNext()
        {
            while (_next < _end)
                if (_members[_next++] is var id and not FilterMembers.Gap)
                {
                    Current = _world.EntityAt(id);
                    return true;
                }
            return false;
        }

        public readonly void Dispose() => _members.EndWalk();
    }
}
