namespace Vexlor.Game.Foundation;

/// <summary>
/// A toast that rises, fades and hides itself, afresh each time that it is shown. It keeps clear of the
/// windows on show and of the control whose press brought it, moving aside when one opens under it; one that no
/// press brought keeps off the stick and the buttons too, and then off the people in the world. It answers
/// that control from just above it, or below where there is no room, so that it reads as said of it rather
/// than of the cards that it would otherwise lie over. It belongs to the page of that control: once the
/// player has turned to another tab or screen, it speaks of nothing there, and goes.
/// </summary>
public sealed class CustomNotifyText : Component
{
    // Over the world the player stands in the middle of the picture: a toast that no press brought rises
    // below their feet, above the stick and clear of the buttons at the sides.
    const float StartHeight = -330;
    const float EndHeight = -210;
    const float RiseSeconds = 1;
    const float FadeSeconds = 0.4f;

    /// <summary>
    /// Risen, a toast stays at full strength for as long as its words take to read, so that a notice of two
    /// lines is not gone, or fading over the grass, before its end is reached.
    /// </summary>
    const float ReadingSecondsPerLetter = 0.06f;

    /// <summary>Even three words are not gone before they are taken in.</summary>
    const float LeastReadingSeconds = 1;

    /// <summary>A press this recent, when a toast comes, is what brought it.</summary>
    const float PressSeconds = 0.5f;

    /// <summary>How finely it looks for room, and how fast it glides there, in canvas units.</summary>
    const float SearchStep = 20;
    const float GlideSpeed = 3000;

    /// <summary>The room kept from the screen's bars.</summary>
    const float BarsMargin = 20;

    /// <summary>How quickly it goes once its page has gone.</summary>
    const float LeaveSeconds = 0.15f;

    /// <summary>
    /// The room between an answer and the control that it answers, and how far it rises from there: only a
    /// little, so that it stays over the card of that control, not the next one up.
    /// </summary>
    const float AnswerGap = 12;
    const float AnswerRise = 30;

    /// <summary>The room that an answer keeps from the screen's sides, as the buttons at the sides do.</summary>
    const float SideMargin = 40;

    /// <summary>
    /// How far an answer may move from its place to stand off the words and the other controls around it:
    /// far enough to pass a row of cards, not so far that it no longer reads as said of its own.
    /// </summary>
    const float AnswerReach = 480;

    /// <summary>How often an answer reads again where the words and controls around it are.</summary>
    const float AroundReadEvery = 0.25f;

    /// <summary>
    /// Narrow enough to pass between the world's side buttons and the screen's other side: at the width of a
    /// popup, "Waypoint found!" lay over the Store button at every height.
    /// </summary>
    const float Width = 720;

    readonly List<Rect> keepClear = [];
    readonly List<Rect> words = [];
    readonly List<Rect> controls = [];
    readonly List<Rect> people = [];
    float aroundReadAt = float.NegativeInfinity;
    PointerArea? pressed;
    bool isLeaving;
    Label text = null!;
    Tween? _seq;
    float rise;

    /// <summary>How far it rises, in canvas units: the whole of its rise, or none where only a still one fits.</summary>
    float climb;
    float shift;
    float across;
    bool isPlaced;
    Rect pressedArea;

    public static readonly Template<CustomNotifyText> Template = new(toast =>
        Kit.Toast(toast.text = Kit.Label(TextStyle.Value))
            .MaxSize(width: Width)
            .Named("Toast")
            .Hidden()
    );

    /// <param name="about">The control that it speaks of, unasked, as if its press had brought it.</param>
    public void Show(string message, PointerArea? about = null)
    {
        SetActive(false);
        text.Text = message;
        // A tap on the world goes through the stick's pad, which covers the picture: a toast it brings, as
        // "too far away" for someone tapped, is said of the world, and stood over the quest card as an answer.
        bool isAnswer =
            Time.RealSeconds - Pointer.LastPressAt < PressSeconds
            && PointerArea.LastPressed is not Joystick;
        pressedArea = about?.ScreenRect ?? (isAnswer ? Pointer.LastPressedArea : default);
        pressed = about ?? (isAnswer ? PointerArea.LastPressed : null);
        if (pressed is { ActiveInHierarchy: false })
            pressed = null;
        SetActive(true);
    }

    /// <summary>What is read while the toast rises is not counted again.</summary>
    static float ReadingSeconds(string words) =>
        MathF.Max(LeastReadingSeconds, words.Length * ReadingSecondsPerLetter - RiseSeconds);

    protected override void OnEnable()
    {
        var toast = this.Element;
        _seq?.Kill();
        toast.Group.Alpha = 0;
        (rise, isPlaced, isLeaving) = (0, false, false);
        aroundReadAt = float.NegativeInfinity;
        Place();
        _seq = new Sequence(toast)
            .Append(Tween.Value(0, 1, RiseSeconds, share => rise = share).WithEase(Ease.OutQuad))
            .Join(toast.Group.TweenAlpha(1, FadeSeconds))
            .AppendInterval(ReadingSeconds(text.PlainText))
            .Append(toast.Group.TweenAlpha(0, FadeSeconds))
            .Unscaled()
            .OnComplete(() => SetActive(false));
    }

    protected override void OnLateFrame()
    {
        if (!isLeaving && pressed is not null && !(pressed.IsAlive && pressed.ActiveInHierarchy))
            Leave();
        Place();
    }

    void Leave()
    {
        isLeaving = true;
        _seq?.Kill();
        _seq = this
            .Element.Group.TweenAlpha(0, LeaveSeconds)
            .Unscaled()
            .OnComplete(() => SetActive(false));
    }

