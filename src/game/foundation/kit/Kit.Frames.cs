namespace Vexlor.Game.Foundation;

partial class Kit
{
    const float ModalDimming = 0.7f;
    const float PrizeDimming = 0.88f;
    const float WindowMaximumHeight = 1640;

    /// <summary>Covers its parent with a patterned wash that lets no tap through.</summary>
    public static Image Backdrop(Tone? tone = null)
    {
        var pattern = new RawImage { Tile = Skins.Pattern, UvRect = new(0, 0, 4.5f, 8) };
        return new Image(
            Skins.Backdrop(tone ?? Tone.Neutral),
            pattern.Tinted(Color.White.WithAlpha(0.07f)).Fill()
        )
            .Opaque()
            .Named("Backdrop")
            .Fill()
            .Blocking();
    }

    /// <summary>A whole screen: backdrop, room for the top bar, a title line, the body and a footer.</summary>
    /// <param name="footer">Usually a dock of tabs. None leaves room for the bottom bar.</param>
    public static Stack Screen(
        string title,
        Action? onBack,
        SceneObject body,
        SceneObject? footer = null,
        Tone? tone = null
    ) => Screen(Text(title, TextStyle.Title), onBack, body, footer, tone).Named(title);

    public static Stack Screen(
        Label title,
        Action? onBack,
        SceneObject body,
        SceneObject? footer = null,
        Tone? tone = null
    )
    {
        var page = Column(Header(title, onBack), body.Element.Grow())
            .Padding(Theme.Margin, 0, Theme.Margin, Theme.Gap);
        return Layer(
            Backdrop(tone),
            Column(Space(Theme.TopBarHeight), page.Grow(), footer ?? Space(Theme.BottomBarHeight))
                .Gap(0)
                .Fill()
        );
    }

    /// <summary>What a screen's title line is named, by which what floats over a page keeps off it.</summary>
    public const string HeadingName = "Header";

    /// <summary>A screen's title on a ribbon, with the way back on its left.</summary>
    public static Stack Header(Label title, Action? onBack)
    {
        var header = Stack(Ribbon(title).MaxSize(width: 780)).Named(HeadingName);
        return onBack is null ? header : header.With(BackButton(onBack).Pin(Anchor.Left, y: 4));
    }

    /// <summary>A popup's whole tree, wired to it and hidden until it is shown.</summary>
    /// <param name="onClose">None leaves the close button out.</param>
    public static Stack Popup(
        BasePopup popup,
        string title,
        Action? onClose,
        params SceneObject[] content
    ) => BarePopup(popup, Window(Text(title, TextStyle.Title), onClose, content));

    public static Stack Popup(
        BasePopup popup,
        Label title,
        Action? onClose,
        params SceneObject[] content
    ) => BarePopup(popup, Window(title, onClose, content));

    /// <summary>A popup that brings its own frame.</summary>
    public static Stack BarePopup(BasePopup popup, SceneObject panel)
    {
        if (panel.Get<ShownWindow>() is null)
            panel.Add(new ShownWindow());
        return Layer(
                popup.background = Dimmer(),
                popup.popupPanel = panel,
                popup.blockPanel = Blocker().Hidden()
            )
            .Named(popup.GetType().Name)
            .Hidden();
    }

    /// <summary>A popup's look for a view that is simply switched on and off.</summary>
    public static Stack Modal(Label title, Action? onClose, params SceneObject[] content) =>
        Layer(Dimmer(), Window(title, onClose, content).PoppingIn());

    /// <summary>
    /// A modal that only tells or offers something beside the play, such as a battle's: a tap on its dim
    /// closes it as its close button does, so that it never stands between the player and the game.
    /// </summary>
    public static Stack Aside(Label title, Action onClose, params SceneObject[] content) =>
        Layer(
            Dimmer().With(TapAnywhere(onClose).Named("Beside")),
            Window(title, onClose, content).PoppingIn()
        );

    /// <summary>Paper under a ribbon, with its content in a column.</summary>
    public static Image Window(Label title, Action? onClose, params SceneObject[] content)
    {
        var window = new Image(Skins.Panel, Column(content).Gap(Theme.Margin).Grow())
            .Named("Window")
            .Padding(48, 104, 48, 60)
            .Width(Theme.PopupWidth)
            .MaxSize(height: WindowMaximumHeight)
            .Blocking()
            .With(Ribbon(title).MaxSize(width: 740).Pin(Anchor.Top, y: 56));
        window.Add(new ShownWindow());
        return onClose is null
            ? window
            : window.With(CloseButton(onClose).Pin(Anchor.TopRight, 22, 30));
    }

    /// <summary>Covers the screen at its own <see cref="CanvasOrder"/>, wherever it stands in the tree.</summary>
    public static Canvas Overlay(int order, params SceneObject[] children) =>
        new(children) { OverrideSorting = true, SortingOrder = order };

    /// <summary>Darkens what is behind, and stops taps.</summary>
    public static Image Dimmer() =>
        new Image().Named("Dimmer").Tinted(Color.Black.WithAlpha(ModalDimming)).Fill().Blocking();

    /// <summary>
    /// Darkens what is behind far more, for a prize shown in a blaze of light: through a lighter dim the
    /// rays would lift the world, its names and its buttons back into view.
    /// </summary>
    public static Image DeepDimmer() => Dimmer().Tinted(Theme.Ink.WithAlpha(PrizeDimming));

    /// <summary>Stops taps unseen.</summary>
    public static UiElement Blocker() => new UiElement("Blocker").Fill().Blocking();
}
