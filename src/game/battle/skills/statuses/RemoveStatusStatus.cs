/*
 * Holds the settings that go with RemoveStatusFunc, and adds no removal step.
 */
namespace Vexlor.Game.Battle;

public sealed class RemoveStatusStatus() : StatusBase(new RemoveStatusFunc())
{
    public SkillType type;
    public RemoveType removeType;
}
