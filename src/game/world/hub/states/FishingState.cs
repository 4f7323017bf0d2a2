namespace Vexlor.Game.World;

public sealed class FishingState : IState
{
    Action? _onStartFishing;
    Action? _onEndFishing;

    /// <summary>The spot that the player stands at.</summary>
    public FishingAreaController FishingArea { get; private set; } = null!;

    static GameplaySceneManager Hub => GameplaySceneManager.Instance;

    public void SetCurrentFishArea(FishingAreaController area) => FishingArea = area;

    public void SetBeginFishingCallback(Action? callback) => _onStartFishing = callback;

    public void SetEndFishingCallback(Action? callback) => _onEndFishing = callback;

    public void OnBegin()
    {
        FirebaseManager.Instance.Event_FishingInteract();
        Hub.guiManager.ShowFishingScreen(() =>
        {
            var screen = Hub.guiManager.FishingScreen;
            screen.Init();
            Hub.cameraController.TurnOffCamera();
            Hub.player.StartFishingMode(
                FishingArea.GetFishingPosition(),
                FishingArea.GetFishingRotation()
            );
            screen.OnClick_StartFishingGame();
            _onStartFishing?.Invoke();
        });
    }

    public void OnUpdate()
    {
        Hub.player.UpdateFishing();
        Hub.monster.UpdateInput(Vector3.Zero);
    }

    public void OnEnd()
    {
        _onEndFishing?.Invoke();
        Hub.player.EndFishingMode();
    }
}
