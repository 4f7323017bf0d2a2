namespace Vexlor.Game.Shop;

/// <summary>The pieces that the shops' views share.</summary>
static class ShopKit
{
    const float GoodsSize = 170;

    /// <summary>A titled run of goods.</summary>
    public static Image Shelf(string titleKey, string icon, SceneObject goods) =>
        Kit.Tray(
                Kit.Row(Kit.Icon(icon, 68), Kit.Text(titleKey, TextStyle.Button).OneLine())
                    .Gap(Theme.SmallGap),
                goods
            )
            .Padding(Theme.Gap);

    /// <summary>A picture in a pool of light.</summary>
    public static Stack Lit(SceneObject picture, float size) =>
        Kit.Stack(Kit.Glow(size * 1.25f), picture).Size(size).AlignSelf(Alignment.Center);

    /// <summary>An upright card: a picture, how much, and the button that buys it.</summary>
    public static Image GoodsCard(Tone tone, string icon, string amount, Button buy) =>
        Kit.Card(
            tone,
            Kit.Column(
                    Lit(Kit.Icon(icon, GoodsSize), GoodsSize),
                    Kit.Label(TextStyle.Button, amount).OneLine()
                )
                .Gap(0),
            buy
        );

    /// <summary>The pack's first monster, or else its icon, on turning beams.</summary>
    public static Stack Hero(PackLook look, PackContents contents, float size)
    {
        var picture = contents.Monsters is []
            ? Kit.Icon(look.Icon, size * 0.8f)
            : new Image(contents.Lines[contents.Items.Length].Icon).Size(size * 0.98f);
        return Kit.Stack(Kit.Rays(size * 1.2f), picture.Bobbing())
            .Size(size)
            .AlignSelf(Alignment.Center);
    }

    public static Row Gifts(RewardLine[] lines, float tileSize) =>
        Kit.Row([.. lines.Select(line => Kit.Tile(tileSize).Show(line.Icon, line.Amount))])
            .Gap(Theme.SmallGap);

    /// <summary>What limits a pack: the time that it has left, or its being sold only once.</summary>
    public static UiElement Limit(IapPackHolder holder, PackDeal deal) =>
        deal.IsTimed ? Kit.Countdown(holder.timeText = Kit.Label(TextStyle.Small))
        : deal.IsOneOff ? Kit.Pill(holder.txtAvailable = Kit.Label(TextStyle.Small).OneLine())
        : Kit.Space().Hidden();

    /// <summary>The store's price, after the old one if it has come down.</summary>
    public static Button MoneyButton(IapPackHolder holder, PackDeal deal, Action onClick)
    {
        var was = Struck(holder.originPriceText = Kit.Label(TextStyle.Small));
        was.SetActive(deal.Price.packProductOriginalPrice != deal.Price.packProductMainPrice);
        return Kit.Button(
                Tone.Confirm,
                onClick,
                was,
                holder.currentPriceText = Kit.Label(TextStyle.Button).OneLine()
            )
            .Named(deal.isGroup ? $"Buy {deal.packKey} {deal.groupIndex}" : $"Buy {deal.packKey}");
    }

    public static Label Struck(Label price) =>
        price
            .OneLine()
            .With(
                new Image(Sprite.Rounded(2))
                    .Tinted(Theme.Alert)
                    .Height(5)
                    .Pin(Anchor.Center)
                    .FillWidth(-2)
                    .Rotated(8)
            );

    /// <summary>A button with what it does written over what it costs.</summary>
    public static Button CaptionedButton(
        Tone tone,
        Action onClick,
        Label caption,
        params SceneObject[] cost
    ) =>
        Kit.Button(
            tone,
            onClick,
            Kit.Column(caption.OneLine(), Kit.Row(cost).Gap(Theme.SmallGap / 2)).Gap(0)
        );
}
