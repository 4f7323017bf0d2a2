using SkiaSharp;

namespace Vexlor.Engine.Graphics;

/// <summary>Vector drawing straight into a texture's pixels, and PNG files out of them.</summary>
public static class TexturePainting
{
    const int PngQuality = 100;

    public static Texture Paint(this Texture texture, Action<SKCanvas> draw) =>
        texture.Paint(new PixelArea(0, 0, texture.Width, texture.Height), draw);

    /// <summary>Draws within an area, whose top left is the canvas's origin.</summary>
    public static Texture Paint(this Texture texture, PixelArea area, Action<SKCanvas> draw)
    {
        texture.PaintWithin(area, draw);
        texture.MarkDirty(area.X, area.Y, area.Width, area.Height);
        return texture;
    }

    /// <summary>
    /// Draws within an area and marks nothing, so that threads may paint areas of one texture side by
    /// side. Whoever waits for them marks the areas dirty.
    /// </summary>
    public static unsafe void PaintWithin(
        this Texture texture,
        PixelArea area,
        Action<SKCanvas> draw
    )
    {
        fixed (byte* pixels = texture.Pixels)
        {
            using var surface = SKSurface.Create(Format(texture), (nint)pixels);
            surface.Canvas.ClipRect(SKRect.Create(area.X, area.Y, area.Width, area.Height));
            surface.Canvas.Translate(area.X, area.Y);
            draw(surface.Canvas);
        }
    }

    /// <summary>Reads a PNG, JPEG or WebP file's bytes; null when they are no picture.</summary>
    public static Texture? Decode(byte[] encoded)
    {
        using var data = SKData.CreateCopy(encoded);
        using var image = SKImage.FromEncodedData(data);
        return image is null
            ? null
            : new Texture(image.Width, image.Height).Paint(canvas =>
                canvas.DrawImage(image, 0, 0, SKSamplingOptions.Default)
            );
    }

    public static SKImage ToImage(this Texture texture) =>
        SKImage.FromPixelCopy(Format(texture), texture.Pixels);

    public static void SavePng(this Texture texture, string path)
    {
        using var image = texture.ToImage();
        using var png = image.Encode(SKEncodedImageFormat.Png, PngQuality);
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        File.WriteAllBytes(path, png.AsSpan());
    }

    static SKImageInfo Format(Texture texture) =>
        new(texture.Width, texture.Height, SKColorType.Rgba8888, SKAlphaType.Premul);
}
