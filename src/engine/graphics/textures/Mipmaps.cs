using System.Runtime.InteropServices;

namespace Vexlor.Engine.Graphics;

/// <summary>Halves premultiplied pictures by averaging each square of four, into buffers that are kept.</summary>
public static class Mipmaps
{
    const uint EvenChannels = 0x00ff00ff;
    const uint Rounding = 0x00020002;

    static readonly byte[][] buffers =
    [
        [],
        [],
    ];

    /// <summary>
    /// The last column or row of an odd side is left out; a side of one stays one. Main thread only,
    /// as the buffers are shared.
    /// </summary>
    /// <param name="buffer">Which of the two kept buffers to fill; alternate them down a chain.</param>
    public static byte[] Halve(byte[] above, int width, int height, int buffer)
    {
        int size = HalfSize(width, height);
        if (buffers[buffer].Length < size)
            buffers[buffer] = GC.AllocateUninitializedArray<byte>(size, pinned: true);
        HalveInto(above, width, height, buffers[buffer]);
        return buffers[buffer];
    }

    /// <summary>Every smaller copy, down to a pixel, each in a buffer of its own, so any thread may make them.</summary>
    public static byte[][] Chain(byte[] pixels, int width, int height)
    {
        List<byte[]> chain = [];
        for (var above = pixels; width > 1 || height > 1; above = chain[^1])
        {
            chain.Add(GC.AllocateUninitializedArray<byte>(HalfSize(width, height)));
            HalveInto(above, width, height, chain[^1]);
            (width, height) = (Math.Max(1, width / 2), Math.Max(1, height / 2));
        }
        return [.. chain];
    }

    static int HalfSize(int width, int height) =>
        Math.Max(1, width / 2) * Math.Max(1, height / 2) * Texture.BytesPerPixel;

    static void HalveInto(byte[] above, int width, int height, byte[] below)
    {
        var (halfWidth, halfHeight) = (Math.Max(1, width / 2), Math.Max(1, height / 2));
        int size = halfWidth * halfHeight * Texture.BytesPerPixel;
        var from = MemoryMarshal.Cast<byte, uint>(
            above.AsSpan(0, width * height * Texture.BytesPerPixel)
        );
        var to = MemoryMarshal.Cast<byte, uint>(below.AsSpan(0, size));
        for (int y = 0; y < halfHeight; y++)
        {
            var top = from.Slice(Math.Min(2 * y, height - 1) * width, width);
            var bottom = from.Slice(Math.Min(2 * y + 1, height - 1) * width, width);
            var row = to.Slice(y * halfWidth, halfWidth);
            for (int x = 0; x < halfWidth; x++)
            {
                int left = Math.Min(2 * x, width - 1);
                int right = Math.Min(2 * x + 1, width - 1);
                row[x] = Average(top[left], top[right], bottom[left], bottom[right]);
            }
        }
    }

    /// <summary>Two channels at a time, each in a half of the word with room to carry.</summary>
    static uint Average(uint a, uint b, uint c, uint d)
    {
        uint even =
            (a & EvenChannels)
            + (b & EvenChannels)
            + (c & EvenChannels)
            + (d & EvenChannels)
            + Rounding;
        uint odd =
            (a >> 8 & EvenChannels)
            + (b >> 8 & EvenChannels)
            + (c >> 8 & EvenChannels)
            + (d >> 8 & EvenChannels)
            + Rounding;
        return (even >> 2 & EvenChannels) | (odd >> 2 & EvenChannels) << 8;
    }
}
