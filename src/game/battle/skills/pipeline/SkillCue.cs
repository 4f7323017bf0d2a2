namespace Vexlor.Game.Battle;

/// <summary>The records of <see cref="NewSkillDataSO.dictionaryPassiveSkill"/> whose notice and effect stand for a happening.</summary>
public static class SkillCue
{
    public const int AttackDown = 0;
    public const int HealthMatched = 1;
    public const int Stunned = 2;
    public const int AttackUp = 3;
    public const int HealthUp = 4;
    public const int SpeedUp = 5;
    public const int HealthDown = 6;
    public const int SpeedDown = 7;
    public const int Reset = 10;
    public const int Invulnerable = 13;
    public const int Berserk = 32;
    public const int HealthSet = 33;
    public const int FirstSkillFree = 34;
    public const int SecondSkillFree = 35;
}
