namespace Vexlor.Game.Home;

/// <summary>A whole page on one form of a species, shown as strong as that form can get.</summary>
public sealed partial class BagPocketDexPanel : Component
{
    static readonly SkillMonsterType[] SkillKinds =
    [
        SkillMonsterType.passive,
        SkillMonsterType.skill1,
        SkillMonsterType.skill2,
    ];

    public int id;

    /// <summary>The form, 0 to 2.</summary>
    public int level;

    /// <summary>Counted from 0.</summary>
    public int currentMonsterLevel;
    public int rank;

    MonsterDataConfig rawData;

    static DataConfigManager Tables => DataConfigManager.Instance;
    static CharacterView Preview => GameplaySceneManager.Instance.characterView;

    public void Init(int _id, int _level)
    {
        (id, level, rawData) = (_id, _level, Tables.GetMonsterDataConfig(_id));
        int type = Tables.GetMonsterType(id);
        backdrop.Sprite = Skins.Backdrop(Tone.OfElement(type));
        iconHe.Sprite = AssetsSO.Instance.GetGenerationAsset(type).icon;
        tierController.SetTier(Tables.GetMonsterTier(id));
        nameTxt.Text = rawData.names[level];
        desTxt.Text = Tables.GetDialogText($"Monster_Des_{id}").Split('@')[level];
        Preview.StartViewMonster(id, level, isEvoLevel: true);
        InitInfo(level);
        InitSkillList();
    }

    /// <summary>An early form is at its last level before it evolves, and the final one at the species' very top.</summary>
    public void InitInfo(int level)
    {
        if (level < 2)
        {
            currentMonsterLevel = (level == 0 ? rawData.evol1 : rawData.evol2)[0] - 1;
            rank = Tables.GetRarityFromLevel(currentMonsterLevel);
        }
        else
        {
            rank = rawData.RarityMax;
            currentMonsterLevel = Tables.MonsterRarityDataConfigs[rank].levelMaxUpgraade - 1;
        }
        levelMaxTxt.Text = Util.LevelText(currentMonsterLevel + 1);
        rankController.SetRank(rank);
        powerTxt.Text = GameplaySceneManager.FormatNumber(
            (long)Tables.GetPower(id, currentMonsterLevel, rank)
        );
    }

    public void InitSkillList()
    {
        foreach (var (button, kind) in skillsButtonUI.Zip(SkillKinds))
            button.Show(id, currentMonsterLevel, kind, skillPopup);
    }

    protected override void OnDisable()
    {
        if (IsAlive)
            Preview.EndViewMonster();
    }
}
