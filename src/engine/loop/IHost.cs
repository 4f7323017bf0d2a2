namespace Vexlor.Engine;

/// <summary>What feeds the loop with time and input: a window, or nothing at all.</summary>
public interface IHost : IDisposable
{
    /// <summary>Runs one frame, and says whether the app wants another.</summary>
    bool RunFrame();
}
