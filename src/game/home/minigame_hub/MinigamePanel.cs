namespace Vexlor.Game.Home;

/// <summary>A minigame's way in, with its free plays and the wait for the next one.</summary>
public sealed partial class MinigamePanel : Component
{
    MinigameParticipate? _minigameTimeCounter;

    public void Init(MinigameParticipate minigameTimeCounter)
    {
        _minigameTimeCounter = minigameTimeCounter;
        Refresh();
    }

    /// <summary>Catches up on the plays that came due while nobody was watching.</summary>
    public void Refresh()
    {
        _minigameTimeCounter?.UpdateLives();
        OnGiftUpdate(RealTimeCounter.Now);
    }

    public void AddEvent() => RealTimeCounter.Instance.AddEventCounterCallBack(OnGiftUpdate);

    public void RemoveEvent() =>
        RealTimeCounter.InstanceOrNone?.RemoveEventCounterCallBack(OnGiftUpdate);

    public void OnGiftUpdate(DateTime dateTime)
    {
        if (_minigameTimeCounter is not { } plays)
            return;

        if (
            plays.freeLeftCount < MinigameParticipate.MaxFreePlays
            && plays.CanParticipateFree(dateTime)
        )
        {
            plays.SetTimeCanParticipateFreeAddFiveMin(dateTime);
            plays.freeLeftCount++;
        }

        var wait = plays.GetTimeCanParticipateFree() - dateTime;
        ticketTxt.Text = $"{plays.freeLeftCount}";
        timerTxt.Text =
            plays.freeLeftCount >= MinigameParticipate.MaxFreePlays
                ? DataConfigManager.Instance.GetLocalize("Full")
                : $"<color=green>{wait.Minutes:D2}:{wait.Seconds:D2}</color>";
    }

    public void SetIsLock(bool isLock)
    {
        timerTxt.SetActive(!isLock);
        lockMinigameGO.SetActive(isLock);
        btnMinigame.Hidden(isLock).Interactable = !isLock;
    }

    /// <summary>After <see cref="SetIsLock"/>: a game that is not open yet has nothing to unlock.</summary>
    public void SetIsComingSoon(bool isComingSoon)
    {
        btnComingSoon.SetActive(isComingSoon);
        if (!isComingSoon)
            return;
        timerTxt.SetActive(false);
        ticketPanel.SetActive(false);
        lockMinigameGO.SetActive(false);
        btnMinigame.Hidden(true).Interactable = false;
    }

    public void ShowFreePlays(bool shown) => ticketPanel.SetActive(shown);
}
