/*
 * Pairs a vip_point with its lucky_point_base as one row, compared by value.
 */
namespace Vexlor.Game.Data;

public record struct LuckyPointBaseConfig(int vip_point, int lucky_point_base);
