namespace Vexlor.Game.Home;

/// <summary>The card of one received thing: it hops aside, floats away and goes back to the pool.</summary>
public sealed class ReceiveItemPool : Component
{
    const float IconSize = 90;
    const float HopSeconds = 0.5f;
    const float FloatHeight = 200;

    UiElement root = null!;
    Image itemIcon = null!;
    Label itemName = null!;

    public static readonly Template<ReceiveItemPool> Template = new(card =>
        Kit.Stack(
            card.root = Kit.Pill(
                    card.itemIcon = Kit.Picture(IconSize),
                    card.itemName = Kit.Label(TextStyle.Button).OneLine()
                )
                .Padding(Theme.Gap, Theme.SmallGap, Theme.LargeGap, Theme.SmallGap)
        )
    );

    public void Show(RewardLine received) =>
        (itemIcon.Sprite, itemName.Text) = (received.Icon, received.Name);

    protected override void OnEnable()
    {
        // A reused card hops the other way, so that two in a row do not hide each other.
        int sideways =
            root.AnchoredPosition.X > 0 ? Chance.Range(-200, -100) : Chance.Range(100, 200);
        var landing = new Vector2(sideways, Chance.Range(10, 100));
        root.AnchoredPosition = Vector2.Zero;
        root.Scaled(0.5f).TweenScale(0.8f, 1);
        new Sequence(root)
            .Append(root.TweenAnchoredJump(landing, Chance.Range(15, 30), hops: 2, HopSeconds))
            .Append(root.TweenAnchoredY(landing.Y + FloatHeight, 1))
            .OnComplete(() => Pool.Despawn(this));
    }
}
