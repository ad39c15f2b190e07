using System.Runtime.InteropServices;

namespace Brindlecove.Desktop.Gpu;

/// <summary>
/// A software device takes and frees many large blocks of memory in every frame. Left to itself, the C library hands
/// what is freed straight back to the system, and the next frame faults the very same pages in again; keeping a few
/// tens of megabytes spares the drawing thread a good share of its time.
/// </summary>
internal static class DriverMemory
{
    // From the C library's malloc.h.
    private const int TrimThreshold = -1;
    private const int MapThreshold = -3;

    private const int Kept = 64 << 20;
    private const int LargestFromHeap = 32 << 20;

    /// <summary>Only before the device is opened, since blocks already given out keep their old terms.</summary>
    public static void KeepFreedBlocks()
    {
        if (!OperatingSystem.IsLinux())
            return;
        try
        {
            mallopt(TrimThreshold, Kept);
            mallopt(MapThreshold, LargestFromHeap);
        }
        // A C library of another kind manages its memory its own way.
        catch (Exception exception) when (exception is DllNotFoundException or EntryPointNotFoundException) { }
    }

    [DllImport("libc.so.6")]
    private static extern int mallopt(int parameter, int value);
}
