using System.Collections.Concurrent;
using SkiaSharp;

namespace Vexlor.Engine.UI;

/// <summary>
/// Pages of rasterised sprites and letters, packed along a skyline. When they grow past their budget
/// or the window is resized, all are dropped and whatever is still in use is painted again. Within a
/// batch, what is added is painted at its end, on all the processor's cores at once: a screen that
/// opens needs dozens of pictures in one frame.
/// </summary>
static class Atlas
{
    const int PageSide = 2048;
    const int LargestOnPage = 640;
    const int Gutter = 1;
    const long BudgetPixels = 6L * PageSide * PageSide;

    static readonly Dictionary<(object Owner, int Variant), Patch> patches = [];
    static readonly List<(Texture Texture, Skyline Free)> pages = [];
    static readonly Stack<Texture> sparePages = [];
    static readonly List<Painting> batch = [];
    static bool isBatching;
    static long usedPixels;
    static long budget = BudgetPixels;
    static long droppedOnFrame = -1;
    static Vector2 screenSize;
    static bool isReleased;

    /// <summary>Changes whenever the pages are dropped.</summary>
    public static int Generation { get; private set; }

    /// <summary>Drops the pages at the next frame's start, so that they hold only what is shown after it.</summary>
    public static void Release() => isReleased = true;

    public static void BeginFrame()
    {
        if (usedPixels <= budget && screenSize == Screen.Size && !isReleased)
            return;

        // If one frame alone needs more than the budget, repainting it every frame would not help.
        if (usedPixels > budget && droppedOnFrame == Time.Frame - 1 && !isReleased)
        {
            budget = usedPixels * 2;
            return;
        }

        patches.Clear();
        // The pages are painted over rather than made anew, so that the old ones and their copies on
        // the graphics card do not live on beside the new ones until they are collected. Those that
        // stood spare since the last drop were not needed, and go.
        sparePages.Clear();
        foreach (var old in pages)
            sparePages.Push(old.Texture);
        pages.Clear();
        (usedPixels, screenSize, droppedOnFrame) = (0, Screen.Size, Time.Frame);
        isReleased = false;
        Generation++;
    }

    /// <summary>Holds the painting of what is added until <see cref="EndBatch"/>. Main thread only.</summary>
    public static void BeginBatch() => isBatching = true;

    /// <summary>Paints what the batch held, side by side, and waits for all of it.</summary>
    public static void EndBatch()
    {
        isBatching = false;
        if (batch.Count > 1)
        {
            // The largest first, and each to the next free core, so that no large picture is left to
            // start last, nor queued behind others on a core while the rest stand idle.
            batch.Sort((one, other) => other.Pixels.CompareTo(one.Pixels));
            Parallel.ForEach(
                Partitioner.Create(batch, loadBalance: true),
                painting => painting.Run()
            );
        }
        else if (batch.Count == 1)
            batch[0].Run();
        foreach (var painting in batch)
            painting.Finish();
        batch.Clear();
    }

    public static bool TryGet(object owner, int variant, out Patch patch) =>
        patches.TryGetValue((owner, variant), out patch);

    /// <param name="anyThread">Whether the painting may run on a worker, within a batch.</param>
    public static Patch Add(
        object owner,
        int variant,
        int width,
        int height,
        Action<SKCanvas> paint,
        bool anyThread = true
    )
    {
        bool onPage = Math.Max(width, height) <= LargestOnPage;
        var (texture, area) = onPage
            ? Place(width, height)
            : (NewTexture(width, height), new PixelArea(0, 0, width, height));
        var painting = new Painting(owner, texture, area, paint, gutters: onPage);
        if (isBatching && anyThread)
            batch.Add(painting);
        else
        {
            painting.Run();
            painting.Finish();
        }

        return patches[(owner, variant)] = new(
            texture,
            new Vector2(area.X, area.Y) / texture.Size,
            new Vector2(area.Right, area.Bottom) / texture.Size
        );
    }

    static Texture NewTexture(int width, int height)
    {
        usedPixels += width * height;
        return new(width, height);
    }

    /// <summary>On the first page with room for it, or on a new one.</summary>
    static (Texture, PixelArea) Place(int width, int height)
    {
        var (slotWidth, slotHeight) = (width + 2 * Gutter, height + 2 * Gutter);
        foreach (var (page, free) in pages)
            if (free.TryPlace(slotWidth, slotHeight, out var slot))
                return (page, Inside(slot));

        usedPixels += PageSide * PageSide;
        var (fresh, room) = (
            sparePages.TryPop(out var spare) ? spare : new Texture(PageSide, PageSide),
            new Skyline(PageSide)
        );
        pages.Add((fresh, room));
        room.TryPlace(slotWidth, slotHeight, out var first);
        return (fresh, Inside(first));

        static PixelArea Inside(PixelArea slot) =>
            new(
                slot.X + Gutter,
                slot.Y + Gutter,
                slot.Width - 2 * Gutter,
                slot.Height - 2 * Gutter
            );
    }

    sealed class Painting(
        object owner,
        Texture texture,
        PixelArea area,
        Action<SKCanvas> paint,
        bool gutters
    )
    {
        Exception? failure;

        public int Pixels => area.Width * area.Height;

        /// <summary>Touches only its own pixels and their gutter, so any thread may run it.</summary>
        public void Run()
        {
            try
            {
                texture.PaintWithin(
                    area,
                    canvas =>
                    {
                        canvas.Clear();
                        paint(canvas);
                    }
                );
            }
            catch (Exception error)
            {
                failure = error;
            }
            if (gutters)
                FillGutter(texture, area);
        }

        /// <summary>On the main thread, once it has run.</summary>
        public void Finish()
        {
            if (failure is not null)
                Log.Exception(failure, $"painting {owner}");
            var (x, y, width, height) = gutters
                ? (
                    area.X - Gutter,
                    area.Y - Gutter,
                    area.Width + 2 * Gutter,
                    area.Height + 2 * Gutter
                )
                : (area.X, area.Y, area.Width, area.Height);
            texture.MarkDirty(x, y, width, height);
        }
    }

    /// <summary>Repeats the edge all round, so that a stretched picture does not fade at its rim.</summary>
    static void FillGutter(Texture texture, PixelArea area)
    {
        const int Pixel = Texture.BytesPerPixel;
        var (left, right) = (area.X * Pixel, area.Right * Pixel);
        for (int y = area.Y; y < area.Bottom; y++)
        {
            var row = texture.Row(y);
            row.Slice(left, Pixel).CopyTo(row[(left - Pixel)..]);
            row.Slice(right - Pixel, Pixel).CopyTo(row[right..]);
        }

        var span = (left - Pixel)..(right + Pixel);
        texture.Row(area.Y)[span].CopyTo(texture.Row(area.Y - 1)[span]);
        texture.Row(area.Bottom - 1)[span].CopyTo(texture.Row(area.Bottom)[span]);
    }
}
