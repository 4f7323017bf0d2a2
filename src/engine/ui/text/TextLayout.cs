namespace Vexlor.Engine.UI;

/// <summary>Breaks characters into lines, and finds the size at which they fit a box.</summary>
sealed class TextLayout
{
    public const float IconEms = 1.2f;

    const float LineEms = 1.22f;
    const float BoldSpacingEms = 0.04f;
    const float SmallestScale = 0.3f;
    const float ShrinkStep = 0.94f;

    /// <summary>A word that is too long shrinks this far before it is split.</summary>
    const float WordSplittingScale = 0.5f;

    // Rounding must not wrap a text in the very box that was measured for it.
    const float Tolerance = 0.05f;

    bool splitsWord;

    /// <param name="FontSize">That of the line's largest character.</param>
    public readonly record struct Line(int Start, int End, float Width, float FontSize)
    {
        public float Height => FontSize * LineEms;
    }

    public List<TextCharacter> Characters { get; } = [];

    /// <summary>The lines before <see cref="Scale"/> is applied.</summary>
    public List<Line> Lines { get; } = [];

    public float FontSize { get; private set; }

    /// <summary>How far the text was shrunk to fit.</summary>
    public float Scale { get; private set; }

    public Vector2 Size { get; private set; }

    /// <param name="smallestSize">
    /// How far the text may shrink while it still reads. A line that would go smaller wraps
    /// instead, where the box has the height; only where it has neither does the text go smaller.
    /// </param>
    /// <param name="heightIsSet">
    /// Whether the box's height was given rather than measured from the text: only a given height can
    /// promise room for a second line to a line that was meant to keep to one.
    /// </param>
    public void Fit(
        Vector2 box,
        float fontSize,
        bool wraps,
        bool shrinks,
        float smallestSize = 0,
        bool heightIsSet = true
    )
    {
        FontSize = fontSize;
        box += new Vector2(Tolerance);
        float readable = Math.Max(SmallestScale, Math.Min(1, smallestSize / fontSize));
        if (!shrinks || readable <= SmallestScale)
        {
            TryFit(box, wraps, shrinks, SmallestScale);
            return;
        }
        if (TryFit(box, wraps, shrinks: true, readable))
            return;
        if (!wraps && heightIsSet && TryFit(box, wraps: true, shrinks: true, readable))
            return;
        TryFit(box, wraps, shrinks: true, SmallestScale);
    }

    bool TryFit(Vector2 box, bool wraps, bool shrinks, float smallestScale)
    {
        for (Scale = 1; ; Scale *= ShrinkStep)
        {
            Size = BreakLines(wraps ? box.X / Scale : float.PositiveInfinity) * Scale;
            bool fits =
                Size.X <= box.X && Size.Y <= box.Y && !(splitsWord && Scale > WordSplittingScale);
            if (fits)
                return true;
            if (!shrinks || Scale * ShrinkStep < smallestScale)
                return false;
        }
    }

    public float Advance(in TextCharacter character)
    {
        float ems = character.Icon is null ? Fonts.GlyphOf(character.CodePoint).Advance : IconEms;
        return (character.Size ?? FontSize) * (character.IsBold ? ems + BoldSpacingEms : ems);
    }

    Vector2 BreakLines(float limit)
    {
        Lines.Clear();
        splitsWord = false;
        var size = Vector2.Zero;
        int start = 0;
        do
        {
            var line = ReadLine(start, limit, out start);
            Lines.Add(line);
            size = new(Math.Max(size.X, line.Width), size.Y + line.Height);
        } while (start < Characters.Count);
        return size;
    }

    Line ReadLine(int start, float limit, out int next)
    {
        var line = new Line(start, start, 0, 0);
        Line? atLastBreak = null;
        float pen = 0;
        for (next = start; next < Characters.Count; next++)
        {
            var character = Characters[next];
            if (character.CodePoint == '\n')
            {
                line = line with { End = next++ };
                break;
            }
            if (next > start && MayBreak(Characters[next - 1].CodePoint, character.CodePoint))
                atLastBreak = line;

            pen += Advance(character);
            bool isSpace = character.CodePoint == ' ';
            if (pen > limit && !isSpace && next > start)
            {
                splitsWord |= atLastBreak is null;
                line = atLastBreak ?? line;
                next = line.End;
                break;
            }

            float fontSize = Math.Max(line.FontSize, character.Size ?? FontSize);
            line = new(start, next + 1, isSpace ? line.Width : pen, fontSize);
        }
        return line.FontSize > 0 ? line : line with { FontSize = FontSize };
    }

    // Chinese and Japanese break between any two characters, but no line starts with a stop.
    static bool MayBreak(int before, int after) =>
        after != ' '
        && (before == ' ' || ((IsIdeographic(before) || IsIdeographic(after)) && !IsStop(after)));

    static bool IsIdeographic(int codePoint) =>
        codePoint is (>= 0x2E80 and <= 0x9FFF) or (>= 0xFF00 and <= 0xFFEF);

    static bool IsStop(int codePoint) => "、。，．！？：；）」』ー,.!?)".Contains((char)codePoint);
}
