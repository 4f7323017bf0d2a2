namespace Vexlor.Engine.UI;

/// <summary>
/// Shows a sprite, or a plain rectangle without one. With children it is a panel that fits around
/// them; without, it has its sprite's size unless it is given another.
/// </summary>
public class Image : Graphic
{
    public Image(Sprite? sprite = null, params SceneObject[] children)
        : base(sprite?.Name ?? nameof(Image), children) => Sprite = sprite;

    public Sprite? Sprite
    {
        get;
        set => Change(ref field, value);
    }

    /// <summary>Fits an unsliced sprite inside the rectangle rather than distorting it.</summary>
    public bool PreserveAspect { get; set; } = true;

    /// <summary>Divides the size of a sliced sprite's border.</summary>
    public float PixelsPerUnitMultiplier { get; set; } = 1;

    public FillMode FillMode { get; set; }

    public float FillAmount
    {
        get;
        set => field = float.IsNaN(value) ? 0 : Math.Clamp(value, 0, 1);
    } = 1;

    /// <summary>A glint that sweeps across it now and then; add one with <c>Add&lt;Shine&gt;()</c>.</summary>
    internal Shine? Shine { get; set; }

    public void SetNativeSize()
    {
        if (Sprite is not null)
            Size = Sprite.Size;
    }

    protected override Vector2 MeasureContent(Vector2 room)
    {
        if (Sprite is null || CountInFlow() > 0)
            return base.MeasureContent(room);

        var native = Sprite.Size;
        return (Sprite.IsSliced, FixedWidth, FixedHeight) switch
        {
            (false, { } width, null) => native * (width / native.X),
            (false, null, { } height) => native * (height / native.Y),
            _ => native,
        };
    }

    internal override void Draw(UiPainter painter)
    {
        if (FillAmount <= 0)
            return;

        var area = Rect;
        if (PreserveAspect && Sprite is { IsSliced: false } && CountInFlow() == 0)
        {
            var scales = area.Size / Sprite.Size;
            var fitted = Sprite.Size * Math.Min(scales.X, scales.Y);
            area = new(area.Center - fitted / 2, fitted);
        }

        float borderScale = 1 / PixelsPerUnitMultiplier;
        for (int piece = 0; piece < FillShape.Pieces(FillMode, FillAmount); piece++)
        {
            FillShape.Cut(painter, area, FillMode, FillAmount, piece);
            painter.DrawSprite(Sprite, area, Color, borderScale);
            Shine?.Draw(painter, Sprite, area, Color.A, borderScale);
            painter.ClearCuts();
        }
    }
}
