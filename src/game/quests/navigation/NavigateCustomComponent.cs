namespace Vexlor.Game.Quests;

public readonly record struct NavigateCustomComponent(
    INavigateQuest navigateQuest,
    SceneObject navigateOnMap,
    int mapID,
    int indoorID,
    int indoorLayer
)
{
    public bool NeedToBeIndoor => indoorID != -1;
}
