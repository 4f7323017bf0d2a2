/*
 * Names what controllers define and what other code asks them to play, set or listen for. The
 * strings are the link between the two sides, so both should use these constants. The names fall
 * into states, mode parameters, attack triggers and the events that clips raise while they play.
 */
namespace Vexlor.Game.Foundation;

/// <summary>The states, parameters and events that every figure's controller agrees on.</summary>
public static class BodyStates
{
    /// <summary>
    /// Creatures come back to this state after evolving and after landing from a jump.
    /// </summary>
    public const string Movement = "movement";
    public const string Talk = "Talk";
    /// <summary>
    /// In creatures nothing follows this state by itself, so the caller must start EndJump on
    /// landing.
    /// </summary>
    public const string StartJump = "Start_Jump";
    public const string EndJump = "End_Jump";
    public const string Evolve = "Evolute";
    public const string BattleIdle = "Battle Idle";
    public const string BattleRun = "Battle Run";
    public const string NormalAttack = "Battle Normal Atk";
    public const string SpecialAttack = "Battle Special Atk";
    /// <summary>
    /// Raises the same Release event as SpecialAttack, so a listener must know which of the two it
    /// started.
    /// </summary>
    public const string BuffSkill = "Battle Special Atk 2";
    public const string Hit = "Battle Hit";
    public const string Die = "Battle Die";
    public const string Win = "Battle Win";
    public const string Lose = "Battle Lose";
    /// <summary>
    /// Plays once in creatures and returns to BattleIdle, whereas Win loops.
    /// </summary>
    public const string Cheer = "Battle Cheering";

    // Only people have these.
    public const string Run = "Run";
    public const string Bicycle = "Bicycle";
    public const string Scooter = "Scooter";
    public const string SnowMobile = "SnowMobile";
    public const string Swim = "Swim";
    public const string Skate = "Skate";
    public const string FishingIdle = "Fishing Idle";
    public const string FishingCast = "Fishing Cast";
    public const string FishingWait = "Fishing Wait";
    public const string FishingPull = "Fishing Pull";
    public const string Throw = "Battle Throwing";

    public const string RunMode = "RunMode";
    public const string BicycleMode = "BicycleMode";
    public const string ScooterMode = "ScooterMode";
    public const string SnowMobileMode = "SnowMobileMode";
    public const string FishingMode = "FishingMode";
    public const string StartFishing = "StartFishing";

    /// <summary>A prop's flag, and the state in which its lid stands open.</summary>
    public const string Open = "Open";

    /// <summary>A float: 0 standing, 1 at full pace.</summary>
    public const string Speed = MotionParameters.Speed;

    /// <summary>
    /// Triggers are not state names: creatures answer this one by entering NormalAttack.
    /// </summary>
    public const string NormalAttackTrigger = "Normal_Atk";
    public const string SpecialAttackTrigger = "Special_Atk";
    public const string BuffSkillTrigger = "UsingBuff_Atk";

    /// <summary>
    /// In a creature's normal attack this comes at the moment of the blow, and BlowIsOver near the
    /// end of the clip, before the return to BattleIdle.
    /// </summary>
    public const string BlowLands = "NormalAttackEvent";
    public const string BlowIsOver = "DoneNormalAttackEvent";
    public const string Release = "SpecialAttack";
    /// <summary>
    /// The creature controller's clips raise neither step event.
    /// </summary>
    public const string LeftStep = "LeftStep";
    public const string RightStep = "RightStep";
}
