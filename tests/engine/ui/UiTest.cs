/*
 * Base for the UI tests: it owns a headless host, shows elements on a canvas in the active scene
 * and feeds pointer input frame by frame.
 */
namespace Vexlor.Engine.Tests;

/// <summary>A headless engine with one pixel to a canvas unit, and a finger.</summary>
public abstract class UiTest : IDisposable
{
    protected UiTest() => Screen.Resize(1080, 1920);

    /// <summary>
    /// Initialisers run before the constructor's body, so the host exists by the time the screen is
    /// resized.
    /// </summary>
    protected HeadlessHost Host { get; } = new();

    public void Dispose() => Host.Dispose();

    protected static UiElement Box(float width, float height) => new Stack().Size(width, height);

    protected static Canvas Show(params SceneObject[] children)
    {
        var canvas = new Canvas(children);
        canvas.SetParent(Scenes.Active);
        return canvas;
    }

    protected void Tap(UiElement element) => Drag(element.ScreenRect.Center, Vector2.Zero);

    protected void Drag(Vector2 from, Vector2 by, bool letsGo = true)
    {
        const int Steps = 10;
        InputQueue.PointerDown(from);
        // Counts from 0 to 10 inclusive, so the first move is at the starting point and the last
        // exactly at the end, with one frame after each.
        for (int step = 0; step <= Steps; step++)
        {
            InputQueue.PointerMove(from + by * step / Steps);
            Host.RunFrame();
        }
        // With letsGo false the pointer stays down, which leaves the drag unfinished for the
        // caller.
        if (letsGo)
            InputQueue.PointerUp(from + by);
        Host.RunFrame();
    }
}
