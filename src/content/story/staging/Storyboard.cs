namespace Vexlor.Content;

/// <summary>The parts of a scene told in pictures: painted backdrops, with the game's figures acting in front.</summary>
public static class Storyboard
{
    const float BoxHeight = 380;

    static readonly Dictionary<string, Sprite> backdrops = [];

    /// <summary>A picture of assets/pictures/story, which closes in slowly while it is shown. It starts hidden.</summary>
    public static UiElement Picture(string backdrop, params SceneObject[] figures)
    {
        var picture = Kit.Layer([Painting(backdrop).Fill(), .. figures]).Named(backdrop).Hidden();
        picture.Add(new TweenPlayer(_ => Tween.Value(1, 1.06f, 12, zoom => picture.Scaled(zoom))));
        return picture;
    }

    /// <summary>A small picture with a white border, dropped on the pile at a slant. It starts hidden.</summary>
    public static UiElement Photograph(
        string backdrop,
        Vector2 at,
        float slant,
        params SceneObject[] figures
    ) =>
        Kit.Panel(
                Kit.Stack([Painting(backdrop).Size(600, 1066).Pin(Anchor.Center), .. figures])
                    .Size(600, 640)
                    .Masked()
            )
            .Offset(at.X, at.Y)
            .Rotated(slant)
            .PoppingIn()
            .Hidden();

    /// <param name="x">From the middle of the picture to the figure's, as is <paramref name="y"/>.</param>
    public static UiElement Figure(
        string model,
        float size,
        float x,
        float y,
        string motion = Puppet.Idle,
        bool facesRight = false
    ) =>
        Kit.Stack(Puppet.Of(Portraits.Of(model), size, motion).Scaled(facesRight ? -1 : 1, 1))
            .Pin(Anchor.Center, x, y)
            .PoppingIn();

    /// <summary>Stands just behind the left end of the text box.</summary>
    public static Puppet Narrator(Person who) =>
        Puppet
            .Of(Portraits.Of(who.Model), 640)
            .Pin(Anchor.BottomLeft, -90, BoxHeight - 150)
            .Scaled(-1, 1)
            .Pivot(Anchor.Bottom)
            .Offset(230, BoxHeight - 150);

    /// <summary>Wires a step to a full screen of layers, with the text box in front of them.</summary>
    public static Canvas Screen(PanelCutsceneStep step, params SceneObject[] layers)
    {
        var speaker = Kit.Label(TextStyle.Value).OneLine();
        var plate = Kit.Badge(Tone.Main, speaker)
            .Padding(30, 10)
            .Pin(Anchor.TopRight, -Theme.LargeGap, 38);
        var line = Kit.Label(TextStyle.Button).Align(Alignment.Start, Alignment.Start).Grow();
        step.contentWriting = WordWriting.On(line);
        var typewriter = step.contentWriting.tmp_Animated;
        typewriter.onAction += () => plate.SetActive(false);
        typewriter.onEmotionChange += emote =>
        {
            speaker.Text = DataConfigManager.Instance.GetLocalize($"Speaker_{emote.Split('_')[0]}");
            plate.SetActive(true);
        };
        step.dontSkip = true;

        var box = Kit.Card(Tone.Neutral, line)
            .Padding(44, 44, 44, 60)
            .Height(BoxHeight)
            .Pin(Anchor.Bottom, y: Theme.LargeGap)
            .FillWidth(Theme.Margin)
            .With(
                plate,
                step.moreMark = Kit.Icon("control/down", Theme.SmallIcon)
                    .Pin(Anchor.BottomRight, -Theme.LargeGap, 30)
                    .Bobbing()
                    .Hidden()
            );
        return Kit.Overlay(
                CanvasOrder.Story,
                [
                    Kit.Backdrop(),
                    .. layers,
                    box,
                    step.skipBtn = Kit.TapAnywhere(step.OnClick_Next).Named("Next panel"),
                ]
            )
            .Named("Storyboard");
    }

    /// <summary>Each line in turn, over the picture in the same place of the list.</summary>
    public static IntroCutscene2DStep.Cutscene2dConfig[] Panels(
        string lines,
        params (SceneObject? Picture, string? Motion)[] panels
    )
    {
        string[] keys = Lines.Of(lines);
        if (keys.Length != panels.Length)
            throw new ContentException(
                "texts/story.txt",
                0,
                $"expected {panels.Length} lines of {lines}"
            );
        return
        [
            .. keys.Zip(
                panels,
                (key, panel) =>
                    new IntroCutscene2DStep.Cutscene2dConfig(panel.Picture, key, panel.Motion)
            ),
        ];
    }

    static Image Painting(string name)
    {
        if (!backdrops.TryGetValue(name, out var sprite))
            backdrops[name] = sprite = Sprite.FromSvg(
                name,
                AssetFiles.ReadText($"pictures/story/{name}.svg")
            );
        return new(sprite) { PreserveAspect = false };
    }
}
