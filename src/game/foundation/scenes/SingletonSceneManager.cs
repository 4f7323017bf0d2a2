namespace Vexlor.Game.Foundation;

/// <summary>Changes scene behind a fade, and tells each scene's manager what happens to it.</summary>
public sealed partial class SingletonSceneManager : Singleton<SingletonSceneManager>
{
    public const byte RACE_RETURN = 0;
    public const byte RACE_COMPLETE = 1;

    public const float FadeSeconds = 0.5f;

    readonly List<string> _listInstanceScenes = [];
    Action? _onReturn;
    Action? _onComplete;
    Routine? _coroutineLoadScene;
    float coverBarFrom;
    string? coverBarStep;

    /// <summary>The scene that the player is in.</summary>
    public string CurrentScene { get; private set; } = "";

    public void LoadSingleSplashGameScene() => Switch(SceneNames.Splash, LoadSceneMode.Single);

    /// <summary>
    /// Of the one bar that runs from the title into the world, the share that the title's own steps fill; the
    /// world's making fills the rest, where it filled the bar anew from empty, a bar that ran twice.
    /// </summary>
    public const float TitleShare = 0.5f;

    /// <param name="barFrom">Where the cover's bar starts: as far as the bar before it reached.</param>
    /// <param name="barStep">The words that the bar before it showed, which stand until the world names its first step.</param>
    public void LoadSingleGameplayScene(float barFrom = 0, string? barStep = null)
    {
        (coverBarFrom, coverBarStep) = (barFrom, barStep);
        Switch(SceneNames.Gameplay, LoadSceneMode.Single);
    }

    public void LoadAdditiveMonopolyScene() => Switch(SceneNames.Monopoly, LoadSceneMode.Additive);

    public void LoadAdditiveGachaScene() => Switch(SceneNames.Gacha, LoadSceneMode.Additive);

    public void LoadAdditiveDiggingScene() => Switch(SceneNames.Digging, LoadSceneMode.Additive);

    public void LoadAdditiveSkatingScene() => Switch(SceneNames.Skating, LoadSceneMode.Additive);

    public void LoadAdditiveMonsterRaceScene(Action? onReturn, Action? onComplete)
    {
        (_onReturn, _onComplete) = (onReturn, onComplete);
        Switch(SceneNames.MonsterRace, LoadSceneMode.Additive);
    }

    public void UnloadAdditiveMonopolyScene() => LoadSingleGameplayScene();

    public void UnloadAdditiveGachaScene() => LoadSingleGameplayScene();

    public void UnloadAdditiveDiggingScene() => LoadSingleGameplayScene();

    public void UnloadAdditiveSkatingScene() => LoadSingleGameplayScene();

    public void UnloadAdditiveMonsterRaceScene(byte STATUS) =>
        Switch(
            SceneNames.Gameplay,
            LoadSceneMode.Single,
            STATUS switch
            {
                RACE_RETURN => _onReturn,
                RACE_COMPLETE => _onComplete,
                _ => null,
            }
        );

    protected override void OnCreatedSingleton()
    {
        CurrentScene = Scenes.Active.Name;
        _listInstanceScenes.Add(CurrentScene);
        Object.KeepAcrossScenes();
    }

    /// <summary>The splash scene runs its own start-up, so the switcher leaves its manager alone.</summary>
    static ISceneManager? ManagerOf(string sceneName) =>
        sceneName == SceneNames.Splash
            ? null
            : Scenes
                .Loaded.FirstOrDefault(scene => scene.Name == sceneName)
                ?.GetInChildren<ISceneManager>(includeInactive: true);

    void Switch(string sceneName, LoadSceneMode mode, Action? onArrival = null)
    {
        void SwitchCovered()
        {
            StopRoutine(_coroutineLoadScene);
            _coroutineLoadScene = StartRoutine(SwitchBehindFade(sceneName, mode, onArrival));
        }
        if (CurrentScene != sceneName)
            ShowCover(then: SwitchCovered);
        else
            DoFadeIn(SwitchCovered);
    }

    IEnumerator<Wait> SwitchBehindFade(string sceneName, LoadSceneMode mode, Action? onArrival)
    {
        bool moves = CurrentScene != sceneName;
        if (moves)
        {
            Time.Scale = 0;
            yield return Wait.For(
                _listInstanceScenes.Contains(sceneName)
                    ? ReturnTo(sceneName, mode)
                    : Open(sceneName, mode)
            );
            CurrentScene = sceneName;
            Time.Scale = 1;
            (coverBarFrom, coverBarStep) = (0, null);
        }

        // A job that the new scene queued as it started lifts the cover itself, once it has run.
        if (!fadeQueue.IsBusy)
            DoFadeOut();
        if (moves)
            onArrival?.Invoke();
    }

    IEnumerator<Wait> ReturnTo(string sceneName, LoadSceneMode mode)
    {
        foreach (string entry in _listInstanceScenes.ToArray())
        {
            if (entry == sceneName)
            {
                ManagerOf(entry)?.EnableScene();
            }
            else if (mode == LoadSceneMode.Single)
            {
                if (entry == CurrentScene)
                    ManagerOf(entry)?.EndScene();
                _listInstanceScenes.Remove(entry);
                yield return Wait.For(new YieldAsyncOperation(Scenes.UnloadAsync(entry)));
            }
            else if (entry == CurrentScene)
            {
                ManagerOf(entry)?.DisableScene();
            }
        }
    }

    IEnumerator<Wait> Open(string sceneName, LoadSceneMode mode)
    {
        foreach (var leaving in _listInstanceScenes.Select(ManagerOf))
        {
            if (mode == LoadSceneMode.Single)
                leaving?.EndScene();
            else
                leaving?.DisableScene();
        }
        if (mode == LoadSceneMode.Single)
            _listInstanceScenes.Clear();
        _listInstanceScenes.Add(sceneName);
        yield return Wait.For(new YieldAsyncOperation(Scenes.LoadAsync(sceneName, mode)));

        if (ManagerOf(sceneName) is { } manager)
        {
            for (var making = manager.InitAsync(); !making.IsDone; )
            {
                coverBar.SetValue(float.Lerp(coverBarFrom, 1, making.Progress));
                if (making.ProgressName is { } step)
                    coverBar.SetLoadContent(step);
                yield return Wait.NextFrame;
            }
            coverBar.SetValue(1);
            Guard.Run(manager.StartScene, sceneName);
        }
    }
}
