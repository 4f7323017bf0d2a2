namespace Vexlor.Game.Home;

/// <summary>One currency icon that scatters from a claimed reward and then flies to its counter.</summary>
public sealed class RewardFlyUI : Component
{
    /// <summary>The reach of the scatter, in canvas units.</summary>
    public float deltaZone = 150;

    Image ownImage = null!;

    public static readonly Template<RewardFlyUI> Template = new(flyer =>
        flyer.ownImage = Kit.Picture().Pin(Anchor.Center)
    );

    public void SetUp(AssetsSO.BagAssetType type, Vector3 startPoint, Vector3 endPoint)
    {
        if (RewardLine.Of(type, 0, 0) is { IsCurrency: true } currency)
            ownImage.Sprite = currency.Icon;
        ownImage.Position = startPoint;
        ownImage
            .TweenAnchoredPosition(
                ownImage.AnchoredPosition + Chance.InsideUnitCircle * deltaZone,
                Chance.Range(0.5f, 0.9f)
            )
            .OnComplete(() => MoveToResource(endPoint));
    }

    public void MoveToResource(Vector3 endPoint) =>
        ownImage.TweenPosition(endPoint, Chance.Value).OnComplete(() => Pool.Despawn(this));
}
