/*
 * Runs fishing at one spot: the setters supply spot and callback before OnBegin, whose screen
 * callback puts the player into fishing mode, which OnEnd leaves.
 */
namespace Vexlor.Game.World;

public sealed class FishingState : IState
{
    Action? _onStartFishing;

    /// <summary>The spot that the player stands at.</summary>
    public FishingAreaController FishingArea { get; private set; } = null!;

    static GameplaySceneManager Hub => GameplaySceneManager.Instance;

    public void SetCurrentFishArea(FishingAreaController area) => FishingArea = area;

    /// <summary>
    /// Stays set after OnBegin has invoked it, so later sessions invoke it again until it is
    /// replaced; null clears it.
    /// </summary>
    public void SetBeginFishingCallback(Action? callback) => _onStartFishing = callback;

    public void OnBegin()
    {
        FirebaseManager.Instance.Event_FishingInteract();
        Hub.guiManager.ShowFishingScreen(() =>
        {
            Hub.cameraController.TurnOffCamera();
            Hub.player.StartFishingMode(
                FishingArea.GetFishingPosition(),
                FishingArea.GetFishingRotation()
            );
            _onStartFishing?.Invoke();
        });
    }

    public void OnUpdate()
    {
        Hub.player.UpdateFishing();
        // Zero input each update keeps an earlier walking direction from lasting.
        Hub.monster.UpdateInput(Vector3.Zero);
    }

    public void OnEnd() => Hub.player.EndFishingMode();
}
