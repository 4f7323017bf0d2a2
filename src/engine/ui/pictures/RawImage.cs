namespace Vexlor.Engine.UI;

/// <summary>Shows a texture as it is, such as what a preview camera sees.</summary>
public class RawImage(Texture? texture = null, params SceneObject[] children)
    : Graphic(nameof(RawImage), children)
{
    public Texture? Texture { get; set; } = texture;

    /// <summary>Repeated as a pattern while there is no texture.</summary>
    public Sprite? Tile { get; set; }

    /// <summary>The part shown, from the bottom left. Past 0 and 1 the picture repeats.</summary>
    public Rect UvRect { get; set; } = new(0, 0, 1, 1);

    internal override void Draw(UiPainter painter)
    {
        if ((Texture is null && Tile is null) || UvRect.Width <= 0 || UvRect.Height <= 0)
            return;

        var area = Rect;
        var tileSize = area.Size / UvRect.Size;
        painter.Cut(area.Min, Vector2.UnitX);
        painter.Cut(area.Min, Vector2.UnitY);
        painter.Cut(area.Max, -Vector2.UnitX);
        painter.Cut(area.Max, -Vector2.UnitY);
        for (float v = MathF.Floor(UvRect.Min.Y); v < UvRect.Max.Y; v++)
        for (float u = MathF.Floor(UvRect.Min.X); u < UvRect.Max.X; u++)
        {
            var tile = new Rect(area.Min + (new Vector2(u, v) - UvRect.Min) * tileSize, tileSize);
            if (Texture is not null)
                painter.DrawPatch(Patch.Whole(Texture), tile, Color);
            else
                painter.DrawSprite(Tile, tile, Color);
        }
        painter.ClearCuts();
    }
}
