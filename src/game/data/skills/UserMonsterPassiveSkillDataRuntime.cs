namespace Vexlor.Game.Data;

/// <summary>A passive skill as authored. Despite its name it is never saved.</summary>
public sealed class UserMonsterPassiveSkillDataRuntime
{
    public int skillID;
    public int skillLevel;
    public int numbOfFnc;

    // Keys into the skill catalogue's conditions and effects.
    public int conditionID;
    public int functionID;
    public int numbOfActivations;
    public float rate;

    public string nameKey = "";
    public string desKey = "";
    public string skillDesKey = "";
    public Sprite? mainIcon;
    public Sprite? subIcon;

    /// <summary>Spawned when the skill takes effect.</summary>
    public ITemplate<Component>? effect;
    public SkillVariable conditionSkillVariable = new();
    public SkillVariable functionSkillVariable = new();
}
