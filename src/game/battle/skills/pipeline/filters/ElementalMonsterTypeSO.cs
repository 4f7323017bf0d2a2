/*
 * Passes monsters whose element is in the list; an empty list passes none.
 */
namespace Vexlor.Game.Battle;

public sealed class ElementalMonsterTypeSO : BaseMonsterTypeSO
{
    public List<int> types = [];

    public override bool IsMonsterTypeQualify(MonsterController monster) =>
        types.Contains(monster.type);
}
