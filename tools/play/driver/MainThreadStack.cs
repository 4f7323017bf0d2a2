using System.Diagnostics;
using System.Threading;
using Microsoft.Diagnostics.Runtime;

namespace Vexlor.Play;

/// <summary>
/// Where a thread of a running game is. A process cannot look into its own threads this way, so
/// another process of this same program does it and prints what it finds.
/// </summary>
static class MainThreadStack
{
    const string Switch = "--read-stack";
    const int FramesShown = 40;
    static readonly TimeSpan Patience = TimeSpan.FromSeconds(60);

    /// <summary>What reads the runtime's memory, which ships beside the runtime.</summary>
    static string ReaderLibrary =>
        OperatingSystem.IsWindows() ? "mscordaccore.dll"
        : OperatingSystem.IsMacOS() ? "libmscordaccore.dylib"
        : "libmscordaccore.so";

    /// <summary>The frames of a managed thread of a process, innermost first, or why there are none.</summary>
    public static string Read(int process, int managedThread)
    {
        try
        {
            using var reader = Process.Start(
                new ProcessStartInfo(
                    Environment.ProcessPath!,
                    [.. EntryArguments(), Switch, $"{process}", $"{managedThread}"]
                )
                {
                    RedirectStandardOutput = true,
                    RedirectStandardError = true,
                }
            )!;
            var frames = reader.StandardOutput.ReadToEndAsync();
            var errors = reader.StandardError.ReadToEndAsync();
            if (!reader.WaitForExit(Patience))
            {
                reader.Kill();
                return "  (the reader of the stack took too long)";
            }
            return reader.ExitCode == 0 ? frames.Result : $"  (no stack: {errors.Result.Trim()})";
        }
        catch (Exception failure)
        {
            return $"  (no stack: {failure.Message})";
        }
    }

    /// <summary>Every entry point calls this first. Gives whether it was run to read a stack.</summary>
    public static bool TryServe(string[] arguments)
    {
        if (arguments is not [Switch, var process, var managedThread])
            return false;

        Console.Write(Frames(int.Parse(process), int.Parse(managedThread)));
        return true;
    }

    /// <summary>
    /// A thread caught inside a native call may not unwind, so it is caught again a little later,
    /// a few times over.
    /// </summary>
    static string Frames(int process, int managedThread)
    {
        const int Tries = 20;
        string frames = "";
        for (int attempt = 0; attempt < Tries && frames.Length == 0; attempt++)
        {
            if (attempt > 0)
                Thread.Sleep(TimeSpan.FromMilliseconds(50));
            frames = FramesNow(process, managedThread);
        }
        return frames.Length > 0 ? frames : "  (it was nowhere that could be read)\n";
    }

    static string FramesNow(int process, int managedThread)
    {
        using var target = DataTarget.AttachToProcess(process, suspend: true);
        // The reader beside the runtime is the one built with it, though its version may not be read.
        var clr = target.ClrVersions[0];
        using var runtime = clr.CreateRuntime(
            Path.Combine(Path.GetDirectoryName(clr.ModuleInfo.FileName)!, ReaderLibrary),
            ignoreMismatch: true
        );
        var thread =
            runtime.Threads.FirstOrDefault(thread => thread.ManagedThreadId == managedThread)
            ?? throw new InvalidOperationException($"Thread {managedThread} is not there.");
        return string.Concat(
            thread
                .EnumerateStackTrace()
                .Where(frame => frame.Method is not null)
                .Take(FramesShown)
                .Select(frame => $"  at {frame.Method!.Signature}\n")
        );
    }

    /// <summary>The program and the assembly that started this process, which may be under the dotnet host.</summary>
    static string[] EntryArguments() =>
        Path.GetFileNameWithoutExtension(Environment.ProcessPath) == "dotnet"
            ? [System.Reflection.Assembly.GetEntryAssembly()!.Location]
            : [];
}
