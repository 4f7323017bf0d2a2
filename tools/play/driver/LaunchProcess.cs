/*
 * Runs a delegate that drives the game in a child process and brings its results back. The parent
 * writes the options, the method's token and the captured state to a temporary file, then starts
 * the delegate's own assembly with a switch and that path. The child's entry point must reach
 * TryServe, which plays the run and writes the outcome to the same path. The parent reads it after
 * a zero exit code.
 */
using System.Diagnostics;
using System.Reflection;
using System.Text.Json;
using System.Text.Json.Nodes;
using System.Text.Json.Serialization;

namespace Vexlor.Play;

/// <summary>Carries a delegate to a new process of its own assembly, and runs the game there with it.</summary>
public static partial class LaunchProcess
{
    const string Switch = "--serve-launch";

    static readonly TimeSpan Patience = TimeSpan.FromMinutes(30);

    /// <summary>Every entry point that launches runs calls this first. Gives whether it was such a run.</summary>
    public static bool TryServe(string[] arguments)
    {
        // Asked first because a run's frame watch starts this same program again to read a stack.
        if (MainThreadStack.TryServe(arguments))
            return true;
        if (arguments is not [Switch, var file])
            return false;

        var request = JsonSerializer.Deserialize(File.ReadAllText(file), Messages.Default.Request)!;
        // The first frame waits for pictures and letters, which are slow to draw the first time.
        if (request.Options.Window)
            UiSystem.WarmUpAsync().Forget();
        // With the request gone before play starts, whatever the parent later reads here is an
        // outcome.
        File.Delete(file);
        var outcome = Serve(request);
        File.WriteAllText(file, JsonSerializer.Serialize(outcome, Messages.Default.Outcome));
        return true;
    }

    /// <summary>Gives the device's date when the run ended.</summary>
    internal static DateTimeOffset Run(RunOptions options, Action<Driver> play)
    {
        string file = Path.GetTempFileName();
        try
        {
            // A metadata token identifies a method within one module, so the child has to load the
            // same build of the assembly.
            var request = new Request(
                options,
                play.Method.MetadataToken,
                Captures.Save(play.Target)
            );
            File.WriteAllText(file, JsonSerializer.Serialize(request, Messages.Default.Request));
            RunToEnd(play.Method.Module.Assembly, file);

            var outcome = JsonSerializer.Deserialize(
                File.ReadAllText(file),
                Messages.Default.Outcome
            )!;
            // Comes before the failure check, so state captured by a failed run is handed back
            // too.
            Captures.Restore(play.Target, outcome.Captures);
            return outcome.Failure is null
                ? outcome.Date
                : throw new PlayException(outcome.Failure);
        }
        finally
        {
            File.Delete(file);
        }
    }

    static void RunToEnd(Assembly assembly, string file)
    {
        string dotnet = Environment.GetEnvironmentVariable("DOTNET_HOST_PATH") ?? "dotnet";
        using var process = Process.Start(
            new ProcessStartInfo(dotnet, [assembly.Location, Switch, file])
            {
                RedirectStandardError = true,
            }
        )!;
        // Reading starts before the wait, as a child that filled the error pipe would otherwise
        // block and not exit.
        var errors = process.StandardError.ReadToEndAsync();
        if (!process.WaitForExit(Patience))
            process.Kill(entireProcessTree: true);
        // Kill does not wait for the process to end, and ExitCode can be read after it has.
        process.WaitForExit();
        // The frame watch has already written its full explanation to the error stream, so that
        // becomes the message.
        if (process.ExitCode == FrameWatch.ExitCode)
            throw new PlayException(errors.Result.Trim());
        if (process.ExitCode != 0)
            throw new PlayException(
                $"The game's process ended with {process.ExitCode}.\n{errors.Result}"
            );
    }

    static Outcome Serve(Request request)
    {
        var method = (MethodInfo)
            Assembly.GetEntryAssembly()!.ManifestModule.ResolveMethod(request.Method)!;
        object? target = method.IsStatic
            ? null
            : Captures.Create(method.DeclaringType!, request.Captures);
        try
        {
            var ended = Driver.Run(request.Options, method.CreateDelegate<Action<Driver>>(target));
            return new(ended, Captures.Save(target), null);
        }
        catch (Exception error)
        {
            // The exception travels as text and the process still exits normally, leaving Run to
            // throw it in the parent.
            return new(default, Captures.Save(target), error.ToString());
        }
    }

    sealed record Request(RunOptions Options, int Method, JsonObject Captures);

    sealed record Outcome(DateTimeOffset Date, JsonObject Captures, string? Failure);

    // Generated, so that the launched game does not wait on reflection before its first frame.
    [JsonSerializable(typeof(Request))]
    [JsonSerializable(typeof(Outcome))]
    sealed partial class Messages : JsonSerializerContext;
}
