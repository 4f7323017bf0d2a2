namespace Vexlor.Game.Server;

/// <summary>Shown when the server no longer accepts the remembered account. The way out is to log out.</summary>
public sealed partial class LoginFail : Component
{
    public void ShowHide(bool active) => SetActive(active);

    public void EventLogout()
    {
        AccountManager.Instance.OnSignOut(onsignoutFormConnectGG: false);
        Tweens.KillAll();
        SingletonSceneManager.Instance.LoadSingleSplashGameScene();
        ShowHide(false);
    }
}
