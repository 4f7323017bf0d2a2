namespace Vexlor.Game.World;

partial class RewardPopup
{
    public Image[] iconImgs = [];
    public Label title = null!;
    public Button claimX3 = null!;

    Label itemName = null!;
    UiElement itemFly1 = null!;
    UiElement itemFly2 = null!;
    UiElement x1Text = null!;

    public static readonly Template<RewardPopup> Template = new(popup =>
    {
        popup.iconImgs = [Kit.Picture(320), Kit.Picture(150), Kit.Picture(150)];
        return Kit.Popup(
            popup,
            popup.title = Kit.Label(TextStyle.Title),
            popup.OnClick_Close,
            Kit.Stack(
                    Kit.Rays(560, Theme.Highlight),
                    popup.itemFly1 = Kit.Stack(popup.iconImgs[1].Rotated(15).Bobbing())
                        .Pin(Anchor.Center, -270, 50),
                    popup.itemFly2 = Kit.Stack(popup.iconImgs[2].Rotated(-15).Bobbing(24))
                        .Pin(Anchor.Center, 270, 20),
                    popup.iconImgs[0].Pulsing(0.05f),
                    popup.x1Text = Kit.Label(TextStyle.Title, "x1").Pin(Anchor.Center, 150, -130)
                )
                .Height(440),
            popup.itemName = Kit.Label(TextStyle.Heading),
            // The one that was found is taken by a button of its own, as after a battle: the close alone
            // read as turning it down, unless an advert was watched.
            Kit.Row(
                popup.claimX3 = Kit.AdvertButton("Claim_x3", popup.OnClick_ClaimReward)
                    .Large()
                    .Grow(),
                Kit.Button(Tone.Main, "Claim", popup.OnClick_Close).Large().Grow()
            )
        );
    });
}
