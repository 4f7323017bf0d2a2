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
}
