namespace Vexlor.Engine.Models;

/// <summary>
/// A model's decals side by side in one texture. Each expression is another such texture, so a
/// face changes by changing its material.
/// </summary>
sealed class DecalSheet(IReadOnlyList<DecalArt> drawings, int cellPixels)
{
    /// <summary>Keeps neighbours from bleeding into each other when seen from afar.</summary>
    const float Margin = 1 / 32f;

    readonly Lazy<Material>[] materials =
    [
        .. Enum.GetValues<Expression>()
            .Select(expression => new Lazy<Material>(() =>
                Draw([.. drawings.Select(art => art.For(expression))], cellPixels)
            )),
    ];

    public Material MaterialFor(Expression expression) => materials[(int)expression].Value;

    public Vector2 UvOf(DecalArt art, Vector2 place)
    {
        int column = drawings.TakeWhile(other => other != art).Count();
        var inCell = new Vector2(Margin) + place * (1 - 2 * Margin);
        return new((column + inCell.X) / drawings.Count, inCell.Y);
    }

    /// <summary>Reads every drawing that an expression may need, so that none is read mid-frame.</summary>
    public void Prepare()
    {
        MaterialFor(Expression.Usual);
        foreach (var expression in Enum.GetValues<Expression>())
        foreach (var art in drawings)
            _ = art.For(expression).Picture;
    }

    static Material Draw(DecalArt[] row, int cellPixels)
    {
        var texture = new Texture(row.Length * cellPixels, cellPixels) { Mipmaps = true };
        foreach (var (column, art) in row.Index())
            texture.Paint(
                new PixelArea(column * cellPixels, 0, cellPixels, cellPixels),
                canvas =>
                {
                    canvas.Translate(Margin * cellPixels, Margin * cellPixels);
                    canvas.Scale(cellPixels * (1 - 2 * Margin) / DecalArt.Grid);
                    canvas.Scale(art.IsFlipped ? -1 : 1, 1, DecalArt.Grid / 2, 0);
                    canvas.DrawPicture(art.Picture);
                }
            );
        return new(Shading.Decal, texture);
    }
}
