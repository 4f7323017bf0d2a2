/*
 * Holds the strings by which states, parameters and clip events are matched. AnimatorController
 * compares state names exactly, so a difference in case or spacing makes Find return null. Speed
 * has the same text as MotionParameters.Speed, which Gestures.Movement reads, so the two must
 * change together.
 */
namespace Vexlor.Engine.Animation;

/// <summary>The states, parameters and events that every figure's controller agrees on.</summary>
public static class BodyStates
{
    public const string Movement = "movement";
    public const string Talk = "Talk";
    public const string StartJump = "Start_Jump";
    public const string EndJump = "End_Jump";
    public const string Evolve = "Evolute";
    public const string BattleIdle = "Battle Idle";
    public const string BattleRun = "Battle Run";
    public const string NormalAttack = "Battle Normal Atk";
    public const string SpecialAttack = "Battle Special Atk";
    public const string BuffSkill = "Battle Special Atk 2";
    public const string Hit = "Battle Hit";
    public const string Die = "Battle Die";
    public const string Win = "Battle Win";
    public const string Lose = "Battle Lose";
    public const string Cheer = "Battle Cheering";

    /// <summary>A float: 0 standing, 1 at full pace.</summary>
    public const string Speed = "speed";

    /// <summary>
    /// A trigger's text differs from that of the state it is named after: OnTrigger takes the
    /// trigger first, then the state.
    /// </summary>
    public const string NormalAttackTrigger = "Normal_Atk";
    public const string SpecialAttackTrigger = "Special_Atk";
    public const string BuffSkillTrigger = "UsingBuff_Atk";

    public const string BlowLands = "NormalAttackEvent";
    public const string BlowIsOver = "DoneNormalAttackEvent";
    /// <summary>
    /// Easily confused with the constant SpecialAttack, which is a state's name.
    /// </summary>
    public const string Release = "SpecialAttack";
    public const string LeftStep = "LeftStep";
    public const string RightStep = "RightStep";
}
