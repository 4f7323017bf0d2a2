namespace Vexlor.Game.Foundation;

// Each surface stands its children in a column, and is as large as they are unless told otherwise.
partial class Kit
{
    public const float PillHeight = 60;

    /// <summary>The room at each end of a pill.</summary>
    public const float PillPadding = 24;

    /// <summary>Cream paper, for ink text.</summary>
    public static Image Panel(params SceneObject[] children) =>
        Surface(Skins.Panel, children).Padding(Theme.Margin, 24, Theme.Margin, 38);

    /// <summary>A hollow that groups things on a panel.</summary>
    public static Image Well(params SceneObject[] children) =>
        Surface(Skins.Well, children).Padding(Theme.Gap);

    /// <summary>A dark hollow that groups things on a backdrop.</summary>
    public static Image Tray(params SceneObject[] children) =>
        Surface(Skins.Tray, children).Padding(Theme.SmallGap);

    /// <summary>A coloured slab, for outlined text.</summary>
    public static Image Card(Tone tone, params SceneObject[] children) =>
        Surface(Skins.Card(tone), children).Padding(Theme.Gap, 18, Theme.Gap, 30);

    /// <summary>The bar along the foot of the picture.</summary>
    public static Image Dock(params SceneObject[] children) =>
        Surface(Skins.Dock, children).Padding(Theme.Gap, 24, Theme.Gap, 12).Blocking();

    /// <summary>A dark capsule with its children in a row; it reads over anything.</summary>
    public static Image Pill(params SceneObject[] children) =>
        new Image(Sprite.Rounded(PillHeight / 2), Row(children).Gap(Theme.SmallGap).Grow())
            .Tinted(Theme.Shade)
            .Padding(PillPadding, 0)
            .MinSize(height: PillHeight)
            .AlignSelf(Alignment.Center);

    /// <summary>A balance: a pill with its icon over the left end, and perhaps a button to add more.</summary>
    public static Image Counter(Image icon, Label amount, Button? add = null)
    {
        var pill = Pill(amount.OneLine())
            .Padding(62, 0, add is null ? 22 : 58, 0)
            .MinSize(200, PillHeight);
        pill.With(icon.Size(78).Pin(Anchor.Left, x: -18));
        return add is null ? pill : pill.With(add.Pin(Anchor.Right, x: 12, y: -2));
    }

    public static Image Countdown(Label timeLeft) =>
        Pill(Icon("control/clock", 48), timeLeft.OneLine()).Padding(8, 0, 24, 0);

    /// <summary>A passing message, on a plate dark enough to read over a bright window or a busy grid.</summary>
    public static Image Toast(Label message) =>
        Pill(message)
            .Tinted(Theme.Ink.WithAlpha(ToastStrength))
            .Padding(44, 22)
            .MaxSize(width: Theme.PopupWidth);

    const float ToastStrength = 0.94f;

    /// <summary>The share of the hand's picture that lies behind its fingertip.</summary>
    public const float HandTipShare = 0.4f;

    /// <summary>How far a pointing hand bobs towards what it points at.</summary>
    public const float HandBob = 16;

    /// <summary>
    /// A hand that points up, its fingertip where it is pinned, bobbing towards that spot. On its own it
    /// blocks nothing, and is a hint; the tutorial's overlay uses it to insist.
    /// </summary>
    public static Stack PointingHand(float size) =>
        Stack(
                Icon("control/hand", size)
                    .Bobbing(HandBob)
                    .Pin(Anchor.TopLeft, -size * HandTipShare, 0)
            )
            .Size(0);

    /// <summary>A small coloured label: "New", "x3", "-50%".</summary>
    public static Image Badge(Tone tone, params SceneObject[] children) =>
        new Image(Skins.Tag(tone), Row(children).Gap(Theme.SmallGap / 2).Grow())
            .Padding(18, 4)
            .MinSize(52, 52)
            .AlignSelf(Alignment.Center);

    public static Image Ribbon(Label title, Tone? tone = null) =>
        new Image(Skins.Ribbon(tone ?? Tone.Main), title.OneLine())
            .Padding(100, 6, 100, 30)
            .Height(128)
            .MinSize(width: 520)
            .AlignSelf(Alignment.Center);

    /// <summary>Says that something waits behind its parent. It starts hidden.</summary>
    public static Image RedDot() =>
        new Image(Skins.Dot, new Label("!", 30))
            .Named("RedDot")
            .Size(46, 44)
            .Pin(Anchor.TopRight, 8, 8)
            .Pulsing()
            .Hidden();

    /// <summary>Rings its parent in gold. It starts hidden.</summary>
    public static Image Selection() =>
        new Image(Skins.Selection).Named("Selection").Fill(-9, -9, -9, -3).Hidden();

    /// <summary>Darkens its parent under an icon, such as a lock or a tick.</summary>
    /// <param name="iconAt">Pins the icon over the marked card's picture, clear of its words.</param>
    public static Image Veil(
        string icon = "control/lock",
        (Vector2 Anchor, float X, float Y)? iconAt = null
    )
    {
        var mark = Icon(icon);
        if (iconAt is var (anchor, x, y))
            mark.Pin(anchor, x, y);
        return new Image(Sprite.Rounded(26), mark)
            .Named("Veil")
            .Tinted(Theme.Ink.WithAlpha(0.55f))
            .Fill(0, 0, 0, 6);
    }

    public static Image Glow(float size, Color? color = null) =>
        new Image(Skins.Glow).Tinted(color ?? Color.White).Size(size).Pin(Anchor.Center);

    /// <summary>Turning beams. Put them before the prize that they stand behind.</summary>
    public static Image Rays(float size, Color? color = null) =>
        new Image(Skins.Rays, Glow(size * 0.7f, color ?? Theme.Highlight))
            .Tinted(color ?? Theme.Highlight)
            .Size(size)
            .Pin(Anchor.Center)
            .Spinning(secondsPerTurn: 14);

    static Image Surface(Sprite skin, SceneObject[] children) => new(skin, Column(children).Grow());
}
