namespace Vexlor.Engine;

public static class WaitableExtensions
{
    /// <summary>Lets async code await what routines wait for. It is tested once a frame.</summary>
    public static async Task AsTask(this IWaitable operation)
    {
        while (!operation.IsDone)
            await MainThread.NextFrame();
    }
}
