using static Vexlor.Game.Services.AppOpenAdManager;

namespace Vexlor.Game.Services;

/// <summary>Asks for an advert when the player comes back, unless it was an advert that took them away.</summary>
public sealed class AppOpenAdLauncher : Component
{
    protected override void OnEnable() => Application.PauseChanged += OnPause;

    protected override void OnDisable() => Application.PauseChanged -= OnPause;

    static void OnPause(bool isPaused)
    {
        if (isPaused)
        {
            if (OpenAdsFlag == PauseCause.None)
                OpenAdsFlag = PauseCause.Player;
            return;
        }
        if (OpenAdsFlag == PauseCause.Player)
        {
            FirebaseManager.Send("AdsAOA_TriggerShow");
            AppOpenAdManager.Instance.ShowAdIfAvailable();
        }
        OpenAdsFlag = PauseCause.None;
    }
}
