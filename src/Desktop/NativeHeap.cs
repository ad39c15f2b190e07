using System.Runtime.InteropServices;

namespace Brindlecove.Desktop;

/// <summary>The C heap, where the software drawing keeps its video memory among the driver's own blocks.</summary>
internal static partial class NativeHeap
{
    private static bool _cannotTrim;

    /// <summary>
    /// Hands the free pages inside the heap back to the system. Freed blocks below one still in use are otherwise kept
    /// for good, so that a map left behind stays in the resident size of the next.
    /// </summary>
    public static void GiveBackFreePages()
    {
        if (_cannotTrim || !OperatingSystem.IsLinux())
            return;
        try
        {
            malloc_trim(0);
        }
        catch (Exception exception) when (exception is DllNotFoundException or EntryPointNotFoundException)
        {
            // A C library other than glibc.
            _cannotTrim = true;
        }
    }

    [LibraryImport("libc.so.6")]
    private static partial int malloc_trim(nuint pad);
}
