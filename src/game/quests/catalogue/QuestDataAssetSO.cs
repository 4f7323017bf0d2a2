namespace Vexlor.Game.Quests;

/// <summary>The main story. A quest's id is its place in the list.</summary>
public sealed class QuestDataAssetSO
{
    public QuestItemData[] mainQuests = [];

    public int TotalMainQuest => mainQuests.Length;

    /// <summary>A quest as it is told in the variant of the world that is in use.</summary>
    public QuestItemDataAssetSO Definition(int questId)
    {
        var variants = mainQuests[questId].questItemDataAssetSOs;

        // The variant comes from a remote setting, which may name one that this build lacks.
        return variants.ElementAtOrDefault(FirebaseManager.Instance.configMap) ?? variants[0];
    }
}
