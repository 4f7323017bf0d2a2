namespace Vexlor.Game.Foundation;

partial class Kit
{
    const float IconButtonSize = 108;
    const float ButtonMinimumWidth = 280;

    /// <summary>Raised after the action of any button of the kit, for the click sound.</summary>
    public static event Action? ButtonClicked;

    public static Button Button(Tone tone, string key, Action? onClick) =>
        Button(tone, onClick, Text(key, TextStyle.Button).OneLine()).Named(key);

    public static Button Button(Tone tone, string icon, string key, Action? onClick) =>
        Button(tone, onClick, Icon(icon, 68), Text(key, TextStyle.Button).OneLine()).Named(key);

    /// <summary>A button with anything in a row on its face.</summary>
    public static Button Button(Tone tone, Action? onClick, params SceneObject[] content) =>
        Dress(new Button(onClick), tone, content);

    /// <summary>Offers something for watching an advert.</summary>
    public static Button AdvertButton(string key, Action? onClick) =>
        Button(Tone.Advert, "control/advert", key, onClick);

    /// <param name="key">What is bought, written over the price; none shows the price alone.</param>
    public static PriceButton PriceButton(Tone tone, string? key, Action? onClick)
    {
        var button = new PriceButton(onClick) { Tone = tone }.Named(key ?? "Price");
        var price = Row(button.Currency, button.Price).Gap(Theme.SmallGap / 2);
        return key is null
            ? Dress(button, tone, [price])
            : Dress(button, tone, [Column(Text(key, TextStyle.Small).OneLine(), price).Gap(0)]);
    }

    public static Button IconButton(
        Tone tone,
        string icon,
        Action? onClick,
        float size = IconButtonSize
    )
    {
        // A small button takes a smaller copy of the skin, or it would be all corners.
        var face = new Image(Skins.Button(tone))
        {
            PixelsPerUnitMultiplier = Math.Max(1, IconButtonSize / size),
        };
        return Tappable(onClick, face.Fill(), Icon(icon, size * 0.62f).Offset(0, size * 0.07f))
            .Named(Path.GetFileName(icon))
            .Size(size, size * 1.06f);
    }

    /// <summary>What every close button is called.</summary>
    public const string CloseName = "Close";

    public static Button CloseButton(Action? onClick) =>
        IconButton(Tone.Danger, "control/close", onClick, 96).Named(CloseName);

    public static Button BackButton(Action? onClick) =>
        IconButton(Tone.Info, "control/back", onClick).Named("Back");

    /// <summary>The small plus at the end of a counter.</summary>
    public static Button AddButton(Action? onClick) =>
        IconButton(Tone.Confirm, "control/plus", onClick, 64).Named("Add");

    /// <summary>A big disc for what can be done here and now, with its caption over the rim.</summary>
    public static Button RoundButton(
        Tone tone,
        string icon,
        string? key,
        Action? onClick,
        float size = 180
    )
    {
        var button = Tappable(
            onClick,
            new Image(Skins.RoundButton(tone)).Fill(),
            Icon(icon, size * 0.6f).Offset(0, size * 0.07f)
        );
        if (key is not null)
            button.With(
                Text(key, TextStyle.Value).OneLine().Width(size * 1.3f).Pin(Anchor.Bottom, y: -4)
            );
        return button.Named(key ?? Path.GetFileName(icon)).Size(size);
    }

    /// <summary>A bare icon over its caption, for the bars and the edges of the world view.</summary>
    public static Button MenuButton(string icon, string key, Action? onClick, float size = 112) =>
        Tappable(onClick, Column(Icon(icon, size), Text(key, TextStyle.Small).OneLine()).Gap(-8))
            .Named(key)
            .MaxSize(width: size * 1.8f);

    /// <summary>Makes a button of anything, such as a card, and fits it.</summary>
    public static Button Tappable(Action? onClick, params SceneObject[] children)
    {
        foreach (var child in children.OfType<UiElement>())
            child.Grow();
        return WithClickSound(new Button(onClick, children));
    }

    /// <summary>Covers its parent with an unseen button: "tap anywhere to go on".</summary>
    public static Button TapAnywhere(Action? onClick) =>
        new Button(onClick) { ShowsFeedback = false }
            .Named("TapAnywhere")
            .Fill();

    /// <summary>The low form of a text button, for rows and cards.</summary>
    public static T Small<T>(this T button)
        where T : Button => button.Resized(190, Theme.SmallButtonHeight, 0.78f);

    /// <summary>The tall form of a text button, for the one main action.</summary>
    public static T Large<T>(this T button)
        where T : Button => button.Resized(420, Theme.LargeButtonHeight, 1.25f);

    public static void SetTone(this Button button, Tone tone) =>
        button.Image!.Sprite = Skins.Button(tone);

    static T Resized<T>(this T button, float width, float height, float contentScale)
        where T : Button
    {
        // A low button's words shrink with it, but never below the smallest text, which the player must read.
        foreach (var label in button.Descendants<Label>())
            label.FontSize = MathF.Max(
                label.FontSize * contentScale,
                MathF.Min(label.FontSize, Theme.SmallestText)
            );
        foreach (var icon in button.Descendants<Image>().Where(image => !image.IgnoresLayout))
            (icon.FixedWidth, icon.FixedHeight) = (
                icon.FixedWidth * contentScale,
                icon.FixedHeight * contentScale
            );
        return button.MinSize(width, height);
    }

    static T Dress<T>(T button, Tone tone, SceneObject[] content)
        where T : Button =>
        WithClickSound(button)
            .With(new Image(Skins.Button(tone)).Fill(), Row(content).Gap(Theme.SmallGap).Grow())
            .Padding(26, 8, 26, 24)
            .MinSize(ButtonMinimumWidth, Theme.ButtonHeight);

    static T WithClickSound<T>(T button)
        where T : Button
    {
        button.Clicked += () => ButtonClicked?.Invoke();
        return button;
    }
}
