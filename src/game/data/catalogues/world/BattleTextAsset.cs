/*
 * Ties a battle's name to its map text and its sky.
 */
namespace Vexlor.Game.Data;

public record struct BattleTextAsset(
    string battleName,
    AssetReference<TextAsset> mapBattleTextAsset,
    Sky sky
);
