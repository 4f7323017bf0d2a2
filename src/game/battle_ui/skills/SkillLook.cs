using static Vexlor.Game.Battle.CurrentBattle;

namespace Vexlor.Game.BattleUI;

/// <summary>How one of a species' three skills is named, pictured and levelled.</summary>
public readonly record struct SkillLook(int Species, SkillMonsterType Kind)
{
    public bool IsPassive => Kind == SkillMonsterType.passive;
    public int Id => IsPassive ? Row.passives[0] : Row.skills[(int)Kind - 1];
    public SkillBase Data =>
        IsPassive
            ? DatasSO.Instance.GetPassiveSkillData(Id)
            : DatasSO.Instance.GetActiveSkillData(Id);
    public string Name => Config.GetDialogText(Data.nameKey);

    /// <summary>A passive skill is pictured by the status that it gives.</summary>
    public Sprite? Icon =>
        IsPassive ? Data.Status.statusIcon.mainIcon : DatasSO.Instance.GetSkillAsset(Id).skillIcon;
    public Sprite? SubIcon => IsPassive ? Data.Status.statusIcon.subIcon : null;
    public Tone Tone => IsPassive ? Tone.Neutral : Tone.OfElement(Config.GetMonsterType(Species));

    /// <summary>The monster levels, from 0, at which each of the skill's levels begins.</summary>
    public int[] Thresholds =>
        Kind switch
        {
            SkillMonsterType.skill1 => Row.activeLevelIndices1,
            SkillMonsterType.skill2 => Row.activeLevelIndices2,
            _ => Row.passiveLevelIndices,
        };

    /// <summary>The highest level that the species can reach.</summary>
    public int LevelCap => Config.GetMonsterRarityDataConfig(Row.RarityMax).levelMaxUpgraade;

    MonsterDataConfig Row => Config.GetMonsterDataConfig(Species);

    public static SkillMonsterType KindOf(bool isPassive, bool isSkill1) =>
        isPassive ? SkillMonsterType.passive
        : isSkill1 ? SkillMonsterType.skill1
        : SkillMonsterType.skill2;

    /// <summary>
    /// The index of the skill's level at a monster level counted from 1; -1 before it is learnt. It
    /// counts as the skill's button and the battle do, whose last threshold only closes the list: a
    /// level past it made the popup say "Lv.5" over a card that said the skill was at its highest, 4.
    /// </summary>
    public static int LevelIndex(int[] thresholds, int level) =>
        DataConfigManager.GetSkillLevel(level, thresholds) - 1;

    public string Description(int level) => Data.GetSkillDescription(level, Species, (int)Kind);
}
