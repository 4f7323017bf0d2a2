/*
 * Binds RestoreManaFunc to the base status, with no settings or removal step.
 */
namespace Vexlor.Game.Battle;

public sealed class RestoreManaStatus() : StatusBase(new RestoreManaFunc());
