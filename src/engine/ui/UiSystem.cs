namespace Vexlor.Engine.UI;

/// <summary>Keeps the canvases that are showing in order, lays them out and paints them.</summary>
public static class UiSystem
{
    static readonly List<Canvas> showing = [];
    static readonly List<(Canvas Canvas, float Rank)> layers = [];
    static readonly UiPainter painter = new();
    static Task? warmingUp;

    /// <summary>
    /// Readies the libraries that draw text and pictures, whose first use is slow, on two worker
    /// threads side by side, once. A host calls it before it opens its window, and an entry point
    /// sooner still, so that the first frame comes sooner.
    /// </summary>
    public static Task WarmUpAsync() =>
        warmingUp ??= Task.WhenAll(Task.Run(Fonts.WarmUp), Task.Run(SvgPicture.WarmUp));

    /// <summary>Adds every canvas to the host's lists, rasterising what it has not yet.</summary>
    public static void Paint(UiDrawList screen, UiDrawList world)
    {
        Atlas.BeginFrame();
        Atlas.BeginBatch();
        try
        {
            foreach (var (canvas, _) in Layers())
                painter.Paint(canvas, canvas.Root.Space is CanvasSpace.Screen ? screen : world);
        }
        finally
        {
            Atlas.EndBatch();
        }
    }

    /// <summary>From back to front: the world's canvases from afar, then the screen's by order.</summary>
    internal static List<(Canvas Canvas, float Rank)> Layers()
    {
        const float BehindTheScreen = -100_000;
        var eye = Camera.Main?.Object.Position ?? Vector3.Zero;
        layers.Clear();
        foreach (var canvas in showing)
        {
            if (!canvas.IsLayer)
                continue;

            float rank = canvas.SortingOrder;
            if (canvas.Root.Space is not CanvasSpace.Screen)
                rank += BehindTheScreen - Vector3.Distance(eye, canvas.Position);

            // An insertion sort, as equals must keep their order.
            int place = layers.Count;
            while (place > 0 && layers[place - 1].Rank > rank)
                place--;
            layers.Insert(place, (canvas, rank));
        }
        return layers;
    }

    internal static void Track(Canvas canvas)
    {
        showing.Remove(canvas);
        if (canvas.ActiveInHierarchy)
            showing.Add(canvas);
    }

    internal static void Update()
    {
        foreach (var canvas in showing)
        {
            canvas.FitScreen();
            canvas.EnsureLayout();
        }
    }

    internal static void Reset()
    {
        showing.Clear();
        PointerRouter.Reset();
    }
}
