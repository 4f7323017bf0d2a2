/*
 * Builds the switcher's canvas and, while doing so, fills the fields that its fades, covers and
 * loading bar work on; they are null until the template has run.
 */
namespace Vexlor.Game.Foundation;

public sealed partial class SingletonSceneManager
{
    /// <summary>Most jobs take a frame or two, and an icon that flashes that briefly only distracts.</summary>
    const float IconDelaySeconds = 0.35f;

    Image fadeImage = null!;
    UiElement loadingIcon = null!;
    Stack cover = null!;
    ProgressBar coverBar = null!;

    /// <summary>
    /// The cover stands over the fade image, so HideCover must clear that page before the picture
    /// fades, or the new scene would stay hidden behind it.
    /// </summary>
    public static readonly Template<SingletonSceneManager> Template = new(switcher => new Canvas(
        switcher.fadeImage = new Image().Tinted(Theme.Ink.WithAlpha(0)).Fill().Named("Fade"),
        switcher.cover = TitleArt
            .Cover((switcher.coverBar = ProgressBar.Template.Build()).Element)
            .Named("Scene cover")
            .Hidden(),
        switcher.loadingIcon = BusyIcon
            .Build(IconDelaySeconds)
            .Pin(Anchor.BottomRight, -Theme.LargeGap, Theme.LargeGap)
            .Hidden()
    )
    {
        Name = "Scene switcher",
        SortingOrder = CanvasOrder.Fade,
    });
}
