using System.Runtime.InteropServices;

namespace Vexlor.Desktop;

/// <summary>
/// The C library's heap, where the graphics driver keeps its buffers. Once it has freed many of
/// them, most of that memory still counts against the game until the heap is told to hand it back.
/// </summary>
static partial class NativeHeap
{
    static bool canTrim = OperatingSystem.IsLinux();

    public static void Trim()
    {
        if (!canTrim)
            return;
        try
        {
            malloc_trim(0);
        }
        catch (Exception error) when (error is DllNotFoundException or EntryPointNotFoundException)
        {
            // Another C library than the usual one, which has no such call: its heap stays as it is.
            canTrim = false;
        }
    }

    [LibraryImport("libc")]
    private static partial int malloc_trim(nuint pad);
}
