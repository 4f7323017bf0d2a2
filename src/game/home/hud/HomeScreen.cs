namespace Vexlor.Game.Home;

/// <summary>The display over the open world. The world runs for as long as this is the screen on show.</summary>
public sealed partial class HomeScreen : BaseScreen
{
    const float HandHintSeconds = 1;
    const float FaintAlpha = 0.2f;

    /// <summary>The part of the screen, in shares of its size, that the quest pointer keeps within.</summary>
    static readonly (Vector2 Min, Vector2 Max) IndicatorMargins = (
        new(0.07f, 0.3f),
        new(0.93f, 0.8f)
    );

    /// <summary>Runs once, the next time that the player comes back to the world.</summary>
    public Action? _onReturnHomeScreen;

    bool canDisableHandTut = true;
    bool isHintingAtTracker;
    bool _isMakerEnable = true;

    /// <summary>The joystick's push, on the ground plane.</summary>
    public Vector3 PlayerInput => new(joystick.Direction.X, 0, joystick.Direction.Y);

    static UserDataRuntime Player => DataRuntimeManager.Instance.UserData;

    public override void Init(ScreenAsset screenAsset)
    {
        base.Init(screenAsset);
        questInfoUI.Init();
        HideAllInteractBtn();
    }

    public bool HasInput() => Object.ActiveInHierarchy && PlayerInput != Vector3.Zero;

    public void SetJoyStick(bool active) => joystick.Enabled = active;

    public void ShowMainPanel(bool show) => mainPanel.SetActive(show);

    public void HideUIWhenMoving() => Gui.canvasGroup.Alpha = FaintAlpha;

    public void ShowUIWhenStoping() => Gui.canvasGroup.Alpha = 1;

    public void SetEventReturnToHome(Action? onReturnToHome) =>
        _onReturnHomeScreen = onReturnToHome;

    /// <summary>
    /// An arrow at the edge of the screen, pointing the way to a target out of sight: along the way that can be
    /// walked there, round the cliff to its stairs rather than straight over its edge, as the arrow at the
    /// player's feet does. A target in sight has its own sign over it, and so does one whose sign is in sight,
    /// as a shop's door just under the arrow's frame: pointed at from there along the way's first stretch across
    /// the room to the door's gap, the arrow led to the crates beside it as if to somewhere far off. While an arrow
    /// at the player's feet points the way, this one hides: one arrow, one way.
    /// </summary>
    public void SetIndicatorPosition(SceneObject? target)
    {
        var edge =
            target is not null
            && !GuideArrow.AnyPointing
            && Camera.Main is { } camera
            && !IsSignInSight(target, camera)
                ? EdgeTowards(
                    camera.WorldToScreen(target.Position),
                    camera.PixelSize,
                    Gui.bottomPanel.RailArea(Theme.LargeGap)
                )
                : null;
        if (
            edge is not null
            && WayAhead(target!, Camera.Main!, Gui.bottomPanel.RailArea(Theme.LargeGap))
                is { } ahead
        )
            edge =
                EdgeTowards(
                    Camera.Main!.WorldToScreen(ahead),
                    Camera.Main.PixelSize,
                    Gui.bottomPanel.RailArea(Theme.LargeGap)
                ) ?? edge;
        indicator.SetActive(edge is not null);
        if (edge is var (at, angle))
            (indicator.Position, indicator.Angle) = (
                new(
                    OffFigures(
                        at,
                        angle,
                        Camera.Main!.PixelSize,
                        Gui.bottomPanel.RailArea(Theme.LargeGap)
                    ),
                    0
                ),
                angle
            );
    }

    bool IsSignInSight(SceneObject target, Camera camera) =>
        target.Get<QuestBeacon>()?.ShownSign is { } sign
        && EdgeTowards(
            camera.WorldToScreen(sign),
            camera.PixelSize,
            Gui.bottomPanel.RailArea(Theme.LargeGap)
        )
            is null;

