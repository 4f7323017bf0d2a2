namespace Vexlor.Game.Foundation;

/// <summary>Takes the app from the title to the world: texts, login, assets, then the player's data.</summary>
public sealed partial class SplashSceneManager : SceneManager<SplashSceneManager>
{
    /// <summary>The assets that every player needs before the world opens.</summary>
    public const string StartUpLabel = "start-up";

    static AccountManager Account => AccountManager.Instance;

    static DataRuntimeManager Player => DataRuntimeManager.Instance;

    public void OnClick_LoginGoogle() =>
        Account.OnSignIn(
            _ =>
            {
                Account.isGuestLogin = false;
                OpenGame();
            },
            () => Log.Info("OnClick_LoginGoogleFail"),
            isSignInFromIngame: false
        );

    public void OnClick_LoginGuest() =>
        Account.PostCreateGuestAccount(reply =>
        {
            if (!reply.Succeeded)
            {
                Log.Error($"Wrong with code: {reply.code} - text: {reply.ErrorMessage}");
                ShowLogin(true);
                return;
            }
            Log.Info($"LoginGuestHaveData{Account.haveData}");
            Account.isGuestLogin = true;
            OpenGame(then: () => Log.Info($"Succces with code: {reply.code} - text: "));
        });

    /// <summary>The title's bar says that the game is busy, from its first picture to the world.</summary>
    protected override void OnCreatedSingleton() => Account.waitingPanel.ShowsIcon = false;

    protected override void OnDestroySingleton() =>
        AccountManager.InstanceOrNone?.waitingPanel.ShowsIcon = true;

    protected override void OnStart() => StartRoutine(Begin());

    IEnumerator<Wait> Begin()
    {
        yield return Wait.For(AssetLibrary.Preload(TextAssetsSO.Label));
        DataConfigManager.Instance.InitLocaliation();
        progressBar.SetLoadContent(
            DataConfigManager.Instance.GetLocalize(SingletonSceneManager.LoadingKey)
        );
        AudioManager.Instance.PlayOpeningMusic();
        AudioManager.Instance.SetBGMusicVolumn(1);
        yield return Wait.For(FontHandler.InitFont());
        LogIn();
    }

    /// <summary>The buttons show only when the player has something to choose, not during a login that needs none.</summary>
    void LogIn()
    {
        if (Account.loginGGFormInGame)
        {
            OpenGame(then: () => Account.loginGGFormInGame = false);
            return;
        }

        bool logsInAsGuest = false;
        Account.Init(
            _quickLogin: _ =>
            {
                Log.Info("DALoginGG");
                OpenGame();
            },
            _initDone: () =>
            {
                Log.Info("INITDONE");
                ShowLogin(!logsInAsGuest);
            },
            isGoogleQuickLogin: isRemembered =>
            {
                Log.Info($"isGoogleQuickLogin_{isRemembered}");
                Account.isGuestLogin = !isRemembered;
                logsInAsGuest = !isRemembered && !Account.logoutFormInGame;
                if (!logsInAsGuest)
                    return;
                ShowLogin(false);
                OnClick_LoginGuest();
            }
        );
    }

    /// <summary>The buttons stand where the bar does, which waits behind them.</summary>
    void ShowLogin(bool shown)
    {
        loginPanel.SetActive(shown);
        progressBar.SetActive(!shown);
    }

    void OpenGame(Action? then = null)
    {
        ShowLogin(false);
        Player
            .GetDataClientOpenGame(() =>
            {
                Account.waitingPanel.HideScreen();
                then?.Invoke();
                Preload();
            })
            .Forget();
    }

    void Preload()
    {
        var worlds = AssetsSO.Instance.labelReferenceSO.listMap;
        int world = Player.TransformData.currentWorldID;
        string[] assetLabelReferenceMap =
            world > 0 && world < worlds.Count
                ? worlds[world].assetLabelReferencesLoadMapInGame
                : [];

        StartRoutine(
            AddressableAssetManager.PreloadAsset(
                [StartUpLabel, .. assetLabelReferenceMap],
                progressBar.ShowDownload,
                OnPreloaded
            )
        );
        Player.UpdateDataConfig().Forget();
        // The title's waits are longer than the compiling, which the world's making then does not wait for.
        MainMapController.PrepareLayout(world);
    }

    void OnPreloaded(AssetPreload preload, string? error)
    {
        if (error is not null)
        {
            LoadResouceFail.Instance.Init(error);
            return;
        }
        progressBar.SetValue(0);
        _loadSceneAsync = InitAsync();
    }
}
