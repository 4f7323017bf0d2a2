/*
 * Wraps one layer's text references; a default value holds a null array.
 */
namespace Vexlor.Game.Data;

public record struct IndoorLayerText(AssetReference<TextAsset>[] textAssets);
