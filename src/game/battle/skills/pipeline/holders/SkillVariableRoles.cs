namespace Vexlor.Game.Battle;

/// <summary>What each position of a <see cref="SkillVariable"/> means.</summary>
static class SkillVariableRoles
{
    extension(SkillVariable variable)
    {
        public BaseSkillTargetSO TargetKind =>
            SkillAssets.Catalogue.dictionaryTargetSO[variable.intVariables[0]];
        public int Turns => variable.intVariables[1];

        /// <summary>0 is before the action.</summary>
        public int ActiveTime => variable.intVariables[2];
        public int StatusId => variable.intVariables[3];
        public float Number => variable.floatVariables[0];
        public float SecondNumber => variable.floatVariables[1];
    }
}
