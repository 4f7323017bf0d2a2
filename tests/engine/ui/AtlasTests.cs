/*
 * Checks how pictures get their place in the shared Atlas textures, and that Skyline packs
 * rectangles tightly without overlap. Atlas is static, so its tests first call Release and then
 * BeginFrame, to start without pictures left by another test. They add pictures by key and
 * painter, then read the pixels back from the texture of the returned Patch.
 */
using SkiaSharp;

namespace Vexlor.Engine.Tests;

public sealed class AtlasTests
{
    [Fact]
    public void A_dropped_page_is_painted_over_with_nothing_of_what_it_held_showing_through()
    {
        Atlas.Release();
        Atlas.BeginFrame();
        var red = Atlas.Add("red", 0, 40, 40, canvas => canvas.DrawColor(SKColors.Red));

        Atlas.Release();
        Atlas.BeginFrame();
        var empty = Atlas.Add("empty", 0, 40, 40, _ => { });

        // Both patches share one texture object, so the page was used again. The second painter
        // draws nothing, and any colour found here would be left over from the first.
        Assert.Same(red.Texture, empty.Texture);
        Assert.Equal(Color.Clear, empty.Texture.GetPixel(20, 20));
        Assert.False(Atlas.TryGet("red", 0, out _));
    }

    [Fact]
    public void A_batch_paints_each_picture_in_its_own_place_by_its_end_and_logs_one_that_fails()
    {
        Atlas.Release();
        Atlas.BeginFrame();
        SKColor[] colors =
        [
            .. Enumerable.Range(0, 24).Select(index => new SKColor((byte)(index * 10), 200, 40)),
        ];
        // Between BeginBatch and EndBatch the pixels may not be ready, so they are read only
        // afterwards. The differing widths and colours show up a picture painted into a
        // neighbour's place.
        Atlas.BeginBatch();
        var patches = colors
            .Select(
                (color, index) =>
                    Atlas.Add(
                        $"batched {index}",
                        0,
                        30 + index,
                        20,
                        canvas => canvas.DrawColor(color)
                    )
            )
            .ToArray();
        var failing = Atlas.Add("failing", 0, 10, 10, _ => throw new InvalidOperationException());

        using var trap = new ExceptionTrap();
        Atlas.EndBatch();

        Assert.All(patches, (patch, index) => Assert.Equal(colors[index], Middle(patch)));
        // The painter's exception lands in the trap once instead of coming out of EndBatch, and
        // the failed picture's place stays transparent.
        Assert.Single(trap.Take());
        Assert.Equal(0, Middle(failing).Alpha);
    }

    static SKColor Middle(Patch patch)
    {
        // The mean of the two UV corners times the texture's size is the middle pixel, away from
        // the edges where a neighbour could show. Its four bytes are red, green, blue and alpha.
        var middle = (patch.UvTopLeft + patch.UvBottomRight) / 2 * patch.Texture.Size;
        var pixel = patch.Texture.Row((int)middle.Y)[((int)middle.X * Texture.BytesPerPixel)..];
        return new(pixel[0], pixel[1], pixel[2], pixel[3]);
    }

    [Fact]
    public void Letters_and_pictures_of_every_height_fill_most_of_a_page_and_never_overlap()
    {
        const int Side = 2048;
        var free = new Skyline(Side);
        List<PixelArea> placed = [];
        // Misses are counted over the whole run, not in a row, so small pieces go on filling gaps
        // after a large one is refused.
        long area = 0;
        // Letters of a few sizes, each of its own height, among icons and cards of all sizes.
        for (int index = 0, misses = 0; misses < 20; index++)
        {
            // Multiplication and remainder run left to right, so index 9 gives 90 + 333 % 400 =
            // 423 tall and 90 + 477 % 500 = 567 wide, and index 1 gives 21 by 21.
            int tall = index % 9 == 0 ? 90 + index * 37 % 400 : 14 + index * 7 % 50;
            int wide = index % 9 == 0 ? 90 + index * 53 % 500 : 10 + index * 11 % 40;
            if (!free.TryPlace(wide, tall, out var slot))
            {
                misses++;
                continue;
            }
            placed.Add(slot);
            area += wide * tall;
        }

        Assert.All(
            placed,
            slot => Assert.True(slot is { X: >= 0, Y: >= 0, Right: <= Side, Bottom: <= Side })
        );
        for (int a = 0; a < placed.Count; a++)
        for (int b = a + 1; b < placed.Count; b++)
            Assert.True(
                placed[a].Intersect(placed[b]).IsEmpty,
                $"{placed[a]} overlaps {placed[b]}"
            );
        Assert.InRange(area / (double)(Side * Side), 0.8, 1);
    }
}
