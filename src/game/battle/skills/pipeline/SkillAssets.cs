/*
 * Turns cue numbers into effects and notices on a monster, reading the notice texts from the
 * shared catalogue. Show plays the effect and then posts the notice through Announce, while
 * ResetStats plays its effect without any notice.
 */
using System.Globalization;

namespace Vexlor.Game.Battle;

/// <summary>How asset-driven skills reach their catalogue and show themselves.</summary>
static class SkillAssets
{
    public static NewSkillDataSO Catalogue => DatasSO.Instance.newSkillDataSO;

    /// <summary>
    /// The cue must be a key of the passive skill dictionary, or the lookup throws.
    /// </summary>
    public static string NoticeOf(int cue) => Catalogue.dictionaryPassiveSkill[cue].skillDesKey;

    public static void Show(int cue, MonsterController monster, float value) =>
        Show(NoticeOf(cue), cue, monster, value);

    public static void Show(string noticeKey, int effect, MonsterController monster, float value)
    {
        monster.SpawnSkillFx(effect);
        Announce(noticeKey, monster, value);
    }

    /// <summary>
    /// The invariant culture keeps a decimal point whatever the player's locale: 12.5, not 12,5.
    /// </summary>
    public static void Announce(string noticeKey, MonsterController monster, float value) =>
        CurrentBattle.Bark(
            noticeKey,
            monster.GetMonsterIcon(),
            monster.GetMonsterNameColor(),
            value.ToString(CultureInfo.InvariantCulture)
        );

    public static void ResetStats(MonsterController monster)
    {
        monster.ModifyStats(StatsType.Reset, 0);
        monster.SpawnSkillFx(SkillCue.Reset);
    }
}
