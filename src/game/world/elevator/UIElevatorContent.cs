/*
 * Keeps a list of buttons indexed by floor and sets them from the saved state of the building the
 * player is in. Init must come first: it changes building when the ids differ, then refreshes each
 * floor and the quest marks. RefreshQuestFloors redoes the marks alone. SetShow and SetHide put
 * the panel in place at once, while DoShow and DoHide slide it there.
 */
namespace Vexlor.Game.World;

/// <summary>The floor picker that slides in while the player stands at an elevator.</summary>
public sealed partial class UIElevatorContent : Component
{
    public static readonly Vector2 HIDE_POS = new(330, 100);
    public static readonly Vector2 SHOW_POS = Vector2.Zero;

    const float SlideSeconds = 0.5f;
    const int NoBuilding = -1;
    const int WayOut = 0;

    readonly List<UIElevatorFloorComponent> _listUIElevator = [];
    int _mapID = NoBuilding;
    int _indoorID = NoBuilding;

    /// <summary>This building's. Buttons beyond it were left by a taller one.</summary>
    int floorCount;

    /// <param name="indoorLayer">The floor that the player is on.</param>
    public void Init(int mapID, int indoorID, int indoorLayer)
    {
        if ((mapID, indoorID) != (_mapID, _indoorID))
            MoveTo(mapID, indoorID);

        for (int floor = 0; floor < floorCount; floor++)
            Refresh(floor, indoorLayer);
        // No active button means that no floor of this building has appearInElevator set.
        outOfOrder.SetActive(!_listUIElevator.Exists(button => button.Object.ActiveSelf));
        MarkQuestFloors();
    }

    /// <summary>Moves the marks with the story, as when a fight won beside the elevator sends the player out.</summary>
    public void RefreshQuestFloors()
    {
        if (!Object.ActiveSelf || _indoorID == NoBuilding)
            return;
        // MarkQuestFloors only switches marks on, so the old ones are cleared before it runs.
        for (int floor = 0; floor < floorCount; floor++)
            _listUIElevator[floor].SetIndicatorQuest(false);
        MarkQuestFloors();
    }

    public void SetShow() => Snap(shown: true);

    public void SetHide() => Snap(shown: false);

    public void DoShow()
    {
        // A slide out still under way would otherwise end by hiding the panel that is being shown.
        Object.KillTweens();
        SetActive(true);
        this.Element.TweenAnchoredPosition(SHOW_POS, SlideSeconds).WithEase(Ease.InOutBack);
    }

    public void DoHide()
    {
        Object.KillTweens();
        // The panel stays active until the slide ends, so RefreshQuestFloors still updates it on
        // the way out.
        this.Element.TweenAnchoredPosition(HIDE_POS, SlideSeconds)
            .WithEase(Ease.OutQuad)
            .OnComplete(() => SetActive(false));
    }

    void Snap(bool shown)
    {
        Object.KillTweens();
        SetActive(shown);
        this.Element.AnchoredPosition = shown ? SHOW_POS : HIDE_POS;
    }

    void MoveTo(int mapID, int indoorID)
    {
        (_mapID, _indoorID) = (mapID, indoorID);
        _listUIElevator.ForEach(button => button.SetActive(false));

        var buildings = AssetsSO.Instance.textAssetsSO.worldTextAssetsSO.indoorTextAssetDatas;
        floorCount = buildings[indoorID].indoorLayerTextAssets[0].textAssets.Length;
        // Buttons are added but never removed. Going from 3 floors to 5 makes two more; back at 3,
        // the last two stay hidden because Refresh stops at floorCount.
        while (_listUIElevator.Count < floorCount)
        {
            var button = UIElevatorFloorComponent.Template.Instantiate(scrollRect.Content);

            // As in any lift, the top floor's button is at the top.
            button.Object.SetAsFirstSibling();
            _listUIElevator.Add(button);
        }
    }

    void Refresh(int floor, int playerFloor)
    {
        var saved = DataRuntimeManager
            .Instance.WorldData.GetMapDataRuntime(_mapID)
            .GetIndoorDataRuntime(_indoorID, floor);
        var button = _listUIElevator[floor];
        // Appearing and being open are separate: a floor can be listed yet greyed, because it is
        // locked or because the player is on it.
        button.SetActive(saved.appearInElevator);
        button.SetIndicatorQuest(false);
        button.Init(
            floor,
            canInteract: saved.unlockInElevator && floor != playerFloor,
            spriteElevatorBtns[floor % spriteElevatorBtns.Length],
            isPlayerFloor: floor == playerFloor
        );
    }

    void MarkQuestFloors()
    {
        foreach (var step in QuestHandler.ListCurrentQuestStep)
        foreach (var target in step.ListNavigateCustomComponent)
        {
            bool isHere = target.mapID == _mapID && target.indoorID == _indoorID;
            // A target in another building or map marks floor 0, since the player must leave
            // first. One in this building marks its own floor, with a negative layer raised to 0.
            int floor = isHere ? Math.Max(WayOut, target.indoorLayer) : WayOut;
            // A floor past this building's count is skipped, as its index may lie outside the list
            // or belong to a hidden button.
            if (floor < floorCount)
                _listUIElevator[floor].SetIndicatorQuest(true);
        }
    }
}
