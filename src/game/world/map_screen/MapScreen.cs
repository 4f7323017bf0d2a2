namespace Vexlor.Game.World;

/// <summary>A drawn map of each world that the player has seen, with its places, waypoints and quests.</summary>
public sealed partial class MapScreen : BaseScreen
{
    const int NoPanel = -1;
    const float BackHintSeconds = 3;

    /// <summary>Where the back hint's words stand from its fingertip, in hand sizes: beside the palm.</summary>
    const float HandWordsAside = 0.7f;
    const float HandWordsDown = 0.3f;

    readonly List<MinimapQuestStepIndicator> _listMinimapQuestIndicator = [];
    int _selectedIndex = NoPanel;
    Action? _onClickInteract;
    SceneObject? handTutObj;

    /// <summary>Once a drawing has been prepared.</summary>
    static WorldChart[]? charts;

    static DataRuntimeManager Player => DataRuntimeManager.Instance;

    MapPanel CurrentWorld => panelMaps[Player.TransformData.currentWorldID];

    /// <summary>
    /// Paints on a worker the drawing of the world that the player stands in, while a loading screen or a
    /// fade still covers it, so that the map opens on it whole. Only that one is kept, as each is large.
    /// Where nothing is drawn, none is painted.
    /// </summary>
    public static async Task PrepareDrawingAsync()
    {
        if (Snapshots.Developer is null)
            return;
        // On a later frame, by which an arrival's release has been collected.
        charts = await AssetLibrary.LoadAsync<WorldChart[]>(WorldChart.ResourcePath);
        int world = Player.TransformData.currentWorldID;
        foreach (var chart in charts)
        {
            if (chart.World == world)
                chart.Drawing.Prepare();
            else
                chart.Drawing.Forget();
        }
    }

    /// <summary>Lets the drawings go on the way to another world, where neither world's is wanted.</summary>
    public static void ForgetDrawings()
    {
        foreach (var chart in charts ?? [])
            chart.Drawing.Forget();
    }

    /// <summary>
    /// A world not yet reached says so, rather than ignore the tap: one that the story leads to says that it
    /// opens later, and one beyond the story's end that it is coming, as the story's last page does.
    /// </summary>
    public void OnClick_Tab(int world)
    {
        if (!lockMaps[world].ActiveSelf)
            OnClick_ChangeMap(world);
        else if (panelMaps[world].IsCharted)
            GuiManager.Current.Notify("Map_world_locked");
        else
            GuiManager.Current.Notify("Map_world_coming");
    }

    public void OnClick_ChangeMap(int index)
    {
        if (index == _selectedIndex)
            return;

        if (_selectedIndex != NoPanel)
        {
            // The travel button must not go on offering a waypoint that is no longer in view.
            panelMaps[_selectedIndex].SetCurrentInteraction(null);
            panelMaps[_selectedIndex].SetActive(false);
        }
        _selectedIndex = index;

        var panel = panelMaps[index];
        scrollRect.Content = panel.rectMap;
        scrollRect.EnsureLayout();
        scrollRect.MinZoom = panel.FarthestZoom(scrollRect.Size);
        panel.SetActive(true);
        panel.Centre();
        title.Text = panel.Title;
        bottomBarController.SelectPanelNumber(index);
    }

    public void SetButtonInteract(
        bool enable,
        Sprite? sprite = null,
        Color color = default,
        Action? action = null
    )
    {
        goBtnInteract.SetActive(enable);
        if (enable)
            (imageInteract.Sprite, imageInteract.Color, _onClickInteract) = (sprite, color, action);
    }

    public void OnClick_Interaction() => _onClickInteract?.Invoke();

    public void OnClick_Back() => GuiManager.Current.GoBackHome();

    public void ShowTutBack(Action? onComplete) => Tutorial.Show(btnBack, onComplete);

    public void ShowTutTeleport(Action? onClickTeleport)
    {
        if (CurrentWorld.GetFirstMinimapTeleport() is not { } waypoint)
        {
            // With nothing to point at, the lesson must still end.
            onClickTeleport?.Invoke();
            return;
        }

        CurrentWorld.SetTeleportTut(waypoint);
        Tutorial.Show(
            waypoint.interacableButton,
            () => Tutorial.Show(btnInteract, onClickTeleport, targetGraphic: imageNavigate)
        );
    }

    static TutBase Tutorial => GuiManager.Current.tutBase;

    protected override void OnEnable()
    {
        base.OnEnable();
        foreach (var panel in panelMaps)
            panel.SetupMap();
        playerAvatar.Refresh();
        CurrentWorld.SetPlayerIndicator(playerTransform);
        LockUnseenWorlds();
        PlaceQuestMarkers();
        Player.OtherData.NotifyMap = false;
        OnClick_ChangeMap(CurrentWorld.worldID);
        CurrentWorld.Centre();

        Timer.Schedule(this, BackHintSeconds, SpawnHinToBack);
        if (Player.OtherData.TutCatch)
            return;
        handTutObj?.Destroy();
        handTutObj = null;
    }

    /// <summary>A lesson that points elsewhere on the map has its own hand: the hint waits until it is over.</summary>
    protected override void OnFrame()
    {
        if (handTutObj is not null && handTutObj.ActiveSelf != !IsLessonUp)
            handTutObj.SetActive(!IsLessonUp);
    }

    static bool IsLessonUp => GuiManager.Current.tutBase.targetButton is not null;

    /// <summary>
    /// The map is given just before the first catch, to someone who has never left a screen. The hand
    /// points up at the back button from under it, over the map, as the screen's title stands beside it.
    /// </summary>
    void SpawnHinToBack()
    {
        if (!Player.OtherData.TutCatch || handTutObj is not null)
            return;
        var (button, whole) = (btnBack.ScreenRect, page.ScreenRect);
        float units = page.Size.Y / whole.Height;
        var under = new Vector2(button.Center.X - whole.Min.X, whole.Max.Y - button.Min.Y) * units;
        // A hand alone, over the map's corner, left a player to guess what it wanted.
        var words = Kit.Toast(Kit.Text("Map_back_hint", TextStyle.Value).OneLine())
            .Blocking(false)
            .Pin(Anchor.TopLeft, HandSize * HandWordsAside, -HandSize * HandWordsDown);
        page.With(
            handTutObj = Kit.PointingHand(HandSize)
                .With(words)
                .Named("Back hint")
                .Pin(Anchor.TopLeft, under.X, -under.Y - Theme.SmallGap)
        );
    }

    void LockUnseenWorlds()
    {
        foreach (var (world, tab) in buttonMaps.Index())
        {
            // Grey rather than deaf, so that a tap on it can say why it does not open.
            tab.Greyed = !Player.WorldData.GetMapDataRuntime(world).completeIntroMap;
            lockMaps[world].SetActive(tab.Greyed);
        }
    }

    void PlaceQuestMarkers()
    {
        _listMinimapQuestIndicator.ForEach(marker => marker.SetActive(false));
        var targets =
            from step in QuestHandler.ListCurrentQuestStep
            from target in step.ListNavigateCustomComponent
            where target.navigateQuest.IsNavigate()
            select (step, target);
        foreach (var (index, (step, target)) in targets.Index())
        {
            if (index == _listMinimapQuestIndicator.Count)
                _listMinimapQuestIndicator.Add(
                    MinimapQuestStepIndicator.Template.Instantiate(Object)
                );

            var marker = _listMinimapQuestIndicator[index];
            marker.SetActive(true);
            marker.SetQuestStep(step);
            marker.Refresh();
            panelMaps[target.mapID].SetMinimapQuestIndicator(marker, target.navigateOnMap);
        }
    }
}
