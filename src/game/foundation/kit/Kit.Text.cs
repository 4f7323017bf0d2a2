namespace Vexlor.Game.Foundation;

/// <summary>The pieces that every view is composed of. docs/kit.md shows each in use.</summary>
public static partial class Kit
{
    /// <summary>Fixed text from the localisation table, read again each time it is shown.</summary>
    public static Label Text(string key, TextStyle? style = null)
    {
        var label = Label(style).Named(key);
        label.Add(new LocalizationTextKey { keyLocalization = key, isOutline = label.Outlined });
        return label;
    }

    /// <summary>Text that code fills in.</summary>
    public static Label Label(TextStyle? style = null, string text = "")
    {
        style ??= TextStyle.Body;
        return new(text, style.Size)
        {
            Color = style.Color,
            Outlined = style.IsOutlined,
            SmallestFontSize = Theme.SmallestText,
        };
    }

    public static Label Left(this Label label) => label.Align(Alignment.Start);

    public static Label Right(this Label label) => label.Align(Alignment.End);

    /// <summary>Shrinks where it would have wrapped, down to the smallest size that reads; wraps after that.</summary>
    public static Label OneLine(this Label label)
    {
        label.Wraps = false;
        return label;
    }

    /// <param name="name">A file under assets/icons, such as "currency/coin".</param>
    public static Image Icon(string name, float size = Theme.Icon) =>
        new Image(Sprite.Icon(name)).Size(size);

    /// <summary>A square for a sprite that code chooses. It shows nothing until it has one.</summary>
    public static Image Picture(float size = Theme.Icon) =>
        new Image(Skins.Blank).Named("Picture").Size(size);

    /// <summary>An icon with a number beside it.</summary>
    public static Row Amount(string icon, Label amount) =>
        Row(Icon(icon, amount.FontSize * 1.45f), amount.OneLine()).Gap(Theme.SmallGap / 2);

    /// <summary>An icon and a name on the left; a value, or a change of it, on the right.</summary>
    public static Row StatRow(string icon, string key, params SceneObject[] values) =>
        Row([Icon(icon, Theme.SmallIcon), Text(key).Left().OneLine().Grow(), .. values])
            .Gap(Theme.SmallGap);

    /// <summary>
    /// A figure before and after a change, as every page that shows one puts it: the old, an arrow, the
    /// new, each in a column of its own so that a list of them lines up. It goes in a <see cref="StatRow"/>.
    /// </summary>
    public static Row Change(SceneObject before, SceneObject after, float columnWidth) =>
        Row(
                Stack(before).Width(columnWidth),
                Icon("control/right", ChangeArrowSize),
                Stack(after).Width(columnWidth)
            )
            .Gap(Theme.SmallGap)
            .Named("Change");

    const float ChangeArrowSize = 40;

    /// <summary>What a list shows while it has nothing in it.</summary>
    public static Column EmptyNote(
        string key,
        string icon = "control/search",
        TextStyle? style = null
    ) =>
        Column(Icon(icon, Theme.LargeIcon), Text(key, style ?? TextStyle.Value).MaxSize(width: 700))
            .Named("EmptyNote")
            .Pin(Anchor.Center);
}
