namespace Vexlor.Game.Battle;

/// <summary>An active skill of the asset-driven model, as authored. Despite its name it is never saved.</summary>
public sealed class UserMonsterActiveSkillDataRuntime
{
    public int skillID;
    public int numberOfFunc;
    public int skilllevel;
    public int actionType;
    public int conditionID;
    public int functionID;
    public int type;
    public int power;
    public int rate;
    public SkillVariable conditionSkillVariable = new();
    public SkillVariable functionSkillVariable = new();
}
