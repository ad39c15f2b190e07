namespace Brindlecove.Content.Settings;

/// <summary>
/// A list that is gathered when it is first read. The settings are loaded before anything else, and some of what they
/// list, such as the catalogue read off the templates, takes long to gather and is not wanted so soon.
/// </summary>
internal sealed class ReadOnFirstUse<T>(Func<IEnumerable<T>> gather) : IReadOnlyList<T>
{
    private T[]? _items;

    public int Count => Items.Length;

    private T[] Items => _items ??= [.. gather()];

    public T this[int index] => Items[index];

    public IEnumerator<T> GetEnumerator() => ((IEnumerable<T>)Items).GetEnumerator();

    System.Collections.IEnumerator System.Collections.IEnumerable.GetEnumerator() => GetEnumerator();
}
