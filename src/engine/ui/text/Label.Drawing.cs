/*
 * Draws a label's laid-out text and finds caret positions in it. Draw takes the layout fitted to
 * the space inside the padding and goes over its lines once, or twice when outlined; each pass
 * moves a pen along the characters and hands them to DrawLetter or DrawIcon. CaretX adds up the
 * same advances from the same LineStart, so the two must change together or the caret leaves the
 * letters.
 */
namespace Vexlor.Engine.UI;

partial class Label
{
    /// <summary>From the middle of a line down to its baseline, which centres the capitals.</summary>
    const float BaselineEms = 0.36f;

    /// <summary>Where a caret before a character of the first line stands, in the label's space.</summary>
    internal float CaretX(int index)
    {
        var text = FittedTo(Size - Padding.Total);
        float x = LineStart(text, text.Lines[0]);
        // An index past the end stops after the last character.
        for (int i = 0; i < Math.Min(index, text.Characters.Count); i++)
            x += text.Advance(text.Characters[i]) * text.Scale;
        return x;
    }

    internal override void Draw(UiPainter painter)
    {
        var text = FittedTo(Size - Padding.Total);

        // Every outline goes first, or each would cover the letter before it.
        if (Outlined)
            DrawLines(painter, text, isOutline: true);
        DrawLines(painter, text, isOutline: false);
    }

    void DrawLines(UiPainter painter, TextLayout text, bool isOutline)
    {
        float top =
            Rect.Max.Y - Padding.Top - (InnerSize.Y - text.Size.Y) * VerticalAlignment.Lead();
        foreach (var line in text.Lines)
        {
            float drop = line.Height / 2 + line.FontSize * BaselineEms;
            var pen = new Vector2(LineStart(text, line), top - drop * text.Scale);
            // VisibleCharacters counts through the whole text, not per line: at 10, a line from 8
            // to 15 draws two.
            for (int i = line.Start; i < Math.Min(line.End, VisibleCharacters); i++)
            {
                var character = text.Characters[i];
                float size = (character.Size ?? FontSize) * text.Scale;
                if (character.Icon is null)
                    DrawLetter(painter, character, pen, size, isOutline);
                else if (!isOutline)
                    DrawIcon(painter, character.Icon, pen, size);
                // Icons move the pen in the outline pass too, or the outlines after them would
                // miss their letters.
                pen.X += text.Advance(character) * text.Scale;
            }
            top -= line.Height * text.Scale;
        }
    }

    void DrawLetter(
        UiPainter painter,
        in TextCharacter letter,
        Vector2 pen,
        float size,
        bool isOutline
    )
    {
        // The label's colour gives up its own alpha here, as Alpha is multiplied into whichever
        // colour is chosen.
        var (stroke, color) = isOutline
            ? (GlyphStroke.Outline, OutlineColor)
            : (
                letter.IsBold ? GlyphStroke.Bold : GlyphStroke.Plain,
                letter.Color ?? Color.WithAlpha(1)
            );
        painter.DrawGlyph(
            Fonts.GlyphOf(letter.CodePoint),
            pen,
            size,
            stroke,
            color.WithAlpha(color.A * Alpha)
        );
    }

    void DrawIcon(UiPainter painter, string icon, Vector2 pen, float size)
    {
        // A number picks from Sprites, and one out of range draws nothing; other text is an icon's
        // name.
        var sprite = int.TryParse(icon, out int index)
            ? Sprites.ElementAtOrDefault(index)
            : Sprite.FindIcon(icon);
        if (sprite is null)
            return;

        float side = size * TextLayout.IconEms;
        // Centred 0.36 em above the baseline, level with the middle of the capitals.
        var area = new Rect(pen.X, pen.Y + size * BaselineEms - side / 2, side, side);
        painter.DrawSprite(sprite, area, Color.White.WithAlpha(Alpha));
    }

    float LineStart(TextLayout text, TextLayout.Line line) =>
        Rect.Min.X + Padding.Left + (InnerSize.X - line.Width * text.Scale) * Alignment.Lead();
}
