using System.IO;

namespace Brindlecove.Desktop.Files;

/// <summary>
/// The log of the latest run. Each entry is on the disk at once, so that a crash loses none. Where the file cannot be
/// made, each entry goes to the fallback instead, and the game plays on.
/// </summary>
internal sealed class LogFile : IDisposable
{
    private readonly FileStream? _file;
    private readonly Action<string> _fallback;
    private readonly HashSet<LogEntry> _errors = [];

    public LogFile(string folder, Action<string> fallback)
    {
        _fallback = fallback;
        var path = Path.Combine(folder, "log.txt");
        try
        {
            Directory.CreateDirectory(folder);
            _file = new FileStream(path, FileMode.Create, FileAccess.Write, FileShare.ReadWrite, bufferSize: 0);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            Write(new LogEntry(LogLevel.Error, $"The log cannot be kept in {path}: {exception.Message}", null));
        }
    }

    public bool HasErrors => _errors.Count > 0;

    public void Write(LogEntry entry)
    {
        // Each error is written once, or faults in per-frame hooks would fill the disk with their stack traces.
        if (entry.Level == LogLevel.Error && !_errors.Add(entry))
            return;

        var line = FormattableString.Invariant($"{TimeProvider.System.GetLocalNow():HH:mm:ss.fff} {entry}");
        if (_file is null)
        {
            _fallback(line);
            return;
        }
        try
        {
            _file.Write(System.Text.Encoding.UTF8.GetBytes(line + Environment.NewLine));
        }
        catch (IOException)
        {
            // There is nowhere left to report it, and a full disk is no reason to stop playing.
        }
    }

    public void Dispose() => _file?.Dispose();
}
