using static Vexlor.Game.Quests.StoryWorld;

namespace Vexlor.Game.Quests;

/// <summary>A world's outdoor map, or a floor of one of its buildings.</summary>
public readonly record struct MapAddress(int World, int Building = Outdoors, int Floor = Outdoors)
{
    public static MapAddress OfPlayer =>
        GameplaySceneManager.IsInHouse
            ? new(
                Whereabouts.currentWorldID,
                Whereabouts.currentIndoorID,
                Whereabouts.currentIndoorLayer
            )
            : new(Whereabouts.currentWorldID);

    public bool IsIndoors => Building != Outdoors;
}
