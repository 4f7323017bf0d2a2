/*
 * Draws a page of equal cards, each a picture with a caption below it, and prints the path once
 * the page is saved. Save works out the grid and gives each card its rectangle and row tint, and
 * Draw fills it in.
 */
using SkiaSharp;

namespace Vexlor.Play;

/// <summary>Lays captioned pictures out in a grid of cards and saves the page.</summary>
static class CardSheet
{
    const int Gap = 8;
    const int CaptionHeight = 26;
    const float Corner = 12;

    static readonly SKColor Backdrop = new(0xff52448c);
    static readonly SKColor Ink = new(0xff3a2a4d);
    static readonly SKColor Warning = new(0xffe02040);
    static readonly SKColor[] RowTints =
    [
        new(0xffe8f8c8),
        new(0xffffe8cc),
        new(0xffd8f0ff),
        new(0xffeee0ff),
    ];

    public sealed record Card(Texture Picture, string Caption, bool IsWrong = false);

    /// <summary>
    /// Needs at least one card, and pictures of one size, because the first card sets the size of
    /// every cell.
    /// </summary>
    public static void Save(string path, IReadOnlyList<Card> cards, int columns)
    {
        // A short list narrows the page instead of leaving empty columns.
        columns = Math.Min(columns, cards.Count);
        // Each cell carries the gap on its right and below, and the page adds one more for the
        // left and top. Six columns of 232-pixel pictures give 6 * 240 + 8 = 1448 pixels.
        int width = cards[0].Picture.Width + Gap;
        int height = cards[0].Picture.Height + CaptionHeight + Gap;
        int rows = (cards.Count + columns - 1) / columns;
        new Texture(columns * width + Gap, rows * height + Gap)
            .Paint(canvas =>
            {
                canvas.Clear(Backdrop);
                foreach (var (index, card) in cards.Index())
                {
                    var (row, column) = Math.DivRem(index, columns);
                    Draw(
                        canvas,
                        card,
                        SKRect.Create(
                            Gap + column * width,
                            Gap + row * height,
                            width - Gap,
                            height - Gap
                        ),
                        RowTints[row % RowTints.Length]
                    );
                }
            })
            .SavePng(path);
        Console.WriteLine(path);
    }

    static void Draw(SKCanvas canvas, Card card, SKRect area, SKColor tint)
    {
        // White in the middle fades to the row's tint at 0.6 of the width; Clamp carries the tint
        // on into the corners.
        using var glow = SKShader.CreateRadialGradient(
            new(area.MidX, area.MidY),
            area.Width * 0.6f,
            [SKColors.White, tint],
            SKShaderTileMode.Clamp
        );
        using var face = new SKPaint { Shader = glow, IsAntialias = true };
        canvas.DrawRoundRect(area, Corner, Corner, face);

        using var image = card.Picture.ToImage();
        canvas.DrawImage(image, area.Left, area.Top, SKSamplingOptions.Default);

        using var font = new SKFont(SKTypeface.Default, 15) { Embolden = true };
        using var ink = new SKPaint { Color = card.IsWrong ? Warning : Ink, IsAntialias = true };
        // Shrinks a caption that is too wide but never enlarges one: 448 pixels of text in a
        // 232-pixel card gives 224 / 448, so size 15 becomes 7.5. The inner Max keeps an empty
        // caption from dividing by zero.
        font.Size *= Math.Min(1, (area.Width - Gap) / Math.Max(font.MeasureText(card.Caption), 1));
        canvas.DrawText(card.Caption, area.MidX, area.Bottom - Gap, SKTextAlign.Center, font, ink);
    }
}
