using System.IO;

namespace Brindlecove.Desktop.Files;

/// <summary>The log of the latest run. Each entry is on the disk at once, so that a crash loses none.</summary>
internal sealed class LogFile : IDisposable
{
    private readonly FileStream _file;
    private LogEntry? _previous;

    public LogFile(string folder)
    {
        Directory.CreateDirectory(folder);
        _file = new FileStream(
            Path.Combine(folder, "log.txt"),
            FileMode.Create,
            FileAccess.Write,
            FileShare.ReadWrite,
            bufferSize: 0
        );
    }

    public bool HasErrors { get; private set; }

    public void Write(LogEntry entry)
    {
        HasErrors |= entry.Level == LogLevel.Error;

        // A fault in a per-frame hook would otherwise fill the disk with one stack trace.
        if (entry.Level == LogLevel.Error && entry == _previous)
            return;
        _previous = entry;

        try
        {
            var line = FormattableString.Invariant($"{TimeProvider.System.GetLocalNow():HH:mm:ss.fff} {entry}");
            _file.Write(System.Text.Encoding.UTF8.GetBytes(line + Environment.NewLine));
        }
        catch (IOException)
        {
            // There is nowhere left to report it, and a full disk is no reason to stop playing.
        }
    }

    public void Dispose() => _file.Dispose();
}
