using System.Collections.Concurrent;
using SkiaSharp;

namespace Vexlor.Engine.UI;

partial class Sprite
{
    static readonly ConcurrentDictionary<string, Sprite?> icons = [];
    static readonly ConcurrentDictionary<float, Sprite> roundedRectangles = [];

    /// <summary>A white disc, to be tinted.</summary>
    public static Sprite Circle =>
        field ??= Painted(
            "circle",
            100,
            100,
            canvas => PaintRounded(canvas, side: 100, radius: 50)
        );

    /// <summary>
    /// The picture in <c>assets/icons/NAME.svg</c>. One drawn on the 64 by 64 grid is given the ink
    /// outline that all icons share; any other shows as it is, at the size of its view box.
    /// </summary>
    /// <exception cref="ContentException">The file is missing or malformed.</exception>
    public static Sprite Icon(string name) =>
        FindIcon(name) ?? throw new ContentException(IconPath(name), 0, "there is no such icon");

    /// <summary>Like <see cref="Icon"/>, but none when there is no such file.</summary>
    public static Sprite? FindIcon(string name) => icons.GetOrAdd(name, LoadIcon);

    /// <summary>A picture from SVG text, as large as its view box or its width and height.</summary>
    public static Sprite FromSvg(string name, string svg, Insets border = default)
    {
        var picture = new SvgPicture(name, svg);
        return new(name, picture.Size, border, picture.Paint);
    }

    /// <summary>A white rectangle of any size with round corners, to be tinted.</summary>
    public static Sprite Rounded(float radius) =>
        roundedRectangles.GetOrAdd(
            radius,
            static radius =>
            {
                float side = 2 * radius + 4;
                return Painted(
                    "rounded",
                    side,
                    side,
                    canvas => PaintRounded(canvas, side, radius),
                    new(radius)
                );
            }
        );

    static string IconPath(string name) => $"icons/{name}.svg";

    static Sprite? LoadIcon(string name)
    {
        // Names also arrive in tags, from text that a player may have written.
        string path = IconPath(name);
        if (name.Contains("..") || !AssetFiles.Exists(path))
            return null;

        var picture = new SvgPicture(path, AssetFiles.ReadText(path));
        return picture.Size == new Vector2(InkedIcon.Grid)
            ? Painted(
                name,
                InkedIcon.Side,
                InkedIcon.Side,
                canvas => InkedIcon.Paint(canvas, picture)
            )
            : new(name, picture.Size, default, picture.Paint);
    }

    static void PaintRounded(SKCanvas canvas, float side, float radius)
    {
        using var white = new SKPaint { Color = SKColors.White, IsAntialias = true };
        canvas.DrawRoundRect(0, 0, side, side, radius, radius, white);
    }
}
