using static Vexlor.Game.Quests.StoryWorld;

namespace Vexlor.Game.Quests;

// Marker i stands on target i, or on the door or road that leads towards it.
partial class BaseQuestStep
{
    public ITemplate<QuestBeacon> offscreenMarkerPrefab = QuestBeacon.Marker;

    readonly List<QuestBeacon> _listOffscreenIndicator = [];
    QuestPos? questPos;

    public List<NavigateCustomComponent> ListNavigateCustomComponent { get; private set; } = [];

    public bool IsNavigated =>
        QuestDataRuntime is not null && User.GetCurrentNavigateQuest() == QuestDataRuntime;

    /// <summary>Where to go next on the map that is shown. None while the step waits for a tap or a scene.</summary>
    public virtual SceneObject? Objective =>
        _listOffscreenIndicator.Find(marker => marker.Object.ActiveSelf)?.Object;

    /// <summary>
    /// Of the marks on show, the one nearest a place, the first of equals: for a step whose stops may be taken in any
    /// order. Both arrows ask every frame, so it walks the list rather than allocate.
    /// </summary>
    protected SceneObject? NearestMark(Vector3 position)
    {
        SceneObject? nearest = null;
        float least = float.MaxValue;
        foreach (var marker in _listOffscreenIndicator)
        {
            float away = Vector3.DistanceSquared(marker.Object.Position, position);
            if (marker.Object.ActiveSelf && away < least)
                (nearest, least) = (marker.Object, away);
        }
        return nearest;
    }

    public void OnChangedIndicator(int id) => ResumeIndicator();

    public void ResumeIndicator() => PlaceMarkers(MapAddress.OfPlayer);

    protected virtual void OnChangedQuestStepNavigate() => ResumeIndicator();

    void BindMarkers(QuestStepComponent stage)
    {
        HideMarkers();
        ListNavigateCustomComponent = stage.GetListNavigateComponent();
        foreach (var (index, target) in ListNavigateCustomComponent.Index())
        {
            target.InitNavigateQuest(index, OnChangedIndicator);
            if (index < _listOffscreenIndicator.Count)
                continue;
            _listOffscreenIndicator.Add(Pool.Spawn(offscreenMarkerPrefab, Object));
            _listOffscreenIndicator[index].SetActive(false);
        }
    }

    void PlaceMarkers(MapAddress shown)
    {
        HideMarkers();
        Gui.HomeScreen.uiElevatorContent.RefreshQuestFloors();
        if (!IsNavigated)
            return;
        foreach (var (target, marker) in ListNavigateCustomComponent.Zip(_listOffscreenIndicator))
        {
            if (target.navigateQuest.IsNavigate())
                target.PlaceMarker(shown, marker);
        }

        if (Objective is not { } objective)
            return;
        questPos ??= new SceneObject("Quest position").Add<QuestPos>();
        questPos.Object.SetParent(Object);
        questPos.Object.Position = objective.Position;
        questPos.Gather(
            _listOffscreenIndicator
                .Where(marker => marker.Object.ActiveSelf)
                .Select(marker => marker.Object),
            () => Objective
        );
        questPos.SetActive(true);
    }

    void HideMarkers()
    {
        questPos?.SetActive(false);
        foreach (var marker in _listOffscreenIndicator)
            marker.SetActive(false);
    }

    void ReturnMarkers()
    {
        HideMarkers();
        _listOffscreenIndicator.ForEach(marker => Pool.Despawn(marker));
        _listOffscreenIndicator.Clear();
        ListNavigateCustomComponent = [];
    }
}
