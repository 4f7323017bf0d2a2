namespace Vexlor.Game.Quests;

/// <summary>One main quest, with a definition for each variant of the world.</summary>
public sealed record QuestItemData(params QuestItemDataAssetSO[] questItemDataAssetSOs);
