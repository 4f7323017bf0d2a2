namespace Vexlor.Game.Foundation;

/// <summary>The game's name, and the three starters waiting in their meadow.</summary>
public static class TitleArt
{
    const int StagePixels = 1080;

    /// <summary>Where a loading bar stands, on the title and on the cover alike.</summary>
    public const float ProgressHeight = 150;

    static readonly Sprite MeadowPicture = Sprite.FromSvg(
        "title meadow",
        AssetFiles.ReadText("pictures/title.svg")
    );

    /// <summary>
    /// The first thing on the screen, as the title will stand: the meadow under the name. It needs no text
    /// table, which is not loaded yet.
    /// </summary>
    public static Canvas Opening() => new(Meadow(), TopLogo().PoppingIn());

    /// <summary>
    /// What stands while a scene is made: the title's meadow and name, and what it is waiting on. On the
    /// way into the world it follows the title's own bar, and a page of another look there read as a second
    /// loading, one after the other.
    /// </summary>
    public static Stack Cover(UiElement progress) =>
        Kit.Layer(Meadow(), TopLogo(), progress.Pin(Anchor.Bottom, y: ProgressHeight));

    /// <param name="starters">What <see cref="Stage"/> draws into.</param>
    public static UiElement Scenery(RenderTarget starters) =>
        Kit.Layer(
            Meadow(),
            new RawImage(starters)
                .Size(StagePixels, StagePixels * 0.6f)
                .Pin(new(0.5f, 0.35f))
                .Pivot(Anchor.Center),
            TopLogo()
        );

    public static RenderTarget NewStagePicture() => new(Screen.Width, Screen.Width * 3 / 5);

    public static SceneObject Stage(RenderTarget picture)
    {
        var eye = new SceneObject("Title camera").At(0, 2.2f, -7).Turned(pitch: 13);
        eye.Add(
            new Camera
            {
                Target = picture,
                Background = Color.Clear,
                FieldOfView = 20,
            }
        );
        return new(
            "Title stage",
            eye,
            Starter(SpeciesIds.GrassStarter).At(-1.2f, 0, -0.3f).Turned(yaw: 155),
            Starter(SpeciesIds.FireStarter).At(0, 0, 0.4f).Turned(yaw: 180),
            Starter(SpeciesIds.WaterStarter).At(1.2f, 0, -0.3f).Turned(yaw: 205)
        );
    }

    static SceneObject Starter(int species)
    {
        var body = BodyControllers.Figure($"species/{species:00}/0", ModelDetail.Finer).Object;
        body.Add(new BlobShadow());
        return body;
    }

    static Image Meadow() =>
        new Image(MeadowPicture) { PreserveAspect = false }
            .Opaque()
            .Fill();

    /// <summary>The name, high over the meadow.</summary>
    static Stack TopLogo() =>
        Kit.Stack(
                Kit.Rays(900).Pin(Anchor.Center),
                Kit.Label(TextStyle.Hero with { Size = 230 }, "Vexlor").OneLine().Rotated(3),
                Kit.Icon("item/ball_0", 150).Bobbing().Pin(Anchor.TopRight, 40, 70)
            )
            .Pin(Anchor.Top, y: -190);
}
