using System.IO;
using System.Text.Json;
using Brindlecove.Engine.Storage;

namespace Brindlecove.Desktop.Files;

/// <summary>The store as one JSON file. Whenever the program stops, the file is either wholly old or wholly new.</summary>
public sealed class FileStore : IKeyValueStore
{
    private readonly string _path;
    private Dictionary<string, string> _texts = [];

    /// <summary>A file that cannot be read is kept under another name, and the store begins empty.</summary>
    public FileStore(string folder, Action<LogEntry> report)
    {
        Directory.CreateDirectory(folder);
        _path = Path.Combine(folder, "store.json");
        if (!File.Exists(_path))
            return;

        try
        {
            _texts =
                JsonSerializer.Deserialize<Dictionary<string, string>>(File.ReadAllBytes(_path))
                ?? throw new JsonException("It holds nothing.");
        }
        catch (Exception exception) when (exception is JsonException or IOException or UnauthorizedAccessException)
        {
            var message = $"The store could not be read, and is kept as {SetAside()}. {exception.Message}";
            report(new LogEntry(LogLevel.Warning, message, StackTrace: null));
        }
    }

    public string? Read(string key) => _texts.GetValueOrDefault(key);

    public void Write(string key, string text) => Replace(new Dictionary<string, string>(_texts) { [key] = text });

    public void Clear() => Replace([]);

    private void Replace(Dictionary<string, string> texts)
    {
        var draft = _path + ".new";
        try
        {
            using (var file = new FileStream(draft, FileMode.Create, FileAccess.Write))
            {
                JsonSerializer.Serialize(file, texts);
                file.Flush(flushToDisk: true);
            }
            File.Move(draft, _path, overwrite: true);
        }
        catch (UnauthorizedAccessException exception)
        {
            throw new IOException(exception.Message, exception);
        }
        _texts = texts;
    }

    private string SetAside()
    {
        var aside = Enumerable
            .InfiniteSequence(1, 1)
            .Select(number => Path.ChangeExtension(_path, FormattableString.Invariant($"unreadable-{number}.json")))
            .First(path => !Path.Exists(path));
        File.Move(_path, aside);
        return aside;
    }
}