    /// <summary>
    /// The nearest place to the arrow's along the edge of its frame, half an arrow at a time either way, where it
    /// lies across no one's figure, the player's among them, nor anyone's name: drawn over a face it hides it, and
    /// reads as that person's, and a name that it lay over would fade for it. Its own place where none within reach
    /// is clear. It slides across the way it points, as along the side it stands on, so that it still points away
    /// from the middle: one that stopped left of the buttons, pointing right, and slid left along the screen from
    /// there, pointed back across it from its far side. Nor does it slide so far that it stands off the way it points
    /// from the middle: slid down the right side to its foot off Dr Volt and his name, an arrow that pointed up
    /// towards the lighthouse read as pointing down to the sea.
    /// </summary>
    /// <param name="angle">Its turn from pointing straight down, in degrees.</param>
    /// <param name="corner">The buttons at the top right, in pixels, which it keeps out from under.</param>
    Vector2 OffFigures(Vector2 at, float angle, Vector2 screen, Rect corner)
    {
        const float SlideShare = 0.5f;
        const int MostSlides = 8;
        var drawn = indicatorArrow.ScreenRect;
        if (drawn.IsEmpty)
            return at;
        // The arrow's picture stands off its tip, towards where it points from.
        var offset = drawn.Center - new Vector2(indicator.Position.X, indicator.Position.Y);
        var (least, most) = (screen * IndicatorMargins.Min, screen * IndicatorMargins.Max);
        var middle = (least + most) / 2;
        float turn = angle * Maths.Deg2Rad;
        var pointing = new Vector2(MathF.Sin(turn), -MathF.Cos(turn));
        bool isSideways = MathF.Abs(pointing.X) > MathF.Abs(pointing.Y);
        var step =
            (isSideways ? new Vector2(0, drawn.Height) : new Vector2(drawn.Width, 0)) * SlideShare;
        for (int slide = 0; slide <= MostSlides; slide++)
            foreach (int side in (ReadOnlySpan<int>)[1, -1])
            {
                var place = Vector2.Clamp(at + step * (side * slide), least, most);
                var area = new Rect(place + offset - drawn.Size / 2, drawn.Size);
                if (
                    IsTheWayItPoints(place - middle, pointing)
                    && !area.Overlaps(corner)
                    && !SignClearance.CoversFigure(area)
                    && !NpcNamePanel.Covers(area)
                )
                    return place;
            }
        return at;
    }

    /// <summary>
    /// Whether a place, seen from the middle of the arrow's frame, lies nearly the way that it points: a player reads
    /// the arrow by where it stands as much as by where its tip turns.
    /// </summary>
    static bool IsTheWayItPoints(Vector2 fromMiddle, Vector2 pointing)
    {
        const float MostAskew = 0.77f;
        return fromMiddle.LengthSquared() < 1
            || Vector2.Dot(Vector2.Normalize(fromMiddle), pointing) >= MostAskew;
    }

    /// <summary>How far along the way the arrow looks for where it leaves the screen, in cells: past the frame of any screen.</summary>
    const int CourseCells = 48;

    /// <summary>
    /// How long the way's first straight stretch must be, in metres, for the arrow to point along it where the way then
    /// turns round a drop or a wall: as far aside as a body pushed at a drop or a wall is eased round to the way on, as
    /// onto stairs beside their top. Further, it is held: at the north end of the town's bridge, pointed past the rail's
    /// end to where the way leaves the screen, a player who followed the arrow stood against the rail for good.
    /// </summary>
    const float ShortStretch = 1.5f;

    /// <summary>The way on from the player, filled anew each frame: the arrow allocates nothing as the player walks.</summary>
    static readonly Vector3[] course = new Vector3[CourseCells];

