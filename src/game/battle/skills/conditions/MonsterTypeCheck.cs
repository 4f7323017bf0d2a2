namespace Vexlor.Game.Battle;

/// <summary>What a <see cref="MonsterTypeCondition"/> looks for. The order is not that of <see cref="Element"/>.</summary>
public enum MonsterTypeCheck
{
    All,
    TargetMonsterType,
    AllyMonsterType,
    Water,
    Fire,
    Grass,
    Normal,
    Electric,
    Frozen,
    Ghost,
}
