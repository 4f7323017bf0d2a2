namespace Vexlor.Game.Quests;

/// <summary>Gives something for good, and shows it on a card of its own.</summary>
public abstract class UnlockQuestStep : BaseQuestStep
{
    public SceneObject canvas = null!;

    bool _isShow = true;

    /// <summary>The card covers the world, and holds the player until it is closed.</summary>
    public bool IsShowingCard => canvas is { ActiveSelf: true };

    /// <summary>The stage is counted first, so a restart keeps the prize and goes on after the card.</summary>
    protected void ShowCard(Action? onClosed = null)
    {
        CountStage();
        StartRoutine(UntilClosed(onClosed));
    }

    protected void CloseCard() => _isShow = false;

    IEnumerator<Wait> UntilClosed(Action? onClosed)
    {
        canvas.SetActive(true);
        AudioManager.Instance.PlayRewardPopUp();
        yield return Wait.While(() => _isShow);
        canvas.SetActive(false);
        onClosed?.Invoke();
        UpdateQuestStepProgress();
    }
}
