/*
 * Start clears the engine's static state and installs the main thread's context, Step runs one
 * frame in a fixed order, and Stop tears everything down and gives the thread its former context
 * back. Game time too short for a whole fixed step is carried from frame to frame in
 * unsteppedSeconds.
 */
namespace Vexlor.Engine;

/// <summary>The one frame that both hosts run.</summary>
public static class Loop
{
    static float unsteppedSeconds;
    static SynchronizationContext? outerContext;

    /// <summary>Makes the calling thread the main thread of a fresh engine.</summary>
    public static void Start()
    {
        Reset();
        outerContext = SynchronizationContext.Current;
        SynchronizationContext.SetSynchronizationContext(MainThread.Context);
        Application.IsPlaying = true;
    }

    /// <summary>Destroys every scene and lets go of the thread.</summary>
    public static void Stop()
    {
        // Without a Start to undo there is nothing to restore, so a second Stop does nothing.
        if (!Application.IsPlaying)
            return;
        // Must come before Reset, which drops the subscribers of Quitting.
        Application.NotifyQuitting();
        Scenes.Reset();
        Application.IsPlaying = false;
        Reset();
        SynchronizationContext.SetSynchronizationContext(outerContext);
    }

    public static void Step(float realDelta, IFrameDrawer? drawer = null)
    {
        // Time moves first, so that the input, delays and hooks below read this frame's clock.
        Time.Advance(realDelta);

        InputQueue.Dispatch();

        Background.Update();
        MainThread.Update();
        Scenes.Update();

        RunFixedSteps();

        Hooks.Run(Hook.Frame);
        Routines.Resume(WaitKind.NextFrame);

        Tweens.Step();

        Animators.Step();

        // The share of a step still owed: 0.01 s left of 0.02 s passes 0.5.
        StepSmoothing.Show(unsteppedSeconds / Time.FixedDelta);
        Hooks.Run(Hook.LateFrame);

        CameraBrain.Step();
        Billboard.FaceAll();
        CameraBrain.NotifyPlaced();

        UiSystem.Update();

        drawer?.Draw();
        StepSmoothing.Restore();

        Routines.Resume(WaitKind.EndOfFrame);
        Destruction.Flush();
        AssetLibrary.CollectIfDue();
        Preferences.Step(realDelta);
    }

    /// <summary>
    /// With nothing carried over, a frame of 0.05 game seconds runs two steps and leaves about 0.01
    /// s for the next.
    /// </summary>
    static void RunFixedSteps()
    {
        float frameDelta = Time.Delta;
        unsteppedSeconds += frameDelta;
        // Code inside a step reads the step's length as Time.Delta; the frame's own value is put
        // back after the loop.
        Time.Delta = Time.FixedDelta;
        for (; unsteppedSeconds >= Time.FixedDelta; unsteppedSeconds -= Time.FixedDelta)
        {
            PhysicsWorld.BeginStep();
            Hooks.Run(Hook.FixedStep);
            Tweens.FixedStep();
            PhysicsWorld.EndStep();
            Routines.Resume(WaitKind.FixedStep);
        }
        Time.Delta = frameDelta;
    }

    static void Reset()
    {
        unsteppedSeconds = 0;
        Scenes.Reset();
        Animators.Reset();
        Application.Reset();
        AssetLibrary.Reset();
        AudioMixer.Reset();
        Background.Reset();
        Camera.ResetGraphics();
        DebugConsole.Reset();
        InputQueue.Reset();
        Device.Reset();
        MainThread.Reset();
        PhysicsWorld.Reset();
        Preferences.Reset();
        Routines.Reset();
        Screen.Reset();
        SecureStore.Reset();
        Time.Reset();
        Tweens.Reset();
        UiSystem.Reset();
    }
}
