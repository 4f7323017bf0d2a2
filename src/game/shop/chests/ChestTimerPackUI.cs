namespace Vexlor.Game.Shop;

/// <summary>The card of the free chest. Badges make its box a better one, and an advert skips its wait.</summary>
public sealed partial class ChestTimerPackUI : BasePackUI
{
    const string AdvertPlacement = "Shop_FreeBox";

    static readonly ChestType[] mapOfferChestType =
    [
        ChestType.Chest_Normal,
        ChestType.Chest_Epic,
        ChestType.Chest_Epic,
        ChestType.Chest_Legend,
    ];

    TimedChest chest = null!;
    BoxButton paidButton = null!;

    /// <summary>The grade of the free and advert openings.</summary>
    ChestType chestType;

    public override void ReInit()
    {
        adsDot.SetActive(chest.IsReady);
        adsIcon.SetActive(!chest.IsReady);
        adsButton.SetTone(chest.IsReady ? Tone.Confirm : Tone.Advert);
        adsOpenTxt.Text = chest.IsReady ? Boxes.OpenText : $"{Boxes.OpenText} x1";
        // The count stays beside the wait: gone after the first opening, the four left looked lost.
        adsPriceText.Text = chest.IsRecharging
            ? $"{Countdown.Short(chest.TimeLeft)} {chest.OpeningsLeft}"
            : chest.OpeningsLeft;
        paidButton.Refresh();
    }

    public void OnClick_OpenAdsBox()
    {
        if (chest.IsReady)
            chest.OpenFree(chestType);
        else
            AdsController.Instance.ShowReward(() => Boxes.Open(chestType), AdvertPlacement);
        ReInit();
    }

    public void ShowInfoChest() => Boxes.ShowOdds(chestType);

    protected override void OnEnable()
    {
        var player = DataRuntimeManager.Instance;
        player.onIAPTimeUpdate += ReInit;
        foreach (var (badge, grade) in mapOfferChestType.Index())
        {
            if (player.UserData.Bag.HasBadges(badge))
                chestType = grade;
        }
        foreach (var (grade, box) in boxs.Index())
            box.SetActive(grade == (int)chestType);
        ReInit();
    }

    protected override void OnDisable() =>
        DataRuntimeManager.InstanceOrNone?.onIAPTimeUpdate -= ReInit;
}
