/*
 * Runs a card with two buttons for normal boxes: one opens a box free or for an advert, the other
 * sells one. Create wires the card, and enabling it runs AddEvent, which loads the saved
 * GiftTimeData, refills it on a new day and hands Refresh to the real-time counter. Refresh works
 * out canOpenFree from the openings left and the wait, and OnClick_Ads acts on that flag. The
 * record is saved under dataName by its own methods.
 */
namespace Vexlor.Game.Shop;

/// <summary>The purchase shop's counter for normal boxes, ten of which a day are free.</summary>
public sealed class GiftItemTimerPanel : Component
{
    const string dataName = "gift_data";
    const string AdvertPlacement = "Normal_box";
    const int FreePerDay = 10;
    const int WaitMinutes = 10;

    readonly Label timerTxt = BoxCard.Caption();
    readonly Label timerText = BoxCard.Cost();
    readonly Image adsDot = Kit.RedDot();
    readonly Image adsIcon = Kit.Icon("control/advert", Theme.SmallIcon);

    Button adsButton = null!;
    BoxButton x1Button = null!;
    GiftTimeData giftTimeData = new();
    /// <summary>
    /// Set only by Refresh and read by OnClick_Ads, so a tap does what the button last showed.
    /// </summary>
    bool canOpenFree;

    public static GiftItemTimerPanel Create(IACPayment x1Cost)
    {
        var panel = new GiftItemTimerPanel
        {
            x1Button = new(Tone.Gold, ChestType.Chest_Normal, 1, x1Cost),
        };
        panel.adsButton = ShopKit
            .CaptionedButton(
                Tone.Confirm,
                panel.OnClick_Ads,
                panel.timerTxt,
                panel.adsIcon,
                panel.timerText
            )
            .Named("Free box")
            .With(panel.adsDot);
        return BoxCard
            .Of(ChestType.Chest_Normal, onInfo: null, panel.adsButton, panel.x1Button.Button)
            .Add(panel);
    }

    public void AddEvent()
    {
        // With nothing saved yet, a new record starts at the full ten openings.
        giftTimeData = PackedPreference.Read<GiftTimeData>(dataName) ?? new();
        if (giftTimeData.CheckNewDay(dataName))
            DataRuntimeManager.Instance.UserData.UpdateDailyFoodID();
        // Draws at once, so that the card does not stand blank until the counter's first call.
        Refresh(RealTimeCounter.Now);
        RealTimeCounter.Instance.AddEventCounterCallBack(Refresh);
    }

    public void RemoveEvent()
    {
        if (RealTimeCounter.CheckIfExist())
            RealTimeCounter.Instance.RemoveEventCounterCallBack(Refresh);
    }

    public void OnClick_Ads()
    {
        // An advert box leaves the free count and the wait as they were.
        if (!canOpenFree)
        {
            AdsController.Instance.ShowReward(
                () => Boxes.Open(ChestType.Chest_Normal),
                AdvertPlacement
            );
            return;
        }

        // The count must fall before SetTimeComplete, which writes the whole record; the other way
        // round, the spent opening would not be saved. From 10 at noon, this saves 9 and a wait
        // until 12:10.
        giftTimeData.totalAdsOpen--;
        giftTimeData.SetTimeComplete(dataName, RealTimeCounter.Now.AddMinutes(WaitMinutes));
        Boxes.Open(ChestType.Chest_Normal);
        Refresh(RealTimeCounter.Now);
    }

    protected override void OnEnable() => AddEvent();

    protected override void OnDisable() => RemoveEvent();

    void Refresh(DateTime now)
    {
        var wait = giftTimeData.GetTimeComplete() - now;
        bool anyLeft = giftTimeData.totalAdsOpen > 0;
        // Both must hold: with 3 left and 4 minutes to wait, the button offers an advert and shows
        // the wait; with none left it offers an advert and the wait is hidden.
        canOpenFree = anyLeft && wait <= TimeSpan.Zero;

        timerTxt.Text = canOpenFree
            ? DataConfigManager.Instance.GetLocalize("Free")
            : $"{Boxes.OpenText} x1";
        timerText.SetActive(anyLeft);
        timerText.Text = canOpenFree
            ? $"({giftTimeData.totalAdsOpen}/{FreePerDay})"
            : $"<color=green>{Countdown.Short(wait)}</color>";
        adsButton.SetTone(canOpenFree ? Tone.Confirm : Tone.Advert);
        adsIcon.SetActive(!canOpenFree);
        adsDot.SetActive(canOpenFree);
        x1Button.Refresh();
    }

    public sealed class GiftTimeData
    {
        /// <summary>The free openings left today.</summary>
        public int totalAdsOpen = FreePerDay;
        public string timeComplete = "";
        public string currentDay = "";

        public DateTime GetTimeComplete() => DateText.Read(timeComplete);

        public void SetTimeComplete(string name, DateTime date)
        {
            timeComplete = DateText.Write(date);
            PackedPreference.Write(name, this);
        }

        /// <summary>Refills the openings if the day has changed, and says whether it had.</summary>
        public bool CheckNewDay(string name)
        {
            // A refill leaves timeComplete alone, so a wait begun before the day changed still
            // runs its course.
            if (!RealTimeCounter.CheckIfPassADay(DateText.Read(currentDay)))
                return false;

            (totalAdsOpen, currentDay) = (FreePerDay, DateText.Write(RealTimeCounter.CurrentDate));
            PackedPreference.Write(name, this);
            return true;
        }
    }
}
