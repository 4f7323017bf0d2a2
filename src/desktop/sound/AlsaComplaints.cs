using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Vexlor.Desktop;

/// <summary>
/// On a Linux machine with no sound card, the system's sound library writes its complaints about opening one
/// straight to the terminal, eight lines of them. They are dropped while the device is opened: the game's log
/// already says once that it runs silent. Where there is a card, nothing is said and nothing changes.
/// </summary>
static unsafe class AlsaComplaints
{
    const string Library = "libasound.so.2";

    public static T HushedWhile<T>(Func<T> open)
    {
        if (
            !OperatingSystem.IsLinux()
            || !NativeLibrary.TryLoad(Library, out nint alsa)
            || !NativeLibrary.TryGetExport(alsa, "snd_lib_error_set_handler", out nint export)
        )
            return open();

        var setHandler = (delegate* unmanaged[Cdecl]<
            delegate* unmanaged[Cdecl]<byte*, int, byte*, int, byte*, void>,
            int>)export;
        setHandler(&Ignore);
        try
        {
            return open();
        }
        finally
        {
            // None puts the library's own handler back.
            setHandler(null);
            NativeLibrary.Free(alsa);
        }
    }

    // The handler is variadic; the arguments after the format lie where no fixed parameter reads them.
    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    static void Ignore(byte* file, int line, byte* function, int error, byte* format) { }
}
