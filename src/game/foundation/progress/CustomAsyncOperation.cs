namespace Vexlor.Game.Foundation;

/// <summary>The progress of long work. Its maker sets it; a routine may wait for it, a bar may show it.</summary>
public sealed class CustomAsyncOperation : IWaitable
{
    public float Progress { get; private set; }

    public bool IsDone { get; private set; }

    public string? ProgressName { get; private set; }

    /// <summary>Done when the task ends. A failure is logged and ends it too, so no queue is held for good.</summary>
    public static CustomAsyncOperation Of(Task work)
    {
        var operation = new CustomAsyncOperation();
        operation.CompleteAfter(work).Forget();
        return operation;
    }

    /// <summary>Runs steps on an owner. Done when they end, fail or are dropped.</summary>
    public static CustomAsyncOperation Of(Component owner, IEnumerator<Wait> steps) =>
        Of(owner.StartRoutine(steps).AsTask());

    public void SetProgress(float progress) => Progress = Maths.Clamp01(progress);

    public void SetIsDone(bool isDone) => IsDone = isDone;

    public void SetProgressName(string? name) => ProgressName = name;

    public void Complete()
    {
        SetProgress(1);
        SetIsDone(true);
    }

    async Task CompleteAfter(Task work)
    {
        try
        {
            await work;
        }
        finally
        {
            Complete();
        }
    }
}
