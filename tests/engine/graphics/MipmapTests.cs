/*
 * Checks the halving of pictures for mipmaps against a plain reference written here, and then
 * checks that a chain made in one go equals halving step by step. Pixels are random but seeded
 * from the size, so a failure can be repeated.
 */
namespace Vexlor.Engine.Tests;

public sealed class MipmapTests
{
    [Theory]
    [InlineData(2, 2)]
    [InlineData(7, 5)]
    [InlineData(1, 6)]
    [InlineData(9, 1)]
    public void Each_pixel_below_is_the_rounded_mean_of_its_square_above_channel_by_channel(
        int width,
        int height
    )
    {
        var random = new Random(width * 31 + height);
        var above = new byte[width * height * Texture.BytesPerPixel];
        random.NextBytes(above);
        above[0] = above[1] = above[2] = above[3] = 255;

        var below = Mipmaps.Halve(above, width, height, buffer: 0);

        // Sides halve rounding down but not below 1, so 7 by 5 gives 3 by 2 and 1 by 6 gives 1 by
        // 3.
        var (halfWidth, halfHeight) = (Math.Max(1, width / 2), Math.Max(1, height / 2));
        for (int y = 0; y < halfHeight; y++)
        for (int x = 0; x < halfWidth; x++)
        for (int channel = 0; channel < Texture.BytesPerPixel; channel++)
        {
            // Clamps to the last row and column, so in a picture one pixel wide the single column
            // counts twice.
            int At(int column, int row) =>
                above[
                    (Math.Min(row, height - 1) * width + Math.Min(column, width - 1))
                        * Texture.BytesPerPixel
                        + channel
                ];
            int sum =
                At(2 * x, 2 * y)
                + At(2 * x + 1, 2 * y)
                + At(2 * x, 2 * y + 1)
                + At(2 * x + 1, 2 * y + 1);
            // Adding 2 before dividing rounds to nearest with halves up: a sum of 6 gives 2, and 5
            // gives 1.
            Assert.Equal(
                (sum + 2) / 4,
                below[(y * halfWidth + x) * Texture.BytesPerPixel + channel]
            );
        }
    }

    [Theory]
    [InlineData(8, 8)]
    [InlineData(7, 3)]
    public void A_chain_made_ahead_halves_as_the_upload_does_down_to_one_pixel(
        int width,
        int height
    )
    {
        var pixels = new byte[width * height * Texture.BytesPerPixel];
        new Random(width + height).NextBytes(pixels);

        var chain = Mipmaps.Chain(pixels, width, height);

        var above = pixels;
        foreach (var (level, below) in chain.Index())
        {
            var halved = Mipmaps.Halve(above, width, height, level % 2);
            (width, height) = (Math.Max(1, width / 2), Math.Max(1, height / 2));
            // Only the first below.Length bytes are compared, so a longer buffer from Halve does
            // no harm.
            Assert.Equal(halved.AsSpan(0, below.Length).ToArray(), below);
            above = below;
        }
        // 7 by 3 goes to 3 by 1 and then 1 by 1.
        Assert.Equal((1, 1), (width, height));
    }
}
