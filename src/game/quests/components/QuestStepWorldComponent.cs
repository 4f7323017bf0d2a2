using static Vexlor.Game.Quests.StoryWorld;

namespace Vexlor.Game.Quests;

/// <summary>Lasting changes to the people of one map, such as a gatekeeper who stands aside.</summary>
public sealed record QuestStepWorldComponent(
    MapAddress target,
    params QuestStepNPCWorld[] npcWorldComponents
)
{
    /// <summary>Someone whose map is built changes at once; anyone else, through the saved record.</summary>
    public void SetQuestStepProgress()
    {
        foreach (var change in npcWorldComponents)
        {
            if (LiveNpc(change.id) is { } npc)
                change.ApplyTo(npc);
            else
                change.ApplyTo(SavedNpc(change.id));
        }
    }

    NpcController? LiveNpc(int id)
    {
        var maps = Hub.worldMapController;
        if (!target.IsIndoors)
            return Whereabouts.currentWorldID == target.World
                ? maps.mainMapController.GetNpcControllerWithID(id)
                : null;

        // The floor last shown stays built after the player has walked out.
        var built = new MapAddress(
            Hub.CacheIndoorWorldIndex,
            Hub.CacheIndoorIndoorIndex,
            Hub.CacheIndoorIndoorLayer
        );
        return built == target ? maps.indoorMapController.GetNpcControllerWithID(id) : null;
    }

    NPCDataRuntime SavedNpc(int id)
    {
        var map = EditWorld(target.World);
        return target.IsIndoors
            ? map.GetIndoorDataRuntime(target.Building, target.Floor).GetNPCDataRuntime(id)
            : map.GetNPCDataRuntime(id);
    }
}
