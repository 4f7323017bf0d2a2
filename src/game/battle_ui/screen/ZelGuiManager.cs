using static Vexlor.Game.Battle.CurrentBattle;

namespace Zel;

/// <summary>The battle's entry among the world's screens.</summary>
public sealed class ZelGuiManager : BaseScreen
{
    const float FadeSeconds = 0.75f;

    public BattleScreen battleScreen = null!;
    public Image fadeImage = null!;

    /// <summary>Shows a trainer's monsters as balls until they are thrown.</summary>
    public bool hideMonsterCard;
    public readonly Sprite[] ballImages =
    [
        Sprite.Icon("item/ball_0"),
        Sprite.Icon("item/ball_1"),
        Sprite.Icon("item/ball_2"),
    ];

    public static readonly Template<ZelGuiManager> Template = new(gui =>
        Kit.Layer(
                gui.battleScreen = BattleScreen.Template.Build().Hidden(),
                gui.fadeImage = new Image().Tinted(Theme.Ink.WithAlpha(0)).Fill()
            )
            .Named("Battle")
    );

    public enum GUIScreenType
    {
        BattleScreen,
    }

    public static ZelGuiManager Instance { get; private set; } = null!;

    /// <summary>The ball that stands for a hidden monster hints at its strength.</summary>
    public static int GetBallImageIdx(int monsterLevel, bool isLegendMonster) =>
        isLegendMonster
            ? 2
            : monsterLevel switch
            {
                >= 20 and < 100 => 1,
                >= 100 and < 300 => 2,
                _ => 0,
            };

    public override void Init(ScreenAsset screenAsset)
    {
        base.Init(screenAsset);
        Instance = this;
    }

    public Sprite BallFor(MonsterLook monster) =>
        ballImages[GetBallImageIdx(monster.Level, monster.IsLegend)];

    public void InitBattle()
    {
        Teams.InitMonster();
        Rounds.SetUpData();
        ShowBattleScreen();
    }

    public void ShowBattleScreen() => SetScreens([GUIScreenType.BattleScreen]);

    public void HideAllScreen() => SetScreens([]);

    /// <summary>Hides first, so that a screen that was already up starts afresh.</summary>
    public void SetScreens(List<GUIScreenType> screens)
    {
        battleScreen.SetActive(false);
        screens.ForEach(SetScreen);
    }

    public void SetScreen(GUIScreenType screen)
    {
        if (screen == GUIScreenType.BattleScreen)
            battleScreen.SetActive(true);
    }

    public void DoFadeIn(Action? onComplete = null)
    {
        fadeImage.BlocksInput = true;
        Fade(1).OnComplete(onComplete);
    }

    public void DoFadeOut(Action? onComplete = null) =>
        Fade(0)
            .OnComplete(() =>
            {
                onComplete?.Invoke();
                fadeImage.BlocksInput = false;
            });

    // Otherwise the last battle's panels would wake with this screen, and a result panel pay again.
    protected override void OnDisable()
    {
        base.OnDisable();
        HideAllScreen();
    }

    Tween Fade(float alpha)
    {
        fadeImage.KillTweens();
        return fadeImage.TweenAlpha(alpha, FadeSeconds);
    }
}
