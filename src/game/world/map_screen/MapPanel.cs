namespace Vexlor.Game.World;

/// <summary>One world's drawing, and the markers on it.</summary>
public sealed partial class MapPanel : Component
{
    public const float MinZoom = 0.7f;
    public const float MaxZoom = 1.8f;

    /// <summary>A panel shows at first at the drawing's own size.</summary>
    const float OpeningZoom = 1;

    /// <summary>Between a name and the mark that it has stepped down from.</summary>
    const float NameClearance = 6;

    const float NameFadeSeconds = 0.15f;

    /// <summary>How long a drawing that was still being painted when the panel showed takes to fade in.</summary>
    const float DrawingFadeSeconds = 0.25f;

    readonly List<MinimapQuestStepIndicator> _listMinimapQuestIndicator = [];

    /// <summary>Where each quest's marker stands, before it steps up off the player's.</summary>
    readonly List<Vector2> questPlaces = [];
    MinimapInteractable? _currentmapInteracable;
    UiElement? _rectPlayer;

    public IReadOnlyList<MinimapQuestStepIndicator> QuestMarkers => _listMinimapQuestIndicator;

    /// <summary>The names written across the country.</summary>
    public IReadOnlyList<UiElement> RegionNames => regionNames;

    /// <summary>The pictures of things to do, which come in as the player zooms in.</summary>
    public IReadOnlyList<UiElement> ActivityIcons => activityIcons;

    public string Title => DataConfigManager.Instance.GetLocalize($"{chart.Key}_title");

    /// <summary>Starts afresh. The player's and the quests' markers are shared, and may be going to another panel.</summary>
    public void SetupMap()
    {
        (_rectPlayer, _currentmapInteracable) = (null, null);
        _listMinimapQuestIndicator.Clear();
        questPlaces.Clear();
        foreach (var marker in minimapInteracables)
            marker.Init(this);
        rectMap.LocalScale = new(OpeningZoom, OpeningZoom, 1);
        OnMapScaleChanged();
    }

    public void SetPlayerIndicator(UiElement marker)
    {
        Adopt(marker, DataRuntimeManager.Instance.TransformData.worldPos);
        _rectPlayer = marker;
    }

    public void SetMinimapQuestIndicator(MinimapQuestStepIndicator marker, SceneObject target)
    {
        Adopt(marker.Element, target.Position);
        _listMinimapQuestIndicator.Add(marker);
        questPlaces.Add(marker.Element.AnchoredPosition);
        marker.Init(this);
    }

    /// <summary>Zoomed right out, the whole drawing is in view, however the screen is shaped.</summary>
    public float FarthestZoom(Vector2 view)
    {
        var fit = view / rectMap.Size;
        return MathF.Min(MinZoom, MathF.Min(fit.X, fit.Y));
    }

    /// <summary>
    /// Shows the player, or the middle of a world that they are not in. Where the quest's mark would lie out of
    /// view, the drawing is zoomed out as far as it takes to show both, the whole world at most, and the view
    /// stands between them: the map is where a new player looks for the way.
    /// </summary>
    public void Centre()
    {
        var view = Screen.scrollRect;
        if (_rectPlayer is null)
        {
            view.CenterOn(imageMap);
            return;
        }
        view.Zoom = OpeningZoom;
        view.CenterOn(_rectPlayer);
        if (QuestMarkToShow() is not { } quest)
            return;
        float margin = Theme.Gap * view.Canvas!.ScaleFactor;
        var room = view.ScreenRect.Inflate(-margin);
        // Measured as the fading measures it, with what stands out of the token: a mark that only its token kept in
        // the frame sat at the edge, and faded there as cut.
        var (player, mark) = (PlayerMark(), MarkOf(quest));
        if (room.Encloses(player.Union(mark)))
            return;

        // The marks keep their size as the drawing zooms: only the way between them shrinks.
        var apart = Vector2.Abs(mark.Center - player.Center);
        var free = room.Size - (player.Size + mark.Size) / 2;
        float shrink = MathF.Min(
            apart.X > free.X ? free.X / apart.X : 1,
            apart.Y > free.Y ? free.Y / apart.Y : 1
        );
        view.Zoom = MathF.Max(view.MinZoom, view.Zoom * MathF.Max(shrink, 0));
        view.CenterOn(PlayerMark().Union(MarkOf(quest)));
    }

