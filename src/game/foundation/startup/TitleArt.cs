namespace Vexlor.Game.Foundation;

/// <summary>The game's name, and the three starters waiting in their meadow.</summary>
public static class TitleArt
{
    const int StagePixels = 1080;

    /// <summary>Where a loading bar stands, on the title and on the cover alike.</summary>
    public const float ProgressHeight = 150;

    static readonly Sprite MeadowPicture = Picture("title meadow", "pictures/title.svg");
    static readonly Sprite RingPicture = Picture("title ring", "pictures/title_ring.svg");

    /// <summary>
    /// The first thing on the screen, as the title will stand: the meadow under the name, the starters in their
    /// ring and the bar at its start, whole from the first picture. It needs no text table, which is not loaded
    /// yet, so the bar has no words; and it waits unseen for the starters, which are made after its first frame.
    /// </summary>
    public static Canvas Opening()
    {
        var opening = Cover(ProgressBar.Template.Build().Element);
        opening.Find("Partners")!.Get<TitlePartners>()!.HeldPicture = opening;
        return new(opening);
    }

    /// <summary>
    /// What stands while a scene is made: the title's meadow, starters and name, and what it is waiting on. On
    /// the way into the world it follows the title's own bar, and a page of another look there read as a second
    /// loading, one after the other.
    /// </summary>
    public static Stack Cover(UiElement progress) =>
        Kit.Layer(Meadow(), Partners(), TopLogo(), progress.Pin(Anchor.Bottom, y: ProgressHeight));

    /// <summary>The title as the splash shows it, under its login and its bar.</summary>
    public static UiElement Scenery() => Kit.Layer(Meadow(), Partners(), TopLogo());

    /// <summary>
    /// The sand ring with the starters standing in it. Each title picture shows the same three, so that they
    /// stand on from the opening through the splash to the last step of the world's making; the ring waits
    /// for them, and never stands empty.
    /// </summary>
    static UiElement Partners()
    {
        var starters = new RawImage()
            .Size(StagePixels, StagePixels * 0.6f)
            .Pin(new(0.5f, 0.35f))
            .Pivot(Anchor.Center);
        var ring = new Image(RingPicture) { PreserveAspect = false }.Fill();
        var partners = Kit.Layer(ring, starters).Named("Partners");
        partners.Add(new TitlePartners(partners, starters));
        return partners;
    }

    static Image Meadow() =>
        new Image(MeadowPicture) { PreserveAspect = false }
            .Opaque()
            .Fill();

    static Sprite Picture(string name, string file) =>
        Sprite.FromSvg(name, AssetFiles.ReadText(file));

    /// <summary>The name, high over the meadow.</summary>
    static Stack TopLogo() =>
        Kit.Stack(
                Kit.Rays(900).Pin(Anchor.Center),
                Kit.Label(TextStyle.Hero with { Size = 230 }, "Vexlor").OneLine().Rotated(3),
                Kit.Icon("item/ball_0", 150).Bobbing().Pin(Anchor.TopRight, 40, 70)
            )
            .Pin(Anchor.Top, y: -190);
}
