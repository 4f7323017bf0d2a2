/*
 * Checks the target's element against the skill's number: any element, that of the round's current
 * target or of the current monster's ally, or one named element.
 */
namespace Vexlor.Game.Battle;

public sealed class MonsterTypeCondition : ConditionBase
{
    public override bool CheckCondition(
        MonsterController source,
        MonsterController target,
        SkillBase skill
    )
    {
        var element = (Element)target.type;
        // The number is a position in MonsterTypeCheck, so 3 means Water; an unknown number fails.
        // With no current target or monster, the type is compared with null and fails too.
        return (MonsterTypeCheck)skill.ConditionNumber switch
        {
            MonsterTypeCheck.All => true,
            MonsterTypeCheck.TargetMonsterType => target.type
                == CurrentBattle.Rounds.targetMonter?.type,
            MonsterTypeCheck.AllyMonsterType => target.type
                == CurrentBattle.Rounds.curMonster?.GetAlly().type,
            MonsterTypeCheck.Water => element == Element.Water,
            MonsterTypeCheck.Fire => element == Element.Fire,
            MonsterTypeCheck.Grass => element == Element.Grass,
            MonsterTypeCheck.Normal => element == Element.Normal,
            MonsterTypeCheck.Electric => element == Element.Electric,
            MonsterTypeCheck.Frozen => element == Element.Ice,
            MonsterTypeCheck.Ghost => element == Element.Ghost,
            _ => false,
        };
    }
}
