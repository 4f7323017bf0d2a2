namespace Vexlor.Engine.UI;

/// <summary>Rich text that wraps and then shrinks, so that it never leaves its rectangle.</summary>
public partial class Label : Graphic
{
    /// <summary>The game's darkest colour, which outlines text.</summary>
    public static readonly Color Ink = Color.Hex(0x3A2A4D);

    readonly TextLayout layout = new();
    bool isParsed;
    (
        Vector2 Box,
        float FontSize,
        bool Wraps,
        bool Shrinks,
        float Smallest,
        bool HeightIsSet
    )? fittedTo;

    public Label(string text = "", float fontSize = 40)
        : base(nameof(Label), []) => (Text, FontSize) = (text, fontSize);

    [System.Diagnostics.CodeAnalysis.AllowNull]
    public string Text
    {
        get;
        set
        {
            isParsed &= field == value;
            Change(ref field, value ?? "");
        }
    } = "";

    /// <summary>The text as it is read, without tags.</summary>
    public string PlainText => ReadsTags ? RichText.Strip(Text) : Text;

    /// <summary>Switch it off for what a player wrote, so that a name cannot hold tags.</summary>
    public bool ReadsTags
    {
        get;
        set
        {
            isParsed &= field == value;
            Change(ref field, value);
        }
    } = true;

    public float FontSize
    {
        get;
        set => Change(ref field, value);
    }

    public bool Wraps
    {
        get;
        set => Change(ref field, value);
    } = true;

    public bool ShrinksToFit
    {
        get;
        set => Change(ref field, value);
    } = true;

    /// <summary>
    /// The size below which shrinking text would no longer read: a line that needs to go smaller
    /// wraps first, if its box was given the height, and goes smaller only where it cannot.
    /// </summary>
    public float SmallestFontSize
    {
        get;
        set => Change(ref field, value);
    }

    /// <summary>A thick round outline with a drop, for text over pictures and buttons.</summary>
    public bool Outlined { get; set; }

    public Color OutlineColor { get; set; } = Ink;

    public Alignment Alignment { get; set; } = Alignment.Center;

    public Alignment VerticalAlignment { get; set; } = Alignment.Center;

    /// <summary>What a sprite tag with a number shows. A tag with a name shows that icon.</summary>
    public IReadOnlyList<Sprite> Sprites { get; set; } = [];

    /// <summary>How many characters show. The rest keep their places, so words do not jump.</summary>
    public int VisibleCharacters { get; set; } = int.MaxValue;

    /// <summary>Below 1 when the text had to shrink.</summary>
    public float FittedScale => FittedTo(Size - Padding.Total).Scale;

    TextLayout Parsed
    {
        get
        {
            if (!isParsed)
            {
                RichText.Parse(Text, ReadsTags, layout.Characters);
                (isParsed, fittedTo) = (true, null);
            }
            return layout;
        }
    }

    internal override bool CanShrink(int axis) => !IsFixed(axis);

    protected override Vector2 MeasureContent(Vector2 room) =>
        Vector2.Min(room, FittedTo(room).Size);

    TextLayout FittedTo(Vector2 box)
    {
        var text = Parsed;
        var wanted = (box, FontSize, Wraps, ShrinksToFit, SmallestFontSize, IsFixed(Vertical));
        if (fittedTo != wanted)
            text.Fit(box, FontSize, Wraps, ShrinksToFit, SmallestFontSize, wanted.Item6);
        fittedTo = wanted;
        return text;
    }
}
