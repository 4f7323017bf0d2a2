namespace Vexlor.Engine;

/// <summary>A load or unload that happens between two frames.</summary>
public sealed class SceneOperation : IWaitable
{
    const float HeldProgress = 0.9f;

    readonly Action apply;

    internal SceneOperation(Action apply) => this.apply = apply;

    public event Action? Completed;

    /// <summary>While false, the scene waits in the background.</summary>
    public bool AllowActivation { get; set; } = true;

    public bool IsDone { get; private set; }

    public float Progress => IsDone ? 1 : HeldProgress;

    internal void Finish()
    {
        Guard.Run(apply, "a scene change");
        IsDone = true;
        Guard.Run(Completed, "a scene change");
    }
}
