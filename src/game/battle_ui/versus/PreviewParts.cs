namespace Vexlor.Game.BattleUI;

/// <summary>Windows onto the preview stage.</summary>
static class PreviewParts
{
    public const float Proportion = 0.75f;

    public static RawImage Picture(float height) =>
        new StageImage().Size(height * Proportion, height);

    /// <summary>A picture whose figure stands on a disc, with something behind it.</summary>
    public static Stack OnPodium(RawImage picture, UiElement behind)
    {
        float height = picture.FixedHeight ?? 0;
        var disc = new Image(Sprite.Circle) { PreserveAspect = false };
        return Kit.Stack(
            behind.Offset(0, -height * 0.08f),
            disc.Tinted(Theme.Ink.WithAlpha(0.25f))
                .Size(height * 0.55f, height * 0.11f)
                .Pin(Anchor.Bottom, y: height * 0.085f),
            picture
        );
    }
}
