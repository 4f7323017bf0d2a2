/*
 * Builds a calendar tile, in a plain form with one prize and a big one with three. Compose fills
 * the control fields, which Init and SetStatus in the other half of the class then write to. The
 * tile is built once and shown again for other days, so whatever depends on the day or its status
 * is left to those two.
 */
namespace Vexlor.Game.Home;

partial class DailyRewardItemUI
{
    public Button ownBtn = null!;

    Prize[] prizes = [];
    Tone restingTone = null!;
    Image card = null!;
    Label textDay = null!;
    Image imageHaveClaimed = null!;
    UiElement imageCanClaim = null!;
    Shine effect = null!;
    Image effect2 = null!;

    public static readonly Template<DailyRewardItemUI> Template = new(tile =>
        tile.Compose(Tone.Info, prizeCount: 1)
    );

    public static readonly Template<DailyRewardItemUI> BigDayTemplate = new(tile =>
        tile.Compose(Tone.Premium, prizeCount: 3)
    );

    Button Compose(Tone tone, int prizeCount)
    {
        // Kept because the card turns gold while it can be claimed, and SetStatus needs the tone
        // to go back to.
        restingTone = tone;
        prizes = [.. Enumerable.Range(0, prizeCount).Select(_ => new Prize())];
        card = Kit.Card(
                tone,
                Kit.Stack(
                        effect2 = Kit.Rays(290, Color.White.WithAlpha(0.7f)),
                        Kit.Row([.. prizes.Select(prize => prize.Grow())]).Grow()
                    )
                    .Grow()
            )
            .Padding(Theme.SmallGap, Theme.Margin, Theme.SmallGap, 24);
        effect = card.Add<Shine>();
        // These marks are laid over the card and switched by SetStatus. The selection and the dot
        // are not hidden on their own, so switching their layer is enough for both.
        card.With(
            imageHaveClaimed = Kit.Veil("control/check"),
            imageCanClaim = Kit.Layer(Kit.Selection().Hidden(false), Kit.RedDot().Hidden(false)),
            Kit.Badge(Tone.Neutral, textDay = Kit.Label(TextStyle.Small).OneLine())
                .Pin(Anchor.Top, y: 18)
        );
        return ownBtn = Kit.Tappable(OnClick_ClaimItem, card);
    }

    sealed class Prize : Column
    {
        readonly Image icon = Kit.Picture(124);
        readonly Label amount = Kit.Label(TextStyle.Value).OneLine();
        readonly Label name = Kit.Label(TextStyle.Small).OneLine();

        public Prize() =>
            this.With(Kit.Stack(Kit.Glow(210, Color.White.WithAlpha(0.7f)), icon), amount, name)
                .Gap(-6)
                .Width(260);

        public void Show(RewardLine reward)
        {
            icon.Sprite = reward.Icon;
            name.Text = reward.Name;
            // Equipment carries minutes in data1: above 0 it is a loan and shows its length, at 0
            // it is for keeps and shows x1.
            amount.Text =
                !reward.IsEquipment ? reward.Amount
                : reward.data1 > 0 ? PocketUtils.FromMinToHrsMin(reward.data1)
                : "x1";
            // A loan's length is words, not a count: at a count's size it would fill the tile.
            bool isLoan = reward is { IsEquipment: true, data1: > 0 };
            // Set in both cases, since the same prize may show a loan in one week and a count in
            // the next.
            amount.FontSize = (isLoan ? TextStyle.Small : TextStyle.Value).Size;
        }
    }
}
