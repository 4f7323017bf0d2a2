using SkiaSharp;
using Vexlor.Engine.UI;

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

        Assert.Same(red.Texture, empty.Texture);
        Assert.Equal(Color.Clear, empty.Texture.GetPixel(20, 20));
        Assert.False(Atlas.TryGet("red", 0, out _));
    }

    [Fact]
    public void Letters_and_pictures_of_every_height_fill_most_of_a_page_and_never_overlap()
    {
        const int Side = 2048;
        var free = new Skyline(Side);
        List<PixelArea> placed = [];
        long area = 0;
        // Letters of a few sizes, each of its own height, among icons and cards of all sizes.
        for (int index = 0, misses = 0; misses < 20; index++)
        {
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
