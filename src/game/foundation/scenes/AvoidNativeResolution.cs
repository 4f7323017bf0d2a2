namespace Vexlor.Game.Foundation;

/// <summary>Sets the frame rate, once for the app's run. On a desktop the player sizes the window.</summary>
public sealed class AvoidNativeResolution(int totalChange = 1, int perfectFps = 60) : Component
{
    static int count;

    protected override void OnStart()
    {
        if (count >= totalChange)
            return;
        Application.TargetFrameRate = perfectFps;
        count++;
    }
}
