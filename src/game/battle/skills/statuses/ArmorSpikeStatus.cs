/*
 * Binds ArmorSpikeFunc to the base status, with no settings or removal step of its own.
 */
namespace Vexlor.Game.Battle;

public sealed class ArmorSpikeStatus() : StatusBase(new ArmorSpikeFunc());
