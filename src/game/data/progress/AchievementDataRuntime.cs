/*
 * Gives achievements a record type of their own, with progress inherited from GoalDataRuntime.
 */
namespace Vexlor.Game.Data;

public sealed class AchievementDataRuntime : GoalDataRuntime;
