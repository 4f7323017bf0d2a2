namespace Vexlor.Game.Battle;

/// <summary>Scales a canvas in the world so that it reads the same from every camera.</summary>
sealed class SteadySize : Component
{
    /// <summary>A canvas with no size of its own, whose units are those of the screen.</summary>
    public static Canvas Canvas(params SceneObject[] children)
    {
        var canvas = new Canvas(CanvasSpace.Billboard, children).Size(0);
        canvas.Add<SteadySize>();
        return canvas;
    }

    protected override void OnEnable() => OnLateFrame();

    protected override void OnLateFrame()
    {
        if (Camera.Main is not { Object: var eye } camera)
            return;
        float depth = Vector3.Dot(Object.Position - eye.Position, eye.Forward);
        float viewHeight =
            2 * Math.Max(depth, 0) * MathF.Tan(camera.FieldOfView / 2 * Maths.Deg2Rad);
        Object.LocalScale = new(viewHeight / Engine.UI.Canvas.ReferenceSize.Y);
    }

    /// <summary>
    /// How far something of the width, hung at the point, moves sideways to stand whole on screen,
    /// for whichever way the camera frames it: none once the point is more than half its width
    /// beyond a side, or behind the camera, so that what is well out of sight stays with it.
    /// </summary>
    public static float ShiftOnScreen(Vector3 point, float width)
    {
        if (Camera.Main is not { } camera)
            return 0;
        var seen = camera.WorldToViewport(point);
        float screenWidth = Engine.UI.Canvas.ReferenceSize.Y * camera.Aspect;
        return seen.Z > 0 ? ShiftInside(seen.X * screenWidth, width, screenWidth) : 0;
    }

    /// <summary>
    /// How far a thing of the width, centred at x, moves to stand clear of the screen's sides: none
    /// once its centre is more than half its width beyond one.
    /// </summary>
    static float ShiftInside(float x, float width, float screenWidth)
    {
        float half = width / 2;
        if (x < -half || x > screenWidth + half)
            return 0;
        return Math.Clamp(x, half + Theme.SmallGap, screenWidth - half - Theme.SmallGap) - x;
    }
}
