/*
 * Changes a stat by the value each time the status is active, then shows a cue and plays a sound.
 * Removal asks the owner for a stat reset.
 */
namespace Vexlor.Game.Battle;

public sealed class ChangeStatStatusSO : BaseStatusSO
{
    public StatsType statsType;
    public ModifyStatsType modifyStatsType;

    public override void ActiveStatus(MonsterController owner, float value, int skillID)
    {
        bool isUp = modifyStatsType == ModifyStatsType.Up;
        owner.ModifyStats(statsType, isUp ? value : -value);

        // Crit uses the applying skill's ID as its cue, while All and Reset have no cue.
        int? cue = statsType switch
        {
            StatsType.HP => isUp ? SkillCue.HealthUp : SkillCue.HealthDown,
            StatsType.Attack => isUp ? SkillCue.AttackUp : SkillCue.AttackDown,
            StatsType.Speed => isUp ? SkillCue.SpeedUp : SkillCue.SpeedDown,
            StatsType.Crit => skillID,
            _ => null,
        };
        if (cue is { } shown)
            SkillAssets.Show(shown, owner, value);
        else if (statsType == StatsType.All)
            owner.SpawnSkillFx(SkillCue.AttackUp);

        var sounds = CurrentBattle.Sounds;
        // An increase plays the buff sound even without a cue, but a decrease without one, such as
        // All with Down, is silent.
        if (isUp || cue is not null)
            CurrentBattle.PlaySfx(isUp ? sounds.buffEffectSFx : sounds.debuffEffectSFx);
    }

    /// <summary>
    /// Passes Reset whatever statsType is, instead of subtracting what this status added.
    /// </summary>
    public override void OnRemoveStatus(MonsterController owner, int skillID) =>
        owner.ModifyStats(StatsType.Reset, 0);
}
