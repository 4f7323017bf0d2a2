namespace Vexlor.Engine.Graphics;

/// <summary>Keeps the picture in the shape of a phone, however the window is dragged.</summary>
public static class PortraitFrame
{
    const float WidestAspect = 9 / 16f;
    const float NarrowestAspect = 9 / 21f;

    /// <summary>The largest portrait picture that fits a window, in its middle.</summary>
    public static PixelArea Within(int windowWidth, int windowHeight)
    {
        int width = Math.Min(windowWidth, Maths.RoundToInt(windowHeight * WidestAspect));
        int height = Math.Min(windowHeight, Maths.RoundToInt(windowWidth / NarrowestAspect));
        return new((windowWidth - width) / 2, (windowHeight - height) / 2, width, height);
    }
}
