/*
 * Advertises a random Christmas pack among those not yet owned, and hides the banner when none is
 * left. PickPack runs when the banner is enabled and again after a purchase, and Advertise then
 * has UpdateGift write the amounts. One index serves Dice, Pictures, the owned flags and the pack
 * group, so all of them must keep the same order.
 */
namespace Vexlor.Game.Shop;

/// <summary>The Christmas banner: one of the six packs that the player does not have yet.</summary>
public sealed class NoelEvent() : GameEventData(PackKey, Pictures)
{
    public const string PackKey = "christmas";

    const string TimerName = "christmas_time";

    /// <summary>
    /// The dice shown come from this table, whereas coins and apples are read from the pack: pack 2
    /// shows 120 dice.
    /// </summary>
    static readonly int[] Dice = [20, 45, 120, 250, 600, 1500];
    static readonly string[] Pictures =
    [
        "fx/snowflake",
        "equipment/22",
        "menu/gift",
        "item/chest_0",
        "item/chest_1",
        "item/chest_2",
    ];

    readonly Label diceText = Kit.Label(TextStyle.Value);
    readonly Label coinText = Kit.Label(TextStyle.Value);
    readonly Label appleText = Kit.Label(TextStyle.Value);

    public static readonly Template<NoelEvent> Template = new(banner =>
    {
        // One clock on the card: the event's own days and hours, which its broadcast, to the
        // second, writes over.
        var daysLeft = Kit.Label(TextStyle.Small);
        daysLeft.Add(new TimeCountdownPanel());
        var frame = banner.Frame(
            Tone.Info,
            Kit.Countdown(daysLeft),
            Kit.Row(
                    Kit.Amount("menu/dice", banner.diceText),
                    Kit.Amount("currency/coin", banner.coinText),
                    Kit.Amount("currency/food", banner.appleText)
                )
                .Justify(Alignment.Start),
            Kit.Row(Kit.Spacer(), banner.BuyButton(banner.PickPack))
        );
        // Midnight at the start of the next year by the game's clock, so on any day of 2030 it is
        // 1 January 2031.
        var newYear = new DateTime(RealTimeCounter.Now.Year + 1, 1, 1);
        return frame
            .Add(
                new PackTimerPanel(
                    new PackTimerPanel.EventTimerModule(daysLeft, TimerName, newYear)
                )
            )
            .Object;
    });

    public override void UpdateGift()
    {
        // Relies on the pack listing its coins first and its apples second.
        var lines = Deal.Contents.Lines;
        (diceText.Text, coinText.Text, appleText.Text) = (
            $"{Dice[eventID]}",
            $"{lines[0].data1}",
            $"{lines[1].data1}"
        );
    }

    protected override void OnEnable() => PickPack();

    void PickPack()
    {
        var store = IAPController.Instance;
        bool[] owned =
        [
            store.xmas1,
            store.xmas2,
            store.xmas3,
            store.xmas4,
            store.xmas5,
            store.xmas6,
        ];
        // With packs 0 and 3 owned, the candidates are 1, 2, 4 and 5.
        int[] candidates = [.. Enumerable.Range(0, owned.Length).Where(pack => !owned[pack])];
        if (candidates is [])
            SetActive(false);
        else
            Advertise(Chance.Pick(candidates));
    }
}
