namespace Vexlor.Game.Home;

/// <summary>What the preview stage's camera sees, three units wide to four tall. It holds the picture only while it is shown.</summary>
public sealed class StageImage : RawImage
{
    public StageImage() => Add(new Feed(this));

    /// <summary>Where the creatures that pages picture are seen, in pixels, for what would rather not cover them.</summary>
    public static List<Rect> OnScreen() =>
        UiQuery
            .Visible<StageImage>(image => image.Texture is not null)
            .ConvertAll(item => item.ScreenRect);

    sealed class Feed(RawImage image) : Component
    {
        protected override void OnEnable() =>
            image.Texture = AssetsSO.Instance.viewAssetSO.characterViewRender;

        protected override void OnDisable() => image.Texture = null;
    }
}
