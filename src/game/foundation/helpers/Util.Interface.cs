namespace Vexlor.Game.Foundation;

public static partial class Util
{
    /// <summary>Measured from the middle of the canvas.</summary>
    public static Vector3 WorldToCanvasPosition(
        Canvas canvas,
        Vector3 worldPosition,
        Camera? camera = null
    ) => ViewportToCanvasPosition(canvas, (camera ?? Camera.Main!).WorldToViewport(worldPosition));

    public static Vector3 ViewportToCanvasPosition(Canvas canvas, Vector3 viewportPosition) =>
        new((viewportPosition.XY() - Anchor.Center) * canvas.Size, 0);

    public static Vector3 ScreenToCanvasPosition(Canvas canvas, Vector3 screenPosition) =>
        ViewportToCanvasPosition(canvas, new(screenPosition.XY() / Screen.Size, 0));

    /// <summary>Shrinks a picture until its longer side fits. It never grows past its own size.</summary>
    public static void SetSize(Image image, float size)
    {
        image.SetNativeSize();
        image.Size *= Math.Min(1, size / Math.Max(image.Size.X, image.Size.Y));
    }
}
