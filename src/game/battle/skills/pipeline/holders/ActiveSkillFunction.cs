/*
 * Runs the passive action at once, but only when TryPrepareAction succeeds.
 */
namespace Vexlor.Game.Battle;

public sealed class ActiveSkillFunction : SkillFunction
{
    public void ActiveSkillAction()
    {
        if (TryPrepareAction())
            passiveAction.DoAction();
    }
}
