/*
 * Shows the player's character through the scene's shared customizeView, whose render texture is
 * drawn in rawImage. Init stores two callbacks: the first runs on each enable, before the
 * character is set up, and the second when play is tapped. Tapping play also clears the picture
 * and hides the button, and the next enable restores both.
 */
namespace Vexlor.Game.Home;

/// <summary>Shows a returning player their character, with a button to play on.</summary>
public sealed class ContinueScreen : Component
{
    /// <summary>
    /// Skins below this are shown as male: 5 is male, 6 is female.
    /// </summary>
    const int FirstGirlSkin = 6;
    const int BothGenders = -1;
    const float FigureSize = 0.7f;

    Button buttonPlay = null!;
    RawImage rawImage = null!;
    Action? _onStartCustomize;
    Action? _onCompleteCustomize;

    public static readonly Template<ContinueScreen> Template = new(screen =>
        Kit.Layer(
            Kit.Backdrop(Tone.Info),
            Kit.Rays(1300, Color.White.WithAlpha(0.35f)),
            Kit.Column(
                Kit.Ribbon(Kit.Text("Welcome_back", TextStyle.Title)),
                screen.rawImage = new RawImage().Size(1000),
                Kit.Row(
                    screen.buttonPlay = Kit.Button(
                            Tone.Main,
                            "control/play",
                            "Minigame_play",
                            screen.OnClick_Play
                        )
                        .Large()
                )
            )
        )
    );

    /// <summary>
    /// Belongs before the screen is enabled, as OnEnable invokes the start callback at once and
    /// skips it when null.
    /// </summary>
    public void Init(Action? onStartContinue, Action? onCompleteContinue) =>
        (_onStartCustomize, _onCompleteCustomize) = (onStartContinue, onCompleteContinue);

    public void OnClick_Play()
    {
        rawImage.Hidden().Texture = null;
        // Hidden before the callback runs, so a second tap cannot complete the screen twice.
        buttonPlay.SetActive(false);
        _onCompleteCustomize?.Invoke();
    }

    protected override void OnEnable()
    {
        rawImage.Hidden(false).Texture = AssetsSO.Instance.viewAssetSO.characterViewRender;
        buttonPlay.SetActive(true);
        _onStartCustomize?.Invoke();

        int skin = DataRuntimeManager.Instance.UserData.CurrentSkinID;
        bool isMale = skin < FirstGirlSkin;
        var customizeView = GameplaySceneManager.Instance.customizeView;
        customizeView.Show();
        // Monsters left in the shared view are removed before the player's figure is put there.
        customizeView.DespawnAllMonster();
        customizeView.ChangedPlayer(skin, isMale);
        if (isMale)
            customizeView.SelectMale();
        else
            customizeView.SelectFemale();
        customizeView.ShowPlayer(BothGenders, FigureSize);
    }
}
