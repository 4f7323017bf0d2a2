namespace Vexlor.Engine;

/// <summary>The portrait picture, in pixels. A wider window shows it between two bars.</summary>
public static class Screen
{
    public const int DefaultWidth = 540;
    public const int DefaultHeight = 960;

    public static event Action? Resized;

    public static int Width { get; private set; } = DefaultWidth;

    public static int Height { get; private set; } = DefaultHeight;

    public static Vector2 Size => new(Width, Height);

    public static float Aspect => (float)Width / Height;

    /// <summary>A size asked for by its sides: one side alone gives the other, upright as the default.</summary>
    public static Vector2Int? Upright(int? width, int? height) =>
        (width, height) switch
        {
            (null, null) => null,
            ({ } across, null) => new(across, across * DefaultHeight / DefaultWidth),
            (null, { } down) => new(down * DefaultWidth / DefaultHeight, down),
            ({ } across, { } down) => new(across, down),
        };

    public static void Resize(int width, int height)
    {
        if ((width, height) == (Width, Height) || width <= 0 || height <= 0)
            return;
        (Width, Height) = (width, height);
        Guard.Raise(Resized);
    }

    internal static void Reset() => Resize(DefaultWidth, DefaultHeight);
}
