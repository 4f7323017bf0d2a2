/*
 * Passes a monster when a teammate other than itself shares its element.
 */
namespace Vexlor.Game.Battle;

public sealed class AllyMonsterTypeSO : BaseMonsterTypeSO
{
    public override bool IsMonsterTypeQualify(MonsterController monster) =>
        monster.GetTeammate().Any(ally => ally != monster && ally.type == monster.type);
}