    /// <summary>The mark of the quest that is followed, or else the one nearest the player.</summary>
    MinimapQuestStepIndicator? QuestMarkToShow()
    {
        var shown = _listMinimapQuestIndicator.Where(marker => marker.Object.ActiveSelf).ToList();
        var near = PlayerMark().Center;
        return shown.Find(marker => marker.IsIndicator)
            ?? shown.MinBy(marker => Vector2.Distance(marker.Element.ScreenRect.Center, near));
    }

    /// <summary>The player's marker is a point, with the avatar standing on it.</summary>
    Rect PlayerMark() =>
        _rectPlayer!
            .Descendants<Image>()
            .Select(picture => picture.ScreenRect)
            .Aggregate((all, picture) => all.Union(picture));

    public MinimapTeleport? GetFirstMinimapTeleport() =>
        minimapInteracables.OfType<MinimapTeleport>().LastOrDefault();

    public void SetTeleportTut(MinimapTeleport waypoint)
    {
        waypoint.SetTeleportTut();
        Screen.scrollRect.CenterOn(waypoint.Element);
    }

    public void SetCurrentInteraction(MinimapInteractable? marker)
    {
        _currentmapInteracable?.SetUnSelected(playAnim: true);
        _currentmapInteracable = marker;
        if (marker is null)
            return;
        marker.SetSelected(playAnim: true);
        KeepChosenInView();
    }

    /// <summary>The chosen marker and its name stay in view as the player zooms, rather than slide out under the frame.</summary>
    void KeepChosenInView()
    {
        if (_currentmapInteracable is { } chosen)
            Screen.scrollRect.BringIntoView(MarkOf(chosen).Union(miniMapDialogue.ScreenRect));
    }

    /// <summary>Markers keep their size on the screen, while details come and go.</summary>
    public void OnMapScaleChanged()
    {
        var zoom = rectMap.LocalScale;
        var inverse = new Vector3(1 / zoom.X, 1 / zoom.Y, 1);
        miniMapDialogue.Object.LocalScale = inverse;
        _rectPlayer?.LocalScale = inverse;
        foreach (var marker in minimapInteracables.Concat(_listMinimapQuestIndicator))
            marker.Object.LocalScale = inverse;

        // Further out than the usual limit, the names keep the size that they have at it.
        float nameScale = MathF.Max(1, MinZoom / zoom.X);
        foreach (var name in regionNames)
            name.LocalScale = new(nameScale, nameScale, 1);

        float nearness = PocketUtils.Remap(zoom.X, MinZoom, MaxZoom, 0, 1);
        foreach (var group in minimapCanvasGroups)
            group.ChangeAlphaGroup(nearness);
        KeepChosenInView();
    }

    /// <summary>A quest's marker where the player stands would hide them: it stands on top of the player's instead.</summary>
    void KeepQuestMarksOffThePlayer()
    {
        if (_rectPlayer is null || imageMap.ScreenRect.Height <= 0)
            return;
        float unitsPerPixel = imageMap.Size.Y / imageMap.ScreenRect.Height;
        foreach (var (marker, place) in _listMinimapQuestIndicator.Zip(questPlaces))
        {
            marker.Element.AnchoredPosition = place;
            var mark = marker.Element.ScreenRect;
            foreach (var picture in _rectPlayer.Descendants<Image>())
            {
                var player = picture.ScreenRect;
                if (marker.Object.ActiveSelf && player.Overlaps(mark))
                    mark = mark with { Y = mark.Y + player.Max.Y - mark.Min.Y };
            }
            marker.Element.AnchoredPosition += new Vector2(
                0,
                (mark.Y - marker.Element.ScreenRect.Y) * unitsPerPixel
            );
        }
    }

