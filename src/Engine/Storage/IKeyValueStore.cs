namespace Brindlecove.Engine.Storage;

/// <summary>
/// Texts that outlive the run. A change is durable once its call returns; one that cannot be made throws
/// <see cref="System.IO.IOException"/> and leaves the store as it was.
/// </summary>
public interface IKeyValueStore
{
    string? Read(string key);

    void Write(string key, string text);

    void Clear();
}

public sealed class MemoryStore : IKeyValueStore
{
    private readonly Dictionary<string, string> _texts = [];

    public IReadOnlyDictionary<string, string> Texts => _texts;

    public string? Read(string key) => _texts.GetValueOrDefault(key);

    public void Write(string key, string text) => _texts[key] = text;

    public void Clear() => _texts.Clear();
}
