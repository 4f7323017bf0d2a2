namespace Vexlor.Game.Home;

/// <summary>The whole screen given over to opening boxes, which the caller has already paid for or granted.</summary>
public sealed partial class GiftBoxPanel : Component
{
    const float SecondsBetweenRewards = 0.15f;
    const float SettleSeconds = 0.85f;
    const float LoneRewardScale = 1.5f;

    /// <summary>How many boxes open at once, with one reward from each.</summary>
    public int count = 1;

    /// <summary>0 common, 1 rare, 2 legendary.</summary>
    public int giftType;

    /// <summary>The box is an offer, which may be turned down.</summary>
    public bool ads;
    public GiftBoxController? giftBoxController;

    /// <summary>Runs once, when the opening on show is closed.</summary>
    public Action? onClosed;

    static GameplaySceneManager Hub => GameplaySceneManager.Instance;

    public void Show(int _giftType, bool _ads, int _count)
    {
        (giftType, ads, count) = (_giftType, _ads, _count);
        onClosed = null;
        OffscreenMarkersCameraScript.Allow(false);
        GameplaySceneManager.HoldWorld(this, true);
        for (int place = 0; place < endPos.Length; place++)
        {
            giftBoxItems[place].SetActive(false);
            endPos[place].SetActive(place < count);
        }
        rewardTxt.SetActive(false);
        openBtn.SetActive(true);
        backBtn.SetActive(ads);
        adsOpenText.SetActive(ads);
        openText.SetActive(!ads);
        openBtn.SetTone(ads ? Tone.Advert : Tone.Main);
        giftBoxController = Hub.characterView.StartViewBox(giftType);
        SetTheStage();
        if (!ads)
            Credit();
    }

    public void OnClick_Open()
    {
        AudioManager.Instance.PlaySoundBtnClick();
        Open();
    }

    public void Open()
    {
        if (!openBtn.ActiveSelf)
            return;
        openBtn.SetActive(false);
        backBtn.SetActive(false);
        if (ads)
            Credit();
        giftBoxController!.OpenBox(count, drawn => StartRoutine(HandOut(drawn)));
        Timer.Schedule(this, GiftBoxMotion.LidSeconds, LetTheLightOut);
    }

    public void OnClick_Back()
    {
        OffscreenMarkersCameraScript.Allow(true);
        Hub.characterView.EndViewBox(giftBoxController);
        giftBoxController = null;
        SetActive(false);
        GameplaySceneManager.HoldWorld(this, false);
        onClosed?.Invoke();
    }

    /// <summary>In the frame in which the boxes are spent, so that no save holds one without the other. The opening only shows.</summary>
    void Credit() => giftBoxController!.Contents(count).ForEach(row => row.Grant());

    IEnumerator<Wait> HandOut(List<GiftBoxController.Item> drawn)
    {
        Celebrate();
        foreach (var (place, row) in drawn.Index())
        {
            var slot = giftBoxItems[place];
            slot.Object.LocalScale = new(count == 1 ? LoneRewardScale : 1);
            slot.SetActive(true);
            slot.Init(row.id, row.Amount);
            slot.Jump(
                startPos.Position,
                endPos[place].Position,
                AudioManager.Instance.PlaySoundStar
            );
            yield return Wait.Seconds(SecondsBetweenRewards);
        }
        DataRuntimeManager.Instance.SaveProgress();
        yield return Wait.Seconds(SettleSeconds);

        title.SetActive(false);
        rewardTxt.SetActive(true);
        backBtn.SetActive(true);
        AudioManager.Instance.PlayPositiveAudio();
    }
}