    /// <summary>
    /// The names are written clear of the places and waypoints, but a quest or the player can be anywhere:
    /// a name that their mark, a chosen quest's follow button or a chosen place's name would cover steps down
    /// from under it.
    /// </summary>
    void KeepNamesClear()
    {
        // Measured, since the screen may still be growing into view.
        if (regionNames is not [{ Parent: UiElement layer }, ..] || layer.ScreenRect.Height <= 0)
            return;
        float unitsPerPixel = layer.Size.Y / layer.ScreenRect.Height;
        foreach (var (name, place) in regionNames.Zip(namePlaces))
        {
            name.AnchoredPosition = place;
            foreach (var covering in MovingMarks())
            {
                var words = name.ScreenRect;
                if (words.Overlaps(covering))
                    name.AnchoredPosition -= new Vector2(
                        0,
                        (words.Max.Y - covering.Min.Y) * unitsPerPixel + NameClearance
                    );
            }
        }
    }

    IEnumerable<Rect> MovingMarks()
    {
        // The player's marker is a point, with the avatar standing on it.
        if (_rectPlayer is not null)
        {
            foreach (var picture in _rectPlayer.Descendants<Image>())
                yield return picture.ScreenRect;
        }
        foreach (var marker in _listMinimapQuestIndicator)
        {
            if (!marker.Object.ActiveSelf)
                continue;
            foreach (var covered in marker.Covers())
                yield return covered;
        }
        // The name of a chosen place is written over the country too.
        if (miniMapDialogue.Object.ActiveInHierarchy)
            yield return miniMapDialogue.ScreenRect;
    }

    public void OnChangedQuestStepNavigate() =>
        _listMinimapQuestIndicator.ForEach(marker => marker.Refresh());

    protected override void OnEnable()
    {
        QuestHandler.OnChangedQuestStepNavigate += OnChangedQuestStepNavigate;
        OnChangedQuestStepNavigate();
        // The drawing is painted aside when it is first shown: until it is ready, the panel and its
        // marks wait unseen, and then come in together. Where nothing is drawn, it is never painted.
        bool isPainting = Snapshots.Developer is not null && !chart.Drawing.Prepare();
        rectMap.Group.Alpha = isPainting ? 0 : 1;
    }

    /// <summary>As the signs in the world do, a name that the edge of the view would cut fades away.</summary>
    protected override void OnLateFrame()
    {
        FadeInDrawing();
        KeepQuestMarksOffThePlayer();
        KeepNamesClear();
        var view = Screen.scrollRect.ScreenRect.Inflate(1);
        miniMapDialogue.KeepWithin(Screen.scrollRect.ScreenRect);
        foreach (var name in regionNames)
            FadeUnlessWithin(name, view);
        foreach (var icon in activityIcons)
            FadeUnlessWithin(icon, view);
        // A mark that the frame would cut fades as the names do, and cannot be tapped while it is gone.
        foreach (var marker in minimapInteracables.Concat(_listMinimapQuestIndicator))
        {
            if (marker.Object.ActiveSelf)
                FadeUnlessWithin(marker.Element, view, MarkOf(marker));
        }
    }

    static void FadeUnlessWithin(UiElement shown, Rect view, Rect? area = null)
    {
        var group = shown.Group;
        float wanted = view.Encloses(area ?? shown.ScreenRect) ? 1 : 0;
        if (group.Alpha != wanted)
            group.Alpha = Maths.MoveTowards(group.Alpha, wanted, Time.Delta / NameFadeSeconds);
        group.Interactable = group.Alpha > 0;
    }

    /// <summary>What a marker draws: its token, and what stands out of it, such as a followed quest's rays.</summary>
    static Rect MarkOf(MinimapInteractable marker) =>
        marker
            .Element.Descendants<Image>()
            .Where(picture => picture.ActiveInHierarchy && picture.Name != "Followed")
            .Select(picture => picture.ScreenRect)
            .Aggregate(marker.Element.ScreenRect, (all, picture) => all.Union(picture));

    protected override void OnDisable() =>
        QuestHandler.OnChangedQuestStepNavigate -= OnChangedQuestStepNavigate;

    void FadeInDrawing()
    {
        var group = rectMap.Group;
        if (group.Alpha < 1 && chart.Drawing.Prepare())
            group.Alpha = Maths.MoveTowards(group.Alpha, 1, Time.Delta / DrawingFadeSeconds);
    }

    void Adopt(UiElement marker, Vector3 position)
    {
        marker.SetParent(imageMap);
        Locate(marker, position.XZ()).LocalScale = Vector3.One;
        miniMapDialogue.Object.SetAsLastSibling();
    }
}
