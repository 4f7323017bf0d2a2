/*
 * Groups a named interior's texts by layer; copies share the same array.
 */
namespace Vexlor.Game.Data;

public record struct IndoorTextAsset(string indoorName, IndoorLayerText[] indoorLayerTextAssets);
