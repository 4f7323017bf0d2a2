namespace Vexlor.Game.Battle;

// The parts of the asset-driven skill model, each by id. Battles use the table-driven model instead.
partial class NewSkillDataSO
{
    public Dictionary<int, BasePassiveConditionSO> dictionaryConditionSO = [];
    public Dictionary<int, BasePassiveSkillFunctionSO> dictionaryFunctionSO = [];
    public Dictionary<int, BaseStatusSO> dictionaryEffectSO = [];
    public Dictionary<int, BaseSkillTargetSO> dictionaryTargetSO = [];
    public Dictionary<int, BaseMonsterTypeSO> dictionaryTypeValueSO = [];
    public Dictionary<int, BaseDamageSO> dictionaryDamageSO = [];
    public Dictionary<int, BaseAttackPerformSO> dictionaryAttackPerformSO = [];
    public Dictionary<int, UserMonsterActiveSkillDataRuntime> dictionaryActiveSkill = [];
    public Dictionary<int, UserMonsterPassiveSkillDataRuntime> dictionaryPassiveSkill = [];
}
