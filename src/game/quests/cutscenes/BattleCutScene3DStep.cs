using static Vexlor.Game.Quests.StoryWorld;

namespace Vexlor.Game.Quests;

/// <summary>The scripted battle with the flame legend, which the player cannot lose.</summary>
public sealed partial class BattleCutScene3DStep : BaseQuestStep
{
    const float TallAspect = 6f / 13;
    const float WarningHeight = 1.9f;

    public TimelinePlayer playableDirector = null!;

    /// <summary>The legend's attack, the player's strike, and the player's skill.</summary>
    public Timeline[] playableTimelines = [];

    /// <summary>Where the player's monster stands.</summary>
    public SceneObject startPos = null!;

    /// <summary>Where the legend stands.</summary>
    public SceneObject endPos = null!;
    public ITemplate<Component> emojiwaring = null!;
    public ITemplate<ParticleEffect> skill = null!;
    public ITemplate<ParticleEffect> fireSkill = null!;
    public SceneObject darkSky = null!;
    public SceneObject FireVfx = null!;
    public SceneObject GrassVfx = null!;
    public MonsterCanvas player = null!;
    public MonsterCanvas enemy = null!;
    public Canvas canvasScaler = null!;
    public BattleLegendTut battleLegendTut = null!;
    public VirtualCamera cam = null!;
    public VirtualCamera introCam = null!;

    public void SetUpCameraShakeLegendBattle()
    {
        cam.SetActive(false);
        introCam.SetActive(false);
    }

    public void StartBattleSequence()
    {
        Gui.ShowNonScreen();
        Hub.canBattle = false;
        StartRoutine(Opening());
    }

    public override void AfterCompleteQuestStep()
    {
        base.AfterCompleteQuestStep();
        Hub.canBattle = true;
        Gui.ShowHomeScreen();
    }

    public void SetFrequencyGain(float f) => cam.Noise.FrequencyGain = f;

    public void SetAmplitudeGain(float f) => cam.Noise.AmplitudeGain = f;

    public void Shake(float frequency, float time)
    {
        SetFrequencyGain(frequency);
        Tween.Value(frequency, 0, time, SetAmplitudeGain).WithTarget(cam);
    }

    protected override void OnCreate()
    {
        if (Screen.Aspect < TallAspect)
            canvasScaler.MatchWidthOrHeight = 0;
    }

    IEnumerator<Wait> Opening()
    {
        cam.SetActive(false);
        ShowHealthBars(false);
        AudioManager.Instance.PlaySoundAlert();
        var warning = emojiwaring.Instantiate(Object).Object;
        warning.Position = PlayerBody.Object.Position + Vector3.UnitY * WarningHeight;
        yield return Wait.Seconds(1);

        warning.Destroy();
        BlendSeconds = 1.5f;
        introCam.SetActive(true);
        yield return Wait.Seconds(2);

        BlendSeconds = 0;
        SingletonSceneManager.Instance.DoFadeIn(() =>
        {
            darkSky.SetActive(true);
            introCam.SetActive(false);
            cam.SetActive(true);
            SingletonSceneManager.Instance.DoFadeOut();
        });
        yield return Wait.While(() => SingletonSceneManager.Instance.IsBusy);
        yield return Wait.Seconds(1);

        battleLegendTut.ShowVSPanel();
        AudioManager.Instance.PlayBattleLegendMusicBG();
        AudioManager.Instance.SetBGMusicVolumn(0.4f);
        yield return Wait.Seconds(2.5f);

        battleLegendTut.HideVSPanel();
        yield return Wait.For(Fight());
    }

    void ShowHealthBars(bool shown)
    {
        player.SetActive(shown);
        enemy.SetActive(shown);
    }
}
