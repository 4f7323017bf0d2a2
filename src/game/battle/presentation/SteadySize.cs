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

    /// <summary>
    /// How far a picture of the width, centred over a place in the world, moves to stand whole on the
    /// screen, for whichever way the camera frames the field: none once the place is more than half
    /// the width beyond a side, so that what is well out of sight takes its picture with it.
    /// </summary>
    /// <param name="aside">How far to the right of the place the picture's middle stands, in the screen's units.</param>
    public static float ShiftOnScreen(Vector3 place, float width, float aside = 0) =>
        OnScreen(place) is { } seen ? aside + ShiftInside(seen.X + aside, width, ScreenWidth) : 0;

    /// <summary>Whether a place in the world is in the picture.</summary>
    public static bool IsInSight(Vector3 place) =>
        OnScreen(place) is { } seen
        && seen.X >= 0
        && seen.X <= ScreenWidth
        && seen.Y >= 0
        && seen.Y <= ScreenHeight;

    /// <summary>Where a place in the world is seen, in the screen's units from the bottom left; none behind the camera.</summary>
    public static Vector2? OnScreen(Vector3 place)
    {
        if (Camera.Main is not { } camera)
            return null;
        var seen = camera.WorldToViewport(place);
        return seen.Z > 0 ? new(seen.X * ScreenWidth, seen.Y * ScreenHeight) : null;
    }

    internal static float ScreenHeight => Engine.UI.Canvas.ReferenceSize.Y;

    internal static float ScreenWidth => ScreenHeight * (Camera.Main?.Aspect ?? 0);

    internal static float ShiftInside(float x, float width, float screenWidth)
    {
        float half = width / 2;
        if (x < -half || x > screenWidth + half)
            return 0;
        return Math.Clamp(x, half + Theme.SmallGap, screenWidth - half - Theme.SmallGap) - x;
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
}
