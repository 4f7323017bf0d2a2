namespace Vexlor.Game.Data;

/// <summary>The parameters that a skill hands to its condition or its effect.</summary>
public sealed class SkillVariable
{
    public List<float> floatVariables = [];
    public List<int> intVariables = [];
}
