/*
 * Shows a found item and decides what its buttons lead to. Init sorts the id into ball, box or
 * other, and that kind, kept with the id, steers both buttons, so it has to run before either is
 * pressed. Closing offers an advert for a ball or a box with the matching claim method as its
 * callback, while the tripling button hands its own callback to a reward advert. The callbacks end
 * in the collection popup for balls and in the box screen for boxes.
 */
namespace Vexlor.Game.World;

/// <summary>Names what the player picked up, and offers three of a ball or a box for an advert.</summary>
public sealed partial class RewardPopup : BasePopup
{
    const int Tripled = 3;

    public int id;
    public RececiItemType receciItemType;

    public enum RececiItemType
    {
        box,
        core,
        other,
    }

    static AdsController Adverts => AdsController.Instance;

    static GuiManager Gui => GameplaySceneManager.Instance.guiManager;

    public void Init(int id)
    {
        this.id = id;
        (receciItemType, string titleKey) = id switch
        {
            >= ItemIds.SproutBall and <= ItemIds.CrownBall => (RececiItemType.core, "FREE_CORE"),
            >= ItemIds.NormalBox and <= ItemIds.LegendBox => (RececiItemType.box, "Free_box"),
            _ => (RececiItemType.other, "ITEM_RECEIVED"),
        };

        var (item, texts) = (AssetsSO.Instance.GetItemAsset(id), DataConfigManager.Instance);
        foreach (var icon in iconImgs)
            icon.Sprite = item.icon;
        title.Text = texts.GetLocalize(titleKey);
        itemName.Text = texts.GetLocalize(item.NameKey);
        // Hiding the button keeps the third kind out of OnClick_ClaimReward, which treats whatever
        // is not a ball as a box.
        claimX3.SetActive(receciItemType != RececiItemType.other);
        ActiveDecor(receciItemType != RececiItemType.other);
    }

    public void OnClick_Close()
    {
        if (receciItemType == RececiItemType.core)
            Adverts.OfferInter(InterOccasion.BallInMap, ClaimBall);
        else if (receciItemType == RececiItemType.box)
            Adverts.OfferInter(InterOccasion.BoxInMap, ClaimBox);
        else
            Dismiss();
    }

    public void OnClick_ClaimReward()
    {
        if (receciItemType != RececiItemType.core)
        {
            Adverts.ShowReward(() => OpenBoxes(Tripled), "InMap_MoreBox");
            return;
        }
        Adverts.ShowReward(
            () =>
            {
                // The first went into the bag as it was touched.
                DataRuntimeManager.Instance.UserData.Bag.AddItem(id, Tripled - 1);
                ShowBalls(Tripled);
            },
            "InMap_MoreBall"
        );
    }

    public void ClaimBall()
    {
        ShowBalls(1);
        AudioManager.Instance.PlaySoundBtnClose();
    }

    public void ClaimBox()
    {
        AudioManager.Instance.PlaySoundBtnClose();
        OpenBoxes(1);
    }

    /// <summary>
    /// Only displays the count. Nothing is added to the bag here, so a caller that shows more than
    /// one must have added the rest.
    /// </summary>
    void ShowBalls(int count)
    {
        Close();
        Gui.collectionPopup.Show(
            CollectRewardPopUptype.other,
            [new(false, id, count, AssetsSO.BagAssetType.Item)]
        );
    }

    void OpenBoxes(int count)
    {
        Close();
        // The screen takes the box's place counted from NormalBox, so NormalBox itself gives 0.
        Gui.ShowOpenBoxScreen(id - ItemIds.NormalBox, showAd: false, count);
    }

    void ActiveDecor(bool shown)
    {
        itemFly1.SetActive(shown);
        itemFly2.SetActive(shown);
        x1Text.SetActive(shown);
    }
}