    /// <summary>
    /// Finds room for the whole of its rise, and glides there if what it keeps clear of has moved. An answer
    /// keeps to its control's side; a toast that no press brought may stand to either side, where the middle
    /// has no room, as beside the people by a fire.
    /// </summary>
    void Place()
    {
        var toast = this.Element;
        if (toast.Parent is not UiElement screen || toast.Size.Y <= 0)
            return;

        var room = screen.ScreenRect;
        float pixels = room.Height / screen.Size.Y;
        var size = toast.Size * pixels;
        bool isAnswer = !pressedArea.IsEmpty;
        float side = MathF.Max(0, (room.Width - size.X) / 2 - SideMargin * pixels) / pixels;
        var (middle, start, end) = (0f, StartHeight, EndHeight);
        if (isAnswer)
        {
            middle = Math.Clamp((pressedArea.Center.X - room.Center.X) / pixels, -side, side);
            start = (pressedArea.Max.Y + size.Y / 2 - room.Center.Y) / pixels + AnswerGap;
            end = start + AnswerRise;
        }

        keepClear.Clear();
        people.Clear();
        ShownWindow.Gather(keepClear, withOthers: false);
        // Under a page, the people on the map are out of sight, and nothing to keep clear of.
        if (GuiManager.CurrentOrNone is not { IsMenuOpen: true })
            ShownWindow.Gather(people, withWindows: false);
        float lowest = room.Y + (Theme.BottomBarHeight + BarsMargin) * pixels;
        float highest = room.Max.Y - (Theme.TopBarHeight + BarsMargin) * pixels;
        // The quest card hangs under the top bar, and is as much the screen's top as the bar: at Petalrise's crystal,
        // high on the picture with people below it, "Waypoint found!" rose over the card and hid the task in hand.
        if (
            GuiManager.CurrentOrNone?.HomeScreen is
            { questInfoUI.button: { ActiveInHierarchy: true } card }
        )
            highest = MathF.Min(highest, card.ScreenRect.Y - BarsMargin * pixels);
        Rect PathAt(float x) =>
            new(
                new(
                    room.Center.X + x * pixels - size.X / 2,
                    room.Center.Y + start * pixels - size.Y / 2
                ),
                new(size.X, size.Y + climb * pixels)
            );
        ReadAround();
        // A notice that no press brought keeps off the stick and the buttons before the people: at Petalrise's
        // crystal, with people above and below the player, "Waypoint found!" lay over the stick's ring.
        keepClear.AddRange(isAnswer ? people : controls);
        if (!isPlaced)
            climb = end - start;
        (float Lowest, float Highest) beside = default;
        if (isAnswer)
        {
            keepClear.Add(pressedArea);
            var path = PathAt(middle);
            lowest = MathF.Max(lowest, path.Y - AnswerReach * pixels);
            highest = MathF.Min(highest, path.Max.Y + AnswerReach * pixels);
            float hug = path.Height + 2 * (AnswerGap + SearchStep) * pixels;
            beside = (
                MathF.Max(lowest, pressedArea.Y - hug),
                MathF.Min(highest, pressedArea.Max.Y + hug)
            );
        }
        var (wanted, isClear) = Seek();
        // Where the whole rise finds no clear room, as between people close above and below the player, a
        // notice that no press brought stands still, where it covers least: the path of its rise covered more.
        if (!isPlaced && !isClear && !isAnswer)
        {
            climb = 0;
            wanted = Seek().Wanted;
        }
        (across, shift) = isPlaced
            ? (
                MoveTowards(across, wanted.Across, GlideSpeed * Time.RealDelta),
                MoveTowards(shift, wanted.Shift, GlideSpeed * Time.RealDelta)
            )
            : wanted;
        isPlaced = true;
        toast.AnchoredPosition = new(across, start + climb * rise + shift);
        return;

        ((float Across, float Shift) Wanted, bool IsClear) Seek()
        {
            (float Across, float Shift) wanted = default;
            foreach (float x in isAnswer ? [middle] : (float[])[0, -side, side])
            {
                // Room free of words at the control's own edge, above or below, comes before room further off
                // that covers fewer controls: past a row of cards and a heading, over the empty places of the
                // defence, an answer read as said of that row.
                if (
                    isAnswer
                    && ClearSpot.Seek(
                        PathAt(x),
                        keepClear,
                        beside.Lowest,
                        beside.Highest,
                        SearchStep * pixels,
                        words,
                        countsWords: true
                    )
                        is (float hugging, true)
                )
                    return ((x, hugging / pixels), true);
                var (up, isClear) = ClearSpot.Seek(
                    PathAt(x),
                    keepClear,
                    lowest,
                    highest,
                    SearchStep * pixels,
                    isAnswer ? words : null,
                    isAnswer ? controls : people,
                    countsWords: true
                );
                if (x == middle || isClear)
                    wanted = (x, up / pixels);
                if (isClear)
                    return (wanted, true);
            }
            return (wanted, false);
        }
    }

    /// <summary>
    /// The words and the controls round a toast, but for its own and those of what it answers: an answer stands
    /// off the figures of the cards beside its own, and any toast then off the buttons and the stick, where there
    /// is room, as "Waypoint found!" lay over the stick's ring.
    /// </summary>
    void ReadAround()
    {
        if (Time.RealSeconds - aroundReadAt < AroundReadEvery)
            return;
        aroundReadAt = Time.RealSeconds;
        words.Clear();
        controls.Clear();
        var own = text.ScreenRect;
        foreach (var area in UiQuery.TextAreas())
        {
            if (area != own && !area.Overlaps(pressedArea))
                words.Add(area);
        }
        foreach (var area in UiQuery.ControlAreas())
        {
            if (!area.Overlaps(pressedArea))
                controls.Add(area);
        }
    }

    static float MoveTowards(float from, float to, float most) =>
        from + Math.Clamp(to - from, -most, most);
}
