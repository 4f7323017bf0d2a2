namespace Vexlor.Game.Battle;

/// <summary>The last thing on the monster's record is its own doing, against its own element.</summary>
public sealed class AttackedOpponentMonsterTypeSO : BaseMonsterTypeSO
{
    public override bool IsMonsterTypeQualify(MonsterController monster) =>
        monster.ListAffection is [.., var latest]
        && latest.sourceAffection == monster
        && latest.targetAffection.type == monster.type;
}
