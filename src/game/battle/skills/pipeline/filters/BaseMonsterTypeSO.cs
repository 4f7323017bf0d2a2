namespace Vexlor.Game.Battle;

/// <summary>A test of a monster's element.</summary>
public abstract class BaseMonsterTypeSO
{
    public abstract bool IsMonsterTypeQualify(MonsterController monster);
}