    /// <summary>
    /// A point far off in the direction that the way to a target sets out in, from where the player stands, along
    /// its longest straight stretch on the screen; none where the way is straight, or not yet known. Its first few
    /// steps alone, drawn far off, may turn in sight and say nothing of where the goal lies, as down to the yard's
    /// fence to pass Mum before the way turns east along the lane.
    /// </summary>
    /// <param name="corner">The buttons at the top right, in pixels, under which a point is out of sight too.</param>
    static Vector3? WayAhead(SceneObject target, Camera camera, Rect corner)
    {
        const float FarOff = 40;
        if (
            GameplaySceneManager.InstanceOrNone is not { player: { } player } hub
            || hub.worldMapController.ShownGround?.Ways is not { } ways
        )
            return null;
        var from = player.Object.Position;
        if (
            ways.Toward(from, target.Position, WayObstacles.OfPlayer) is not { } aim
            || aim == target.Position
            || (aim - from).WithY(0).Length() < 0.01f
        )
            return null;
        // Back from where the way leaves the screen, to the furthest point of it in a straight walk from the player.
        int last = ways.Course(from, course) - 1;
        for (int at = 0; at < last; at++)
        {
            if (EdgeTowards(camera.WorldToScreen(course[at]), camera.PixelSize, corner) is not null)
                last = at;
        }
        int clear = last;
        while (clear >= 0 && !ways.IsClear(from, course[clear]))
            clear--;
        // A way that turns round a drop or a wall within a few steps, as from beside the top of the Meadow Gym's
        // stairs west to them and down, says by its first stretch alone nothing of where the goal lies: drawn far
        // off, that pointed west over the lawn. Where the way leaves the screen does.
        if (
            clear >= 0
            && clear < last
            && (course[clear] - from).WithY(0).Length() < ShortStretch
            && !ways.Ground.IsClear(WalkField.SampleAt(from), WalkField.SampleAt(course[clear + 1]))
        )
            clear = last;
        // Beside someone who stands on the way, as Mum in the lane or Scout Wren on the meadow path after their talk:
        // the way round them is the arrow at the feet's to show, and this one points where the way leaves the screen.
        // Pointed along those first steps, far off, it led north from Dr Volt's side over the terrace's cliff.
        if (clear >= 0)
            aim = course[clear];
        else if (last >= 0 && ways.IsBesideSomeone(from, course[last]))
            aim = course[last];
        // A turn that a second's ride comes to is shown before the rider reaches it.
        aim = ways.Leading(from, aim, player.TurnLookAhead);
        return from + (aim - from).WithY(0).Normalized() * FarOff;
    }

    /// <summary>Where the arrow's tip goes, and its turn from pointing straight down; none in sight.</summary>
    /// <param name="corner">The buttons at the top right, in pixels: beside them, the arrow keeps to their left.</param>
    internal static (Vector2 At, float Angle)? EdgeTowards(
        Vector3 seen,
        Vector2 screen,
        Rect corner = default
    )
    {
        // The arrow keeps clear of the bars, the tracker and the joystick.
        var (least, most) = (screen * IndicatorMargins.Min, screen * IndicatorMargins.Max);
        var point = seen.AsVector2();
        // A goal under the buttons is out of sight too: its mark would be hidden there.
        bool isInSight =
            seen.Z >= 0 && Vector2.Clamp(point, least, most) == point && !corner.Contains(point);
        if (isInSight)
            return null;

        var centre = (least + most) / 2;
        var away = seen.Z < 0 ? centre - point : point - centre;
        var reach = Vector2.Abs(away);
        var half = (most - least) / 2;
        float share = MathF.Min(
            reach.X > 0 ? half.X / reach.X : float.MaxValue,
            reach.Y > 0 ? half.Y / reach.Y : float.MaxValue
        );

        // Up and to the right, the way may pass under the buttons first: it is there that the arrow stops.
        if (!corner.IsEmpty && away.X > 0 && away.Y > 0)
            share = MathF.Min(
                share,
                MathF.Max((corner.X - centre.X) / away.X, (corner.Y - centre.Y) / away.Y)
            );
        return (centre + away * share, MathF.Atan2(away.X, -away.Y) * 180 / MathF.PI);
    }

