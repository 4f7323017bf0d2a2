namespace Vexlor.Game.Battle;

/// <summary>What one skill has left on a monster.</summary>
public sealed class StatusInfo(MonsterController source, MonsterController target, SkillBase skill)
{
    public readonly MonsterController source = source;
    public readonly MonsterController target = target;
    public readonly SkillBase skillBase = skill;
    public int turnRemain = skill.turnRemain;

    /// <summary>False for a status that acted as it landed, and so sits out the next turn's start.</summary>
    public bool available = true;
}
