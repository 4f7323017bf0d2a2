/*
 * Describes one reward of a pack; itemReciveType says which catalogue the id belongs to.
 */
namespace Vexlor.Game.Data;

/// <summary>
/// The last number has two readings, an amount or a time in minutes, so it must not be summed or
/// shown without knowing which applies.
/// </summary>
public record struct PackItemRecive(
    AssetsSO.BagAssetType itemReciveType,
    bool isExpired,
    int id,
    int ammountOrExpiredMin
);
