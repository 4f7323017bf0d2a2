using System.Runtime.InteropServices;

namespace Vexlor.Engine.Graphics;

/// <summary>
/// A picture in main memory: premultiplied RGBA, top row first, with (0, 0) at the top left.
/// It can be made on any thread. The host copies it to the graphics card when it is first drawn
/// and drops that copy once it has gone unused for a while, so there is nothing to dispose.
/// </summary>
public class Texture
{
    public const int BytesPerPixel = 4;

    public static readonly Texture White = new(1, 1, [255, 255, 255, 255]);

    PixelArea changed;
    byte[][]? smallerCopies;

    // Not pinned for good: pinned pictures would never be moved, so each one that goes would leave a
    // hole of its size among those that stay. Nothing keeps the pixels' address past the call it lends it to.
    public Texture(int width, int height)
        : this(width, height, new byte[width * height * BytesPerPixel]) { }

    public Texture(int width, int height, byte[] pixels)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(width);
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(height);
        if (this is not RenderTarget)
            ArgumentOutOfRangeException.ThrowIfNotEqual(
                pixels.Length,
                width * height * BytesPerPixel
            );

        Width = width;
        Height = height;
        Pixels = pixels;
    }

    public int Width { get; }
    public int Height { get; }
    public Vector2 Size => new(Width, Height);

    /// <summary>After writing to a texture that has been drawn, call <see cref="MarkDirty()"/>.</summary>
    public byte[] Pixels { get; }

    /// <summary>Tiles outside 0 to 1, in place of stretching its edge.</summary>
    public bool Repeats { get; init; }

    /// <summary>Keeps smaller copies, for pictures that are seen from afar.</summary>
    public bool Mipmaps { get; init; }

    /// <summary>
    /// Makes the smaller copies of a finished picture on the calling thread, for the host to take with its
    /// first copy, in place of halving it on the main thread then. The picture must not be written after.
    /// </summary>
    public void HalveAhead()
    {
        if (Mipmaps)
            smallerCopies = Graphics.Mipmaps.Chain(Pixels, Width, Height);
    }

    /// <summary>For the host: the smaller copies made ahead, if any, which it alone then holds.</summary>
    public byte[][]? TakeSmallerCopies()
    {
        var copies = smallerCopies;
        smallerCopies = null;
        return copies;
    }

    public Span<byte> Row(int y) => Pixels.AsSpan(y * Width * BytesPerPixel, Width * BytesPerPixel);

    public Color GetPixel(int x, int y)
    {
        var pixel = Row(y)[(x * BytesPerPixel)..];
        float alpha = pixel[3];
        return alpha == 0
            ? Color.Clear
            : new(pixel[0] / alpha, pixel[1] / alpha, pixel[2] / alpha, alpha / 255);
    }

    /// <summary>Stores four independent values from 0 to 1, for maps whose alpha is not opacity.</summary>
    public void SetChannels(int x, int y, Vector4 channels)
    {
        var bytes = Vector4.Round(Vector4.Clamp(channels, Vector4.Zero, Vector4.One) * 255);
        MemoryMarshal.Cast<byte, uint>(Row(y))[x] =
            (uint)bytes.X | (uint)bytes.Y << 8 | (uint)bytes.Z << 16 | (uint)bytes.W << 24;
        MarkDirty(x, y, 1, 1);
    }

    public void MarkDirty() => MarkDirty(0, 0, Width, Height);

    public void MarkDirty(int x, int y, int width, int height) =>
        changed = changed.Union(
            new PixelArea(x, y, width, height).Intersect(new(0, 0, Width, Height))
        );

    /// <summary>For the host: what has been written since it last asked.</summary>
    public PixelArea TakeDirtyArea()
    {
        var area = changed;
        changed = default;
        return area;
    }
}
