namespace Brindlecove.Engine.Runtime;

/// <summary>
/// An empty list borrowed for one <c>using</c> block, or by an owner for as long as it has items in it, so that nested
/// and repeated work allocates nothing.
/// </summary>
public readonly struct ScratchList<T> : IDisposable
{
    private static readonly Stack<List<T>> Spare = new();

    private ScratchList(List<T> items) => Items = items;

    public List<T> Items { get; }

    public static ScratchList<T> Rent() => new(Spare.TryPop(out var items) ? items : []);

    public void Dispose()
    {
        Items.Clear();
        Spare.Push(Items);
    }
}
