using static Vexlor.Game.BattleUI.BattleContext;

namespace Zel;

/// <summary>The first moments of a battle: the player against the opponent.</summary>
public sealed class VersusPanel : Component
{
    const int FallbackTrainer = 4;

    /// <summary>The level that tells the stage to pose a person.</summary>
    const int NoMonster = -1;
    const float PictureHeight = 960;

    public RawImage playerRawImage = null!;
    public RawImage enemyRawImage = null!;
    public Label playerNameTxt = null!;
    public Label enemyNameText = null!;
    public Image playerIcon = null!;
    public Image enemyIcon = null!;
    public readonly UiElement[] battleModes = VersusArt.BattleMarks();

    public static readonly Template<VersusPanel> Template = new(panel =>
        VersusArt
            .Stage(
                panel.enemyRawImage = new RawImage().Size(
                    PictureHeight * PreviewParts.Proportion,
                    PictureHeight
                ),
                VersusArt.NamePlate(
                    Tone.Danger,
                    panel.enemyIcon = Kit.Picture(),
                    panel.enemyNameText = Kit.Label(TextStyle.Title)
                ),
                panel.playerRawImage = PreviewParts.Picture(PictureHeight),
                VersusArt.NamePlate(
                    Tone.Info,
                    panel.playerIcon = Kit.Picture(),
                    panel.playerNameTxt = Kit.Label(TextStyle.Title)
                )
            )
            .With(
                // Stamped on, as the VS is: slid in from beyond the edge, it stood cut by it whenever
                // a frame came late.
                Kit.Stack(panel.battleModes).Pin(Anchor.Center, 330, -120).Slamming(delay: 0.8f)
            )
    );

    public void ShowVsPanel(bool[] flags)
    {
        for (int i = 0; i < battleModes.Length; i++)
            battleModes[i].SetActive(flags[i]);
    }

    protected override void OnEnable()
    {
        var assets = AssetsSO.Instance;

        enemyRawImage.Texture = assets.viewAssetSO.enemyViewRender;
        playerNameTxt.Text = Profile.UserName;
        // A face, as the opponent's is: the outfit's icon read as a dress beside a face.
        playerIcon.Sprite = PlayerSkinColor.PlayerFace;

        var opponent = Encounter.enemyDatas;
        enemyNameText.Text = opponent?.name ?? "Enemy";
        ShowVsPanel([IsSingleBattle, !IsSingleBattle]);
        if (
            Encounter.mode == GameplaySceneManager.BattleMode.Monster
            && opponent?.monsters is [.., var wild]
        )
        {
            enemyIcon.Sprite = new MonsterLook(wild.monster_id, wild.monster_level).Portrait;
            Preview.ShowVersusView(Profile.CurrentSkinID, wild.monster_id, wild.monster_level);
            return;
        }

        int look = opponent?.asset_id ?? FallbackTrainer;
        enemyIcon.Sprite = Encounter.isPvPBattle ? ArenaIcon(look) : assets.GetNPCAsset(look).icon;
        Preview.ShowVersusView(Profile.CurrentSkinID, look, NoMonster);
    }

    protected override void OnDisable() =>
        GameplaySceneManager.InstanceOrNone?.characterView.HideVersusView();

    /// <summary>An arena opponent's look is a player's outfit or a rival's skin, not one of the world's people.</summary>
    static Sprite ArenaIcon(int skin)
    {
        var assets = AssetsSO.Instance;
        return assets.IsEquipmentAsset(skin)
            ? assets.GetEquipmentAsset(skin).icon
            : assets.avatarAssetSO.GetAvatarPvp(skin - PvPNPCAssetSo.FirstRivalSkin)
                ?? assets.GetNPCAsset(FallbackTrainer).icon;
    }
}
