namespace Vexlor.Game.Events;

/// <summary>A prize of the board and capsule events.</summary>
/// <param name="id">A species, an item or a piece of equipment, by its kind.</param>
/// <param name="amount">A count, or the seconds that equipment is lent for.</param>
/// <param name="tier">1 is a top prize.</param>
public sealed record MonoPolyReward(
    MonopolyRewardType rewardType,
    AssetsSO.BagAssetType bagAssetType,
    int id,
    int amount,
    int tier
);
