namespace Vexlor.Game.Minigames;

// TODO: declared only
public sealed class FishingScreen : BaseScreen
{
    public void Init() { }

    public void OnClick_StartFishingGame() { }
}
