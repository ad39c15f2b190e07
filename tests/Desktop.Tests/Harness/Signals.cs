/*
 * Sends a process a signal by name through the shell's kill, and waits for that command but not
 * for the process to end.
 */
using System.Diagnostics;

namespace Brindlecove.Desktop.Tests.Harness;

internal static class Signals
{
    public static void Signal(this Process process, string name)
    {
        using var kill = Process.Start("sh", ["-c", $"kill -s {name} {process.Id}"]);
        kill.WaitForExit();
    }
}
