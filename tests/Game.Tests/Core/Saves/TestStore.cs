using System.IO;
using Brindlecove.Engine.Storage;
using Brindlecove.Game.Core.Saves;

namespace Brindlecove.Game.Tests.Core.Saves;

/// <summary>A store that counts its writes, and whose disk can fill up.</summary>
internal sealed class TestStore : IKeyValueStore
{
    public TestStore(string? saved = null)
    {
        if (saved is not null)
            Texts[SaveManager.GameStateSaveKey] = saved;
    }

    public Dictionary<string, string> Texts { get; } = [];
    public bool IsFull { get; set; }
    public int Writes { get; private set; }
    public string? Saved => Read("game_state_save");

    public string? Read(string key) => Texts.GetValueOrDefault(key);

    public void Write(string key, string text)
    {
        Texts[key] = IsFull ? throw new IOException("The disk is full.") : text;
        Writes++;
    }

    public void Clear() => Texts.Clear();

    /// <summary>An empty application on this store, in which the record has not been loaded yet.</summary>
    public HeadlessHost Open(params string[] expectedErrors) =>
        new(options: new HeadlessOptions { Store = this, ExpectedErrors = expectedErrors });
}
