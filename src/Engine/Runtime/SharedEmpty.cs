namespace Brindlecove.Engine.Runtime;

/// <summary>
/// For lists that most of their owners leave empty: each starts as one empty list shared by all, and gets one of its
/// own when it is first added to. Reading, walking and removing need no check.
/// </summary>
internal static class SharedEmpty
{
    public static List<T> List<T>() => Nothing<T>.Items;

    /// <summary>The only way to add to such a list, so that the shared one stays empty.</summary>
    public static void Add<T>(ref List<T> list, T item)
    {
        if (ReferenceEquals(list, Nothing<T>.Items))
            list = [];
        list.Add(item);
    }

    private static class Nothing<T>
    {
        public static readonly List<T> Items = [];
    }
}
