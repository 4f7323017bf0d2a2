namespace Vexlor.Game.Home;

/// <summary>One reward that jumps out of a box.</summary>
public sealed class GiftBoxItem : Component
{
    public const float Size = 184;

    const float HopHeight = 20;
    const float LegSeconds = 0.5f;

    Image glow = null!;
    ItemTile tile = null!;
    Label nameText = null!;

    public static readonly Template<GiftBoxItem> Template = new(item =>
        Kit.Stack(
                item.glow = Kit.Rays(Size * 2.1f),
                item.tile = Kit.Tile(Size).PoppingIn(),
                item.nameText = Kit.Label(TextStyle.Small)
                    .Size(Size + Theme.SmallGap, 66)
                    .Pin(Anchor.Bottom, y: -68)
            )
            .Named("Gift")
            .Pin(Anchor.Center)
    );

    public void Init(int itemID, int value)
    {
        var row = new GiftBoxController.Item(itemID, value, StartRate: 0);
        if (row.Reward is not { } reward)
            return;
        tile.Show(reward);
        nameText.Text = reward.Name;
        nameText.SetActive(false);
        glow.SetActive(row.id is >= 0 or GiftBoxController.Item.Diamonds);
    }

    /// <summary>
    /// Hops aside from the box, under its place, and then flies up to it. Both are in pixels. Rewards leave
    /// the box faster than they hop, and each hops towards a column of its own, so that several out at
    /// once stand apart rather than in a heap.
    /// </summary>
    public void Jump(Vector3 startPos, Vector3 endPos, Action? callback = null)
    {
        float unit = tile.Canvas!.ScaleFactor;
        var aside = startPos with { X = endPos.X };
        Object.KillTweens();
        Object.Position = startPos;
        new Sequence()
            .Append(Object.TweenJump(aside, HopHeight * unit, hops: 2, LegSeconds))
            .Append(Object.TweenPosition(endPos, LegSeconds).WithEase(Ease.InQuad))
            .AppendCallback(() =>
            {
                nameText.SetActive(true);
                callback?.Invoke();
            });
    }

    protected override void OnDisable() => glow.SetActive(false);
}
