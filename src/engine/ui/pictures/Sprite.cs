using SkiaSharp;

namespace Vexlor.Engine.UI;

/// <summary>
/// A picture without a resolution. It is rasterised when it is first drawn, at the size it is
/// drawn, so make each one once and share it.
/// </summary>
public sealed partial class Sprite
{
    const int LargestSide = 2048;
    const int ExactSizesKept = 8;

    /// <summary>Every sprite whose texture is supplied and still about, also those that a catalogue keeps for good.</summary>
    static readonly List<WeakReference<Sprite>> supplied = [];

    static readonly Sprite Solid = Painted(
        "solid",
        1,
        1,
        canvas => canvas.DrawColor(SKColors.White)
    );

    readonly Action<SKCanvas>? paint;
    readonly Func<Texture?>? supplyTexture;
    int sharpestSide = LargestSide;
    Texture? texture;
    int atlasGeneration;
    int sizesPainted;
    long drawnOnFrame;
    bool paintsOnMainThread;
    Aside? aside;

    Sprite(
        string name,
        Vector2 size,
        Insets border,
        Action<SKCanvas>? paint,
        Func<Texture?>? supplyTexture = null
    ) =>
        (Name, Size, Border, this.paint, this.supplyTexture) = (
            name,
            size,
            border,
            paint,
            supplyTexture
        );

    public string Name { get; }

    /// <summary>Its own size, in canvas units.</summary>
    public Vector2 Size { get; }

    /// <summary>The rim that keeps its size while the middle stretches.</summary>
    public Insets Border { get; }

    public bool IsSliced => Border != default;

    /// <summary>Its shape in white, to be tinted.</summary>
    public Sprite Silhouette =>
        field ??= new($"{Name} silhouette", Size, Border, PaintSilhouette)
        {
            // A supplied texture may be a snapshot, which is taken on the main thread.
            paintsOnMainThread = supplyTexture is not null,
        };

    internal static Patch SolidPatch => Solid.PatchFor(Vector2.One)!.Value;

    /// <param name="paint">Draws in canvas units, from the top left with y down.</param>
    /// <param name="sharpestSide">
    /// For a picture with no sharp detail, such as a glow: it is painted at most this many pixels a
    /// side and stretched beyond, which looks the same and holds a fraction of the memory when it
    /// is shown large on a large window.
    /// </param>
    public static Sprite Painted(
        string name,
        float width,
        float height,
        Action<SKCanvas> paint,
        Insets border = default,
        int? sharpestSide = null
    ) =>
        new(name, new(width, height), border, paint) { sharpestSide = sharpestSide ?? LargestSide };

    /// <param name="supply">
    /// Asked each time the sprite is drawn, until it has the texture, and again when it is next drawn
    /// after a release that it was not on the screen for.
    /// </param>
    public static Sprite FromTexture(string name, float width, float height, Func<Texture?> supply)
    {
        var sprite = new Sprite(name, new(width, height), default, null, supply);
        lock (supplied)
            supplied.Add(new(sprite));
        return sprite;
    }

    /// <summary>
    /// A large picture that is made on a worker when it is first asked for, with its smaller copies, so
    /// that no frame waits for it; nothing is drawn in its place until it is ready. A scripted run makes it at once, as its
    /// pictures must be whole. Once made it is kept through releases, as making it again would leave its
    /// place empty for a moment each time it is next shown, until <see cref="Forget"/>.
    /// </summary>
    /// <param name="make">Runs off the main thread, so it must leave live objects alone.</param>
    public static Sprite MadeAside(string name, float width, float height, Func<Texture> make)
    {
        var aside = new Aside(make);
        return new(name, new(width, height), default, null, aside.Supply) { aside = aside };
    }

    /// <summary>
    /// Asks a supplied texture for itself ahead of its first drawing, as a drawing would. True once it
    /// has it, and for a sprite that is painted. Main thread only.
    /// </summary>
    public bool Prepare() => supplyTexture is null || PatchFor(Vector2.One) is not null;

