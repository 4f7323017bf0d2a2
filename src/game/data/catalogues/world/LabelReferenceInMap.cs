namespace Vexlor.Game.Data;

/// <summary>The labels of the assets to load before entering a world.</summary>
public record struct LabelReferenceInMap(string[] assetLabelReferencesLoadMapInGame);
