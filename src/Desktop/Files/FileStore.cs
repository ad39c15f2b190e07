using System.IO;
using System.Text.Json;
using Brindlecove.Engine.Storage;

namespace Brindlecove.Desktop.Files;

/// <summary>The store as one JSON file. Whenever the program stops, the file is either wholly old or wholly new.</summary>
public sealed class FileStore : IKeyValueStore
{
    private readonly string _path;
    private Dictionary<string, string> _texts = [];

    // Set when an unreadable file could not be moved out of the way, which a write would then destroy.
    private string? _cannotWriteBecause;

    /// <summary>A file that cannot be read is kept under another name, and the store begins empty.</summary>
    public FileStore(string folder, Action<LogEntry> report)
    {
        _path = Path.Combine(folder, "store.json");
        try
        {
            Directory.CreateDirectory(folder);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            _cannotWriteBecause = $"There is no folder for the store at {folder}: {exception.Message}";
            report(new LogEntry(LogLevel.Error, _cannotWriteBecause, null));
            return;
        }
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
            report(SetAside(exception.Message));
        }
    }

    public string? Read(string key) => _texts.GetValueOrDefault(key);

    public void Write(string key, string text) => Replace(new Dictionary<string, string>(_texts) { [key] = text });

    public void Clear() => Replace([]);

    private void Replace(Dictionary<string, string> texts)
    {
        if (_cannotWriteBecause is not null)
            throw new IOException(_cannotWriteBecause);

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
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            // A draft cut short by a full disk is of no use, and only takes more room.
            TryDelete(draft);
            throw exception as IOException ?? new IOException(exception.Message, exception);
        }
        _texts = texts;
    }

    private LogEntry SetAside(string why)
    {
        var aside = Enumerable
            .InfiniteSequence(1, 1)
            .Select(number => Path.ChangeExtension(_path, FormattableString.Invariant($"unreadable-{number}.json")))
            .First(path => !Path.Exists(path));
        try
        {
            File.Move(_path, aside);
            return new LogEntry(LogLevel.Warning, $"The store could not be read, and is kept as {aside}. {why}", null);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            _cannotWriteBecause = $"The unreadable store {_path} could not be kept aside, so it is not written over.";
            return new LogEntry(LogLevel.Error, $"{_cannotWriteBecause} {why} {exception.Message}", null);
        }
    }

    private static void TryDelete(string path)
    {
        try
        {
            File.Delete(path);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException) { }
    }
}
