/*
 * Checks what images put in the draw list, and when their sprites are painted, made, released or
 * made again. The two helpers at the end of a group of tests, PaintedArea and HidesScene, call
 * UiSystem.Paint on a new list, and that painting is what asks a sprite for its picture; running
 * frames alone does not. Counters in the painters and texture makers tell how often the work was
 * done, while the area tells what was drawn.
 */
using SkiaSharp;

namespace Vexlor.Engine.Tests;

public sealed class PictureTests : UiTest
{
    [Theory]
    [InlineData(FillMode.FromLeft, 0.3f, 3000)]
    [InlineData(FillMode.FromTop, 0.9f, 9000)]
    [InlineData(FillMode.Clockwise, 0.125f, 1250)]
    [InlineData(FillMode.Anticlockwise, 0.75f, 7500)]
    public void A_fill_uncovers_its_share(FillMode mode, float amount, float area)
    {
        Show(new Image { FillMode = mode, FillAmount = amount }.Size(100));

        // The full square is 10000, so the area is the amount times that. The round fills sweep
        // about the centre: an eighth turn is a triangle of 50 * 50 / 2 = 1250.
        Assert.Equal(area, PaintedArea(), 1.0);
    }

    [Fact]
    public void A_sprite_is_rasterised_only_when_drawn_and_again_after_a_resize()
    {
        int paintings = 0;
        Show(new Image(Sprite.Painted("counted", 50, 50, _ => paintings++)));
        Host.RunFrames(2);
        Assert.Equal(0, paintings);

        // Painting twice at one size has to use the same raster again, so the count stays at 1.
        Assert.Equal(PaintedArea(), PaintedArea());
        Assert.Equal(1, paintings);

        // The picture of 50 now covers 25 screen pixels a side, and the raster made for the old
        // size must not be used again.
        Screen.Resize(540, 960);
        Host.RunFrame();
        Assert.Equal(25 * 25, PaintedArea(), 1.0);
        Assert.Equal(2, paintings);
    }

    [Fact]
    public void A_soft_picture_shown_large_is_painted_no_larger_than_its_sharpest_side_and_stretched()
    {
        // The painter records the size of the surface it is given. The longer side stops at 200
        // and the other keeps the 2 to 1 shape at 100, while the quad still covers the full 1000
        // by 500.
        var painted = SKRectI.Empty;
        var glow = Sprite.Painted(
            "glow",
            100,
            50,
            canvas => painted = canvas.DeviceClipBounds,
            sharpestSide: 200
        );
        Show(new Image(glow).Size(1000, 500));

        Assert.Equal(1000 * 500, PaintedArea(), 1.0);
        Assert.Equal((200, 100), (painted.Width, painted.Height));
    }

    [Fact]
    public void A_picture_made_aside_draws_nothing_until_its_worker_has_made_it_and_then_draws_whole()
    {
        using var release = new ManualResetEventSlim();
        var sprite = Sprite.MadeAside(
            "aside",
            50,
            50,
            () =>
            {
                // Holding the worker here keeps the picture unfinished for as long as the test
                // needs to see that nothing is drawn.
                release.Wait();
                return new Texture(4, 4) { Mipmaps = true };
            }
        );
        Show(new Image(sprite));
        Background.HoldsClock = false;

        Assert.Equal(0, PaintedArea());
        Host.RunFrames(3);
        Assert.Equal(0, PaintedArea());

        release.Set();
        // The worker finishes at a time of its own, so frames are run until the sprite reports
        // ready. If ten seconds pass first, the area check below fails.
        SpinWait.SpinUntil(
            () =>
            {
                Host.RunFrame();
                return sprite.Prepare();
            },
            TimeSpan.FromSeconds(10)
        );
        Assert.Equal(50 * 50, PaintedArea(), 1.0);
    }

    [Fact]
    public void A_release_lets_go_of_a_supplied_picture_that_was_off_the_screen_and_it_is_asked_for_again()
    {
        int[] supplied = [0];
        var image = new Image(Sprite.FromTexture("supplied", 10, 10, Counted(supplied)));
        Show(image);
        PaintedArea();

        // A picture painted just before the release counts as used and is kept, so the maker is
        // not called again.
        Host.RunFrame();
        AssetLibrary.ReleaseUnused();
        PaintedArea();
        Assert.Equal(1, supplied[0]);

        // Hidden for two frames, the picture counts as unused: the release drops it and the next
        // painting asks for it anew.
        ReleaseWhileHidden(image);
        PaintedArea();
        Assert.Equal(2, supplied[0]);
    }

