/*
 * Performs a passive's action, but only in the phase that its function asset asks for.
 */
namespace Vexlor.Game.Battle;

public sealed class PassiveSkillFunction : SkillFunction
{
    public void QueuePassiveSkillAction(bool isActiveInPreAction)
    {
        // Preparation runs first, so targets and passiveAction are replaced even when the phase
        // does not match.
        if (
            TryPrepareAction()
            && basePassiveSkillFunction.IsActiveInPreActionPhase(skillVariable)
                == isActiveInPreAction
        )
            passiveAction.DoAction();
    }
}
