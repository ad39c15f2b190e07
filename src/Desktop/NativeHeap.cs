using System.Runtime.InteropServices;

namespace Brindlecove.Desktop;

/// <summary>
/// The C heap, where a software device keeps its video memory among the driver's own blocks. Only glibc's is tuned;
/// a C library of another kind manages its memory its own way.
/// </summary>
internal static partial class NativeHeap
{
    // From glibc's malloc.h.
    private const int TrimThreshold = -1;
    private const int MapThreshold = -3;

    private const int Kept = 64 << 20;
    private const int LargestFromHeap = 32 << 20;

    private static bool _isOtherLibrary = !OperatingSystem.IsLinux();

    /// <summary>
    /// A software device takes and frees many large blocks in every frame. Left to itself, the C library hands what is
    /// freed straight back to the system, and the next frame faults the very same pages in again; keeping a few tens
    /// of megabytes spares the drawing thread a good share of its time. Only before the device is opened, since blocks
    /// already given out keep their old terms.
    /// </summary>
    public static void KeepFreedBlocks() =>
        Call(() =>
        {
            mallopt(TrimThreshold, Kept);
            mallopt(MapThreshold, LargestFromHeap);
        });

    /// <summary>
    /// Hands the free pages inside the heap back to the system. Freed blocks below one still in use are otherwise kept
    /// for good, so that a map left behind stays in the resident size of the next.
    /// </summary>
    public static void GiveBackFreePages() => Call(() => malloc_trim(0));

    private static void Call(Action call)
    {
        if (_isOtherLibrary)
            return;
        try
        {
            call();
        }
        catch (Exception exception) when (exception is DllNotFoundException or EntryPointNotFoundException)
        {
            _isOtherLibrary = true;
        }
    }

    [LibraryImport("libc.so.6")]
    private static partial int mallopt(int parameter, int value);

    [LibraryImport("libc.so.6")]
    private static partial int malloc_trim(nuint pad);
}
