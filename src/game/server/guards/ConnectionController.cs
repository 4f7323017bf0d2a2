namespace Vexlor.Game.Server;

/// <summary>Blocks the game while the device has no way to the server.</summary>
public sealed partial class ConnectionController : Singleton<ConnectionController>
{
    const float TIME_DELAY_COUNTER = 1;

    public SceneObject internetCheckingScreen = null!;

    Routine? _coTimeCounter;

    static bool IsOnline => Reachability.CanReach(ServerSettings.Current.Address);

    public void OnClick_CloseInternetCheckScreen()
    {
        if (IsOnline)
            internetCheckingScreen.SetActive(false);
    }

    protected override void OnCreatedSingleton()
    {
        base.OnCreatedSingleton();
        Object.KeepAcrossScenes();
    }

    protected override void OnEnable() => _coTimeCounter = StartRoutine(IECheckInternet());

    protected override void OnDisable() => StopRoutine(_coTimeCounter);

    IEnumerator<Wait> IECheckInternet()
    {
        while (true)
        {
            // Until the font is there, the screen could not say why it is in the way.
            if (
                !IsOnline
                && FontHandler.GetFontAsset(getOutlineFont: true, isWorld: false) is not null
            )
                internetCheckingScreen.SetActive(true);
            while (internetCheckingScreen.ActiveInHierarchy)
                yield return Wait.NextFrame;
            yield return Wait.RealSeconds(TIME_DELAY_COUNTER);
        }
    }
}