    public void ShowHandTap()
    {
        isHintingAtTracker = true;
        handTapTut.SetActive(questInfoUI.Object.ActiveSelf);
        canDisableHandTut = false;

        // A tween, since a routine would end with the screen and leave the hint up for good.
        handTapTut.KillTweens();
        Tween
            .Interval(HandHintSeconds)
            .WithTarget(handTapTut)
            .OnComplete(() => canDisableHandTut = true);
    }

    /// <summary>Does nothing in the hint's first second, so that it is seen.</summary>
    public void HideHandTap()
    {
        if (!canDisableHandTut)
            return;
        isHintingAtTracker = false;
        handTapTut.SetActive(false);
    }

    /// <summary>A hand alone on the tracker left a new player to guess what it was and why to tap it.</summary>
    static readonly Template<TutStepBase> TrackerHint = TutStepBase.Saying("Tut_tracker");

    public void ShowTutQuest(Action? onComplete) =>
        GuiManager.Current.tutBase.Show(
            questInfoUI.button,
            () => questInfoUI.OnClick_ShowQuest(onComplete),
            TrackerHint,
            questInfoUI.button.Image
        );

    public void OnClick_HideMovingTut()
    {
        var flags = DataRuntimeManager.Instance.OtherData;
        if (!flags.TutMove)
            return;
        flags.TutMove = false;
        TutMove.SetActive(false);
    }

    public void ShowReceiveItem(int _id) => receiveItem.Receive(_id);

    public void ShowReciveEquipment(int _id) => receiveItem.ReciveEquipment(_id);

    public void ShowReciveEgg(int _id) => receiveItem.ReciveEgg(_id);

    public void ShowMonster(int _id, int _level) => receiveItem.ReceiveMonster(_id, _level);

    public void OnChangedQuestStepNavigate()
    {
        if (Player.GetCurrentNavigateQuest() is not { isCompleted: false } quest)
        {
            questInfoUI.SetActive(false);
            return;
        }
        questInfoUI.SetActive(true);
        questInfoUI.SetQuestIndicator(quest);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        SignClearance.KeepClearOf((UiElement)questInfoUI.Object);
        SignClearance.KeepClearOf(contextButtons);
        SignClearance.KeepClearOf(joystick.Background);
        SignClearance.KeepClearOf(indicatorArrow, movesOffFigures: true);
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        GameplaySceneManager.ShowHome(true);
        Player.CheckUpgradeMonster();
        OnChangedQuestStepNavigate();
        QuestHandler.OnChangedQuestStepNavigate += OnChangedQuestStepNavigate;
        OffscreenMarkersCameraScript.Instance?.Enabled = _isMakerEnable;

        var onReturn = _onReturnHomeScreen;
        _onReturnHomeScreen = null;
        onReturn?.Invoke();
    }

    protected override void OnFrame()
    {
        // The lesson is learnt by walking, with a thumb or with the keys.
        if (TutMove.ActiveSelf && HasInput())
            OnClick_HideMovingTut();

        // A lesson that is up has a hand of its own, and the tracker lies under its shade.
        if (isHintingAtTracker && GuiManager.Current.tutBase.targetButton is not null)
            isHintingAtTracker = false;

        // The hint points at the tracker, and is not left pointing at the room when there is none.
        bool hints = isHintingAtTracker && questInfoUI.Object.ActiveSelf;
        if (handTapTut.ActiveSelf != hints)
            handTapTut.SetActive(hints);
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        QuestHandler.OnChangedQuestStepNavigate -= OnChangedQuestStepNavigate;
        if (!IsAlive)
            return;

        GameplaySceneManager.ShowHome(false);
        if (OffscreenMarkersCameraScript.Instance is { } markers)
            (_isMakerEnable, markers.Enabled) = (markers.Enabled, false);
    }
}