    /// <summary>
    /// Lets go of a picture made aside, and of the making of one, for when it is not wanted for a
    /// while. It is made again when next asked for. Main thread only.
    /// </summary>
    public void Forget()
    {
        if (aside is null)
            return;
        texture = null;
        aside.Forget();
    }

    /// <summary>Paints it on a canvas, in its own units, as part of a larger picture.</summary>
    public void PaintOn(SKCanvas canvas)
    {
        paint?.Invoke(canvas);
        texture ??= supplyTexture?.Invoke();
        if (texture is null)
            return;

        using var image = texture.ToImage();
        canvas.DrawImage(
            image,
            SKRect.Create(Size.X, Size.Y),
            new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear)
        );
    }

    public override string ToString() => Name;

    /// <summary>
    /// Lets go of the supplied textures that were not drawn in the last frame, such as portraits and
    /// maps. Each is asked for again when its sprite is next drawn. Main thread only.
    /// </summary>
    internal static void ForgetUndrawnTextures()
    {
        long lastFrame = Time.Frame - 1;
        lock (supplied)
            supplied.RemoveAll(weak =>
            {
                if (!weak.TryGetTarget(out var sprite))
                    return true;
                if (sprite.drawnOnFrame < lastFrame)
                    sprite.texture = null;
                return false;
            });
    }

    /// <summary>None while a supplied texture is not ready.</summary>
    internal Patch? PatchFor(Vector2 pixels)
    {
        if (supplyTexture is not null)
        {
            drawnOnFrame = Time.Frame;
            return (texture ??= supplyTexture()) is { } ready ? Patch.Whole(ready) : null;
        }

        if (atlasGeneration != Atlas.Generation)
            (atlasGeneration, sizesPainted) = (Atlas.Generation, 0);

        pixels *= MathF.Min(1, sharpestSide / MathF.Max(pixels.X, pixels.Y));
        var (width, height) = (Side(pixels.X), Side(pixels.Y));
        if (Atlas.TryGet(this, Variant(width, height), out var patch))
            return patch;

        // A picture whose size is animated makes do with a few coarse sizes.
        if (sizesPainted >= ExactSizesKept)
            (width, height) = (CoarseSide(width), CoarseSide(height));
        return Atlas.TryGet(this, Variant(width, height), out patch)
            ? patch
            : Rasterise(width, height);
    }

    static int Side(float pixels) => Math.Clamp((int)MathF.Round(pixels), 1, LargestSide);

    static int CoarseSide(int pixels) =>
        Side(float.Exp2(MathF.Ceiling(MathF.Log2(pixels) * 2) / 2));

    static int Variant(int width, int height) => width << 16 | height;

    Patch Rasterise(int width, int height)
    {
        sizesPainted++;
        return Atlas.Add(
            this,
            Variant(width, height),
            width,
            height,
            canvas =>
            {
                canvas.Scale(width / Size.X, height / Size.Y);
                PaintOn(canvas);
            },
            anyThread: !paintsOnMainThread
        );
    }

    void PaintSilhouette(SKCanvas canvas)
    {
        using var whiten = SKColorFilter.CreateBlendMode(SKColors.White, SKBlendMode.SrcIn);
        using var layer = new SKPaint { ColorFilter = whiten };
        canvas.SaveLayer(layer);
        PaintOn(canvas);
        canvas.Restore();
    }

    /// <summary>The making of a picture on a worker, for <see cref="MadeAside"/>.</summary>
    sealed class Aside(Func<Texture> make)
    {
        Task<Texture>? making;

        public Texture? Supply()
        {
            if (Background.HoldsClock)
                return make();
            making ??= Background.Run(() =>
            {
                var picture = make();
                picture.HalveAhead();
                return picture;
            });
            if (!making.IsCompleted)
                return null;
            var made = making;
            making = null;
            return made.GetAwaiter().GetResult();
        }

        public void Forget() => making = null;
    }
}
