using System.Runtime.InteropServices;

namespace Brindlecove.Desktop.Windowing;

/// <summary>Turns Ctrl+C and the system's requests to stop into a normal quit. Asked twice, the program stops at once.</summary>
internal sealed class QuitSignals : IDisposable
{
    private readonly PosixSignalRegistration[] _registrations;
    private volatile bool _isRaised;

    public QuitSignals()
    {
        PosixSignal[] signals = [PosixSignal.SIGINT, PosixSignal.SIGTERM, PosixSignal.SIGHUP];
        _registrations = [.. signals.Select(signal => PosixSignalRegistration.Create(signal, Hear))];
    }

    public bool IsRaised => _isRaised;

    public void Dispose()
    {
        foreach (var registration in _registrations)
            registration.Dispose();
    }

    private void Hear(PosixSignalContext signal)
    {
        signal.Cancel = !_isRaised;
        _isRaised = true;
    }
}