    [Fact]
    public void A_picture_made_aside_is_kept_through_a_release_while_off_the_screen()
    {
        int[] made = [0];
        var image = new Image(Sprite.MadeAside("aside", 10, 10, Counted(made)));
        Show(image);
        PaintedArea();

        // The same steps that drop a supplied texture must leave this one alone, as the count of 1
        // shows.
        ReleaseWhileHidden(image);
        Assert.Equal(10 * 10, PaintedArea(), 1.0);
        Assert.Equal(1, made[0]);
    }

    [Fact]
    public void A_picture_made_aside_and_then_forgotten_is_made_again_when_next_shown()
    {
        int[] made = [0];
        var sprite = Sprite.MadeAside("aside", 10, 10, Counted(made));
        var image = new Image(sprite);
        Show(image);
        PaintedArea();

        image.SetActive(false);
        // Forgetting does not start the making again by itself: after a frame with the image
        // hidden the count is still 1, and it goes up only once the image is shown.
        sprite.Forget();
        Host.RunFrame();
        Assert.Equal(1, made[0]);

        image.SetActive(true);
        Assert.Equal(10 * 10, PaintedArea(), 1.0);
        Assert.Equal(2, made[0]);
    }

    /// <summary>A texture maker that counts its calls.</summary>
    static Func<Texture> Counted(int[] calls) =>
        () =>
        {
            // The count lives in an array so that the test and the returned maker look at the same
            // number.
            calls[0]++;
            return new Texture(1, 1);
        };

    void ReleaseWhileHidden(Image image)
    {
        image.SetActive(false);
        // The frames have to pass between hiding and releasing, so that the last painting no
        // longer counts as recent use.
        Host.RunFrames(2);
        AssetLibrary.ReleaseUnused();
        image.SetActive(true);
    }

    [Fact]
    public void Only_an_opaque_picture_over_the_whole_screen_at_full_strength_hides_the_scene()
    {
        var backdrop = new Image().Opaque().Fill();
        var canvas = Show(backdrop);
        Host.RunFrame();
        Assert.True(HidesScene());

        // The image's own alpha and its group's both count, and even 0.99 lets the scene show
        // through. Neither change needs a frame before it is seen, unlike the moves below.
        backdrop.Alpha = 0.5f;
        Assert.False(HidesScene());
        backdrop.Alpha = 1;
        canvas.Group.Alpha = 0.99f;
        Assert.False(HidesScene());
        canvas.Group.Alpha = 1;

        // Moved down by 100, the picture leaves a strip of the screen uncovered at the top.
        backdrop.AnchoredPosition = new(0, -100);
        Host.RunFrame();
        Assert.False(HidesScene());
        backdrop.AnchoredPosition = Vector2.Zero;
        Host.RunFrame();
        Assert.True(HidesScene());

        backdrop.IsOpaque = false;
        Assert.False(HidesScene());
        // This one is opaque but too small, and the backdrop is no longer marked opaque.
        Show(new Image().Size(100).Opaque());
        Assert.False(HidesScene());
    }

    static bool HidesScene()
    {
        UiDrawList list = new();
        UiSystem.Paint(list, new());
        return list.HidesScene;
    }

    [Fact]
    public void A_mistake_in_a_picture_is_told_with_its_line()
    {
        // The closing tag on the third line does not match the open g, so that is the line to be
        // told, not the one where g began.
        var mistake = Assert.Throws<ContentException>(() =>
            Sprite.FromSvg("bad.svg", "<svg>\n<g>\n</svg>")
        );

        Assert.Equal(("bad.svg", 3), (mistake.File, mistake.Line));
    }

    /// <summary>
    /// Adds up the quads in the list, so overlapping pictures count twice and transparent ones
    /// count in full. Half the cross product of the diagonals is a quad's area, also when it has
    /// collapsed to a triangle: for a square of 100, (100, 100) and (-100, 100) give 20000 / 2 =
    /// 10000. The corners must run in order around the quad.
    /// </summary>
    static float PaintedArea()
    {
        UiDrawList list = new();
        UiSystem.Paint(list, new());
        return list
            .Vertices.ToArray()
            .Select(corner => corner.Position.AsVector2())
            .Chunk(UiDrawList.CornersPerQuad)
            .Sum(quad => Math.Abs(Vector2.Cross(quad[2] - quad[0], quad[3] - quad[1])) / 2);
    }
}
