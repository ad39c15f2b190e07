namespace Brindlecove.Engine.Ecs;

/// <summary>Which entities have one type of component: a sparse set from entity ids to storage slots.</summary>
internal abstract class ComponentPool
{
    private readonly Stack<int> _freeSlots = new();
    private int[] _slotOf = [];
    private int _lastSlot;

    /// <summary>The filters that must look again at an entity that gains or loses this component.</summary>
    public List<FilterMembers> Watchers { get; } = [];

    // Slot 0 is never given out, so that it can mean "none".
    public bool Has(int id) => (uint)id < (uint)_slotOf.Length && _slotOf[id] != 0;

    public void Release(int id)
    {
        Clear(_slotOf[id]);
        _freeSlots.Push(_slotOf[id]);
        _slotOf[id] = 0;
    }

    protected int SlotOf(int id) => _slotOf[id];

    protected int Claim(int id)
    {
        Growth.Reach(ref _slotOf, id);
        return _slotOf[id] = _freeSlots.TryPop(out var slot) ? slot : ++_lastSlot;
    }

    protected abstract void Clear(int slot);
}

/// <summary>Components lie in pages and never move, so that a reference to one outlasts changes to the others.</summary>
internal sealed class ComponentPool<T>(EntityWorld world) : ComponentPool
    where T : struct
{
    private const int PageBits = 6;
    private const int PageSize = 1 << PageBits;

    private T[]?[] _pages = [];

    public ref T Get(int id) => ref At(SlotOf(id));

    public ref T Add(int id)
    {
        var slot = Claim(id);
        Growth.Reach(ref _pages, slot >> PageBits);
        _pages[slot >> PageBits] ??= new T[PageSize];
        world.Added(id, this);

        // Cleared again, since a reference may have been written through after its component was removed.
        Clear(slot);
        return ref At(slot);
    }

    protected override void Clear(int slot) => At(slot) = default;

    private ref T At(int slot) => ref _pages[slot >> PageBits]![slot & (PageSize - 1)];
}

/// <summary>Numbers the component and event types, so that their storage is found by an array index.</summary>
internal static class TypeIndex
{
    private static int _count;

    public static class Of<T>
    {
        public static readonly int Value = _count++;
    }
}

internal static class Growth
{
    public static void Reach<T>(ref T[] array, int index)
    {
        if (index >= array.Length)
            Array.Resize(ref array, Math.Max(index + 1, array.Length * 2));
    }
}
