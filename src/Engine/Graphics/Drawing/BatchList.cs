using System.Runtime.InteropServices;

namespace Brindlecove.Engine.Graphics.Drawing;

/// <summary>Sorts copies of meshes into batches. It keeps its memory from frame to frame.</summary>
public sealed class BatchList
{
    private readonly List<Batch> _batches = [];
    private readonly Stack<Batch> _spare = [];
    private readonly Dictionary<BatchKey, Batch> _byKey = [];

    public ReadOnlySpan<Batch> Batches => CollectionsMarshal.AsSpan(_batches);

    internal void Clear()
    {
        // Backwards, so that each batch is likely to meet the same load again and need not grow.
        for (var i = _batches.Count - 1; i >= 0; i--)
        {
            _batches[i].Reset(default);
            _spare.Push(_batches[i]);
        }
        _batches.Clear();
        _byKey.Clear();
    }

    /// <summary>For copies whose order does not matter.</summary>
    internal void Add(BatchKey key, in Instance instance, float distance = 0)
    {
        ref var batch = ref CollectionsMarshal.GetValueRefOrAddDefault(_byKey, key, out _);
        (batch ??= Open(key)).Add(instance, distance);
    }

    /// <summary>Keeps the order: the copy joins the last batch or begins a new one.</summary>
    internal void Append(BatchKey key, in Instance instance) =>
        (_batches is [.., var last] && last.Key == key ? last : Open(key)).Add(instance, 0);

    internal void SortNearestFirst() => _batches.Sort(static (a, b) => a.Distance.CompareTo(b.Distance));

    private Batch Open(BatchKey key)
    {
        var batch = _spare.TryPop(out var spare) ? spare : new Batch();
        batch.Reset(key);
        _batches.Add(batch);
        return batch;
    }
}
