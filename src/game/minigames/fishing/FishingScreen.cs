namespace Vexlor.Game.Minigames;

// TODO: declared only
public sealed class FishingScreen : BaseScreen
{
    public void Init() { }

    public void OnClick_StartFishingGame() { }

    public FishingMiniGame fishingMiniGame = new();
    public Action? onShowStat;
    public Action? onStartCatchFish;

    public void OnShowTutFishing() { }

    public void OnShowTutFightFishing(Action? other) => other?.Invoke();
}
