namespace Vexlor.Game.Home;

/// <summary>What the preview stage's camera sees, three units wide to four tall. It holds the picture only while it is shown.</summary>
public sealed class StageImage : RawImage
{
    public StageImage() => Add(new Feed(this));

    sealed class Feed(RawImage image) : Component
    {
        protected override void OnEnable() =>
            image.Texture = AssetsSO.Instance.viewAssetSO.characterViewRender;

        protected override void OnDisable() => image.Texture = null;
    }
}
