namespace Vexlor.Desktop;

/// <summary>Halves premultiplied pictures by averaging each square of four, into buffers that are kept.</summary>
static class Mipmaps
{
    static readonly byte[][] buffers = [[], []];

    /// <summary>The last column or row of an odd side is left out; a side of one stays one.</summary>
    /// <param name="buffer">Which of the two kept buffers to fill; alternate them down a chain.</param>
    public static byte[] Halve(byte[] above, int width, int height, int buffer)
    {
        const int Pixel = Texture.BytesPerPixel;
        var (halfWidth, halfHeight) = (Math.Max(1, width / 2), Math.Max(1, height / 2));
        int size = halfWidth * halfHeight * Pixel;
        if (buffers[buffer].Length < size)
            buffers[buffer] = GC.AllocateUninitializedArray<byte>(size, pinned: true);
        var below = buffers[buffer];

        for (int y = 0; y < halfHeight; y++)
        {
            int top = Math.Min(2 * y, height - 1) * width * Pixel;
            int bottom = Math.Min(2 * y + 1, height - 1) * width * Pixel;
            int to = y * halfWidth * Pixel;
            for (int x = 0; x < halfWidth; x++)
            {
                int left = Math.Min(2 * x, width - 1) * Pixel;
                int right = Math.Min(2 * x + 1, width - 1) * Pixel;
                for (int channel = 0; channel < Pixel; channel++)
                    below[to++] = (byte)(
                        (
                            above[top + left + channel]
                            + above[top + right + channel]
                            + above[bottom + left + channel]
                            + above[bottom + right + channel]
                            + 2
                        ) >> 2
                    );
            }
        }
        return below;
    }
}
