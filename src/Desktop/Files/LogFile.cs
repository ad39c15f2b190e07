using System.IO;

namespace Brindlecove.Desktop.Files;

/// <summary>The log of the latest run. Each entry is on the disk at once, so that a crash loses none.</summary>
internal sealed class LogFile : IDisposable
{
    private readonly FileStream _file;
    private readonly HashSet<LogEntry> _errors = [];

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

    public bool HasErrors => _errors.Count > 0;

    public void Write(LogEntry entry)
    {
        // Each error is written once, or faults in per-frame hooks would fill the disk with their stack traces.
        if (entry.Level == LogLevel.Error && !_errors.Add(entry))
            return;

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
