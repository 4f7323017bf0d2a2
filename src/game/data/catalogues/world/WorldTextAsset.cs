/*
 * Pairs a map's name with its texts; copies share the same array.
 */
namespace Vexlor.Game.Data;

public record struct WorldTextAsset(string mapName, AssetReference<TextAsset>[] mapMainTextAsset);
