namespace Vexlor.Game.Data;

/// <summary>
/// Runs one upload at a time, so that an older one can never land last. An upload reads the records when
/// it starts, so all who ask while one is running share the next.
/// </summary>
sealed class UploadQueue(Func<Task<bool>> upload)
{
    Task<bool>? running;
    Task<bool>? waiting;

    public Task<bool> Request()
    {
        if (waiting != null)
            return waiting;
        return running is { IsCompleted: false } ? waiting = After(running) : running = upload();
    }

    async Task<bool> After(Task earlier)
    {
        await earlier.ConfigureAwait(
            ConfigureAwaitOptions.ContinueOnCapturedContext | ConfigureAwaitOptions.SuppressThrowing
        );
        waiting = null;
        return await (running = upload());
    }
}
