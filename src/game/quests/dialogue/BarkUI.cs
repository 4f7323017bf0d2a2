using Vexlor.API;

namespace Vexlor.Game.Quests;

/// <summary>All speech in the world: the talk button, passing remarks, and dialogue that waits for taps.</summary>
public sealed partial class BarkUI : Component
{
    const float BarkSeconds = 2;

    /// <summary>A press held for less than this, in real seconds, is a tap.</summary>
    const float TapSeconds = 0.35f;

    /// <summary>How far a tap may slide, as a share of the screen's height, and still be a tap rather than a push.</summary>
    const float TapSlop = 0.02f;

    /// <summary>Where the latest press began, and how far from there it has gone since.</summary>
    Vector2 pressedAt;
    float slid;

    /// <summary>
    /// The latest press began on the world, not on a button over it: the tap that closes a talk or a
    /// page lets go over the world it uncovers, and is no tap on whoever stands there.
    /// </summary>
    bool pressedWorld;

    /// <summary>
    /// How long, in real seconds, the talk button still answers a tap where it was drawn, once the view has
    /// carried it on: a player who stops by someone taps the button as they saw it, while the view still
    /// slides after them. The view rests within about a second, and a player takes about as long to aim: at half a
    /// second, a rider who stopped behind Miller Oats tapped his button as seen, and the tap fell on the field.
    /// </summary>
    const float DrawnSeconds = 1.2f;

    /// <summary>Where the talk button was drawn lately, and when, the latest last: the last is where it stood as the finger came down.</summary>
    readonly Queue<(float At, Rect Area)> drawnAt = new();

    /// <summary>The latest press fell where the talk button was drawn a moment before.</summary>
    bool pressedWhereDrawn;

    /// <summary>
    /// How long after a talk closes, in real seconds, a tap where its box stood is still taken for one on the box: a
    /// player tapping on through a talk taps once or twice more than it has lines, and those taps fell on the world,
    /// bringing up "Warden Boggs is too far away" after Pup's talk.
    /// </summary>
    const float TalkTailSeconds = 1;

    /// <summary>Where the last talk's box stood, and when it closed.</summary>
    (float At, Rect Area) closedTalk = (float.NegativeInfinity, default);

    /// <summary>Half a figure's breadth, in metres, where a tap reaches them: a little more than they are drawn.</summary>
    const float TappedHalfWidth = 0.45f;

    /// <summary>Where the talk button stands from the middle of the name: it stays there while it may.</summary>
    Vector2? stood;

    /// <summary>Where on the body the talk button is pinned.</summary>
    public Vector3 offsetPos = new(0, 1.25f, 0);

    /// <summary>Whom the talk button belongs to, or who is speaking.</summary>
    NpcController? npcController;
    Collider? npcCollider;
    bool isLineComplete;
    bool isLineRead;

    /// <summary>A dialogue is open, and waits for the player.</summary>
    public bool IsTalking { get; private set; }

    public bool OffersTalk => npcCollider is not null;

    /// <summary>Whom the talk button, while it shows, belongs to.</summary>
    public NpcController? TalkOfferedBy => OffersTalk ? npcController : null;

    /// <summary>Who of the world speaks in the open dialogue, if anyone does.</summary>
    public NpcController? Speaker => IsTalking && npcController.Exists() ? npcController : null;

    /// <summary>How far up the picture the open dialogue's box reaches, as a share of its height; none while none is open.</summary>
    public float CoveredShare
    {
        get
        {
            var box = ((UiElement)dialogPanel.Object).ScreenRect;
            return IsTalking && dialogPanel.Object.ActiveInHierarchy && Screen.Height > 0
                ? Math.Clamp(box.Max.Y / Screen.Height, 0, 1)
                : 0;
        }
    }

    public void ShowTalkBtn(NpcController controller, Collider collider)
    {
        // Shown again for the same talker, as after a step out of their zone and back, it comes back where it
        // stood: placed afresh, it came up on the name's other side, away from a tap aimed at it as seen.
        if (controller != npcController)
            (stood, pressedWhereDrawn) = (null, false);
        (npcController, npcCollider) = (controller, collider);
        talkBtn.SetActive(true);
        PlaceTalkButton();
    }

    public void HideTalkBtn()
    {
        npcCollider = null;
        talkBtn.SetActive(false);
        drawnAt.Clear();
    }

    /// <summary>Unless a neighbour has taken it over since.</summary>
    public void HideTalkBtn(NpcController owner)
    {
        if (npcController == owner)
            HideTalkBtn();
    }

    public void OnClick_Talk()
    {
        if (npcController.Exists() && npcCollider is not null)
            npcController.OnTrigger(npcCollider);
    }

    /// <summary>A remark that goes away by itself. It never talks over a dialogue.</summary>
    public void ShowBark(string txt, SceneObject? transform)
    {
        if (IsTalking)
            return;

        StopAllRoutines();
        ShowBox(true);
        ShowSpeaker(null, Speakers.Stranger, Speakers.Side.Unseen, null);
        barkText.Text = txt;
        wordWriting.ShowTextAnimator(inBattle: false, null);
        Timer.Schedule(this, BarkSeconds, () => ShowBox(false));
    }

    public void ShowRandomTexts(
        string[] randomContents,
        Action? showDone,
        SceneObject? transform,
        NpcController? npcController
    ) =>
        ShowSequenceTexts(
            randomContents is [] ? [] : [Chance.Pick(randomContents)],
            showDone,
            transform,
            npcController
        );

    /// <summary>Takes the place of a dialogue that is open, whose callback is then never called.</summary>
    /// <param name="contents">Keys of the dialogue table.</param>
    public void ShowSequenceTexts(
        string[] contents,
        Action? onDone,
        SceneObject? transform,
        NpcController? npcController
    )
    {
        StopAllRoutines();
        wordWriting.StopAllRoutines();
        HideTalkBtn();
        this.npcController = npcController;
        StartRoutine(Speak(contents, onDone));
        DailyQuestHandle.OnPerformDailyQuest(DailyQuestType.TalkNpc);
        AccountManager.Instance.ReportEventQuest(MonopolyQuestType.quest_tall_npc);
    }

    /// <summary>One tap finishes the line, and the next goes on.</summary>
    public void OnClick_Skip()
    {
        AudioManager.Instance.PlaySoundBtnClick();
        if (isLineComplete)
            isLineRead = true;
        else
            wordWriting.Skip();
    }

    /// <summary>A line begins as its figure's own, until an emote tag names someone else.</summary>
    public void HideAvatar()
    {
        var face = FaceOf(npcController);
        ShowSpeaker(
            npcController?.DisplayName,
            Speakers.Stranger,
            face is null ? Speakers.Side.Unseen : Speakers.Side.Npc,
            face
        );
    }

    static Sprite? FaceOf(NpcController? speaker) =>
        speaker.Exists() && speaker is NpcPerson person
            ? AssetsSO.Instance.GetNPCAsset(person.Look).icon
            : null;

    /// <param name="emotionKey">As "speaker_mood": the name is the speaker's, as in the cut-scenes.</param>
    public void EmotionChanger(string emotionKey)
    {
        string speaker = emotionKey.Split('_')[0];
        var face = AssetsSO.Instance.avatarAssetSO.avatarDictionary.GetValueOrDefault(emotionKey);
        var (side, plate) = Speakers.Of(face is null ? "" : speaker);
        ShowSpeaker(face is null ? null : SpeakerName(speaker), plate, side, face);
    }

    /// <summary>
    /// A speaker's key is the name of their model. Several people may share one, as the villain's troupe do,
    /// and then the one who is talking goes by their own name, as over their head.
    /// </summary>
    string SpeakerName(string speaker) =>
        npcController.Exists()
        && npcController is NpcPerson person
        && AssetsSO.Instance.GetNPCAsset(person.Look).model.EndsWith($"/{speaker}")
            ? person.DisplayName
            : DataConfigManager.Instance.GetLocalize($"Speaker_{speaker}");

    protected override void OnCreate()
    {
        var label = wordWriting.tmp_Animated;
        label.onDialogueFinish += () => isLineComplete = true;
        label.onEmotionChange += EmotionChanger;
        label.onAction += HideAvatar;
        SignClearance.KeepClearOf(dialogBg);
        SignClearance.KeepClearOf((UiElement)dialogPanel.Object);
        SignClearance.KeepClearOf(playerFrame);
        SignClearance.KeepClearOf(npcFrame);
    }

    protected override void OnEnable() => CameraBrain.Placed += PlaceOfferedButton;

    /// <summary>Hiding the screen drops whatever was being said.</summary>
    protected override void OnDisable()
    {
        CameraBrain.Placed -= PlaceOfferedButton;
        pressedWorld = false;
        if (IsTalking)
            EndDialogue();
        ShowBox(false);
        HideTalkBtn();
    }

    protected override void OnLateFrame()
    {
        if (OffersTalk)
            RememberWhereDrawn();
        if (IsTap() && !IsTalkTail(pressedAt))
        {
            if (pressedWhereDrawn && OffersTalk)
            {
                AudioManager.Instance.PlaySoundBtnClick();
                OnClick_Talk();
            }
            else
                TalkToTapped();
        }
        // Taken while the button is offered, so that the face is there when the talk begins.
        if (OffersTalk && Snapshots.Developer is not null)
            FaceOf(npcController)?.Prepare();
        if (awaitedFace is not null)
            ShowFrame();
    }

    /// <summary>
    /// Once the view stands where this frame is drawn from, and the names have stepped aside: placed from the frame
    /// before's, the button lagged a moving view by its move, and on a busy machine a name ridden past slid under it,
    /// "Scout" reading with the button over "Toby".
    /// </summary>
    void PlaceOfferedButton()
    {
        if (OffersTalk)
            PlaceTalkButton();
    }

    /// <summary>What was laid out last is what the player saw as they pressed.</summary>
    void RememberWhereDrawn()
    {
        if (talkBtn.ActiveInHierarchy)
            drawnAt.Enqueue((Time.RealSeconds, talkBtn.ScreenRect));
        while (drawnAt.TryPeek(out var oldest) && Time.RealSeconds - oldest.At > DrawnSeconds)
            drawnAt.Dequeue();
    }

    /// <summary>
    /// How far round the talk button, as a share of its size, a press still falls on it: by Prof. Rockford at the
    /// fairground the view slid on after each step, carrying the button a little way from where it had been seen,
    /// and taps a finger's breadth off its edge went to the field, three in a minute.
    /// </summary>
    const float TapMargin = 0.3f;

    bool WasDrawnAt(Vector2 point)
    {
        float margin = TapMargin * TalkButtonSize * (talkAnchor.Canvas?.ScaleFactor ?? 1);
        foreach (var (_, area) in drawnAt)
        {
            if (area.Inflate(margin).Contains(point))
                return true;
        }
        return false;
    }

    /// <summary>A short press on the world, where the stick takes every touch: not a push, nor a button.</summary>
    bool IsTap()
    {
        if (Pointer.WentDown)
        {
            (pressedAt, slid, pressedWorld) = (Pointer.Position, 0, IsWorldAt(Pointer.Position));
            pressedWhereDrawn = pressedWorld && WasDrawnAt(Pointer.Position);
        }
        slid = Math.Max(slid, Vector2.Distance(Pointer.Position, pressedAt));
        return Pointer.WentUp
            && pressedWorld
            && Pointer.HeldSeconds < TapSeconds
            && slid < TapSlop * Screen.Height
            && IsWorldAt(Pointer.Position);
    }

    static bool IsWorldAt(Vector2 point) => UiQuery.TapTargetAt(point) is null or Joystick;

    /// <summary>Whether a press there is one more tap meant for the talk box that has just closed.</summary>
    bool IsTalkTail(Vector2 point) =>
        Time.RealSeconds - closedTalk.At < TalkTailSeconds && closedTalk.Area.Contains(point);

    /// <summary>
    /// Whoever is drawn under the tap, or under their name or mark, answers the player if they stand by: people
    /// and wild creatures alike. A body under the tap comes before a name or mark there, the nearest first, so
    /// that a creature standing over someone's name, or in front of them, is the one tapped.
    /// </summary>
    static void TalkToTapped()
    {
        if (
            !StoryWorld.IsCalm
            || Camera.Main is not { } camera
            || GameplaySceneManager.InstanceOrNone?.player is not { } player
        )
            return;
        NpcController? tapped = null;
        var nearest = (OnName: true, Depth: float.PositiveInfinity);
        foreach (var npc in NpcController.OnShow)
        {
            if (!npc.character.Exists() || !npc.character.Object.ActiveInHierarchy)
                continue;
            var feet = camera.WorldToScreen(npc.character.Object.Position);
            float half = MathF.Abs(
                camera
                    .WorldToScreen(
                        npc.character.Object.Position + camera.Object.Right * TappedHalfWidth
                    )
                    .X - feet.X
            );
            if (feet.Z <= 0 || !Reaches(npc.TapTop))
                continue;
            var at = (OnName: !Reaches(npc.BodyTop), Depth: feet.Z);
            if (at.OnName && !OverHeadShows(npc, camera))
                continue;
            if (at.CompareTo(nearest) < 0)
                (tapped, nearest) = (npc, at);

            bool Reaches(Vector3 top) =>
                Rect.FromMinMax(
                        new(feet.X - half, feet.Y),
                        new(feet.X + half, camera.WorldToScreen(top).Y)
                    )
                    .Contains(Pointer.Position);
        }
        tapped?.AnswerTap(player);
    }

    /// <summary>
    /// Whether what stands over someone's head, where a tap above their figure reaches them, is in the picture: their
    /// name, clear of the screen's edge and the interface, or the top of a nameless figure clear of the screen's edge and the interface. Warden Boggs,
    /// below the picture with his name faded under the menu bar, answered a tap on the empty stair over him.
    /// </summary>
    static bool OverHeadShows(NpcController npc, Camera camera)
    {
        if (NamePanelOf(npc) is { ShownArea: var name })
            return !name.IsEmpty && !SignClearance.IsCutOff(name);
        var top = camera.WorldToScreen(npc.BodyTop).AsVector2();
        return top.X >= 0
            && top.Y >= 0
            && top.X <= Screen.Width
            && top.Y <= Screen.Height
            && !SignClearance.LiesUnderInterface(new Rect(top, default));
    }

    IEnumerator<Wait> Speak(string[] keys, Action? onDone)
    {
        IsTalking = true;
        ShowBox(true);
        skipBtn.SetActive(true);
        ShowBalances(false);
        foreach (string key in keys)
        {
            isLineComplete = isLineRead = false;
            moreMark.SetActive(false);
            wordWriting.tmp_Animated.ReadText(DataConfigManager.Instance.GetDialogText(key));
            yield return Wait.Until(() => isLineComplete);
            moreMark.SetActive(true);
            yield return Wait.Until(() => isLineRead);
        }

        EndDialogue();
        ShowBox(false);
        onDone?.Invoke();
    }

    void EndDialogue()
    {
        closedTalk = (Time.RealSeconds, dialogBg.ScreenRect);
        IsTalking = false;
        skipBtn.SetActive(false);
        moreMark.SetActive(false);
        ShowBalances(true);
    }

    /// <summary>
    /// While someone speaks the box holds the screen: the balances give way, and so does the stick,
    /// whose ring would stand over the box's top edge, whoever started the talk.
    /// </summary>
    static void ShowBalances(bool show)
    {
        if (GameplaySceneManager.InstanceOrNone?.guiManager is not { } gui)
            return;
        gui.topPanel.currencyPanel.SetActive(show);
        if (gui.HomeScreen.Exists())
            gui.HomeScreen.joystick.SetActive(show);
    }

    void ShowBox(bool show)
    {
        dialogBg.SetActive(show);
        dialogPanel.SetActive(show);
    }

    void PlaceTalkButton()
    {
        if (npcController is not { IsRunning: true })
            HideTalkBtn();
        else if (Camera.Main is { } camera)
            talkAnchor.Position = BesideName(
                NameArea(npcController, camera),
                PlayerAcross(camera),
                RestingShift(npcController, camera)
            );
    }

    /// <summary>
    /// Where the name over the figure lies on the screen, also while it fades under a place's sign, the
    /// interface or the picture's edge, where what still shows of it would otherwise lie under the button; for
    /// one without a name shown, the point where it would stand over the head, which the button keeps beside
    /// just as it would a name.
    /// </summary>
    Rect NameArea(NpcController speaker, Camera camera)
    {
        if (NamePanelOf(speaker) is { ShownArea.IsEmpty: false } name)
            return name.ShownArea;
        return new(camera.WorldToScreen(OverHead(speaker)).AsVector2(), default);
    }

    Vector3 OverHead(NpcController speaker) =>
        speaker is NpcPerson person && person.Body.Exists()
            ? person.Body.dialogTransform.Position
            : speaker.GetObjectPosition() + offsetPos;

    /// <summary>
    /// How far the name will have moved on the screen once the view has made its last move for a player who has
    /// stopped: a button placed for the view as it slid there was carried under the menu's rail as it came to rest,
    /// and hopped to the name's other side under the finger of a player taking aim at it.
    /// </summary>
    Vector2 RestingShift(NpcController speaker, Camera camera)
    {
        var left = GameplaySceneManager.InstanceOrNone?.cameraController.MoveLeft ?? Vector3.Zero;
        if (left == Vector3.Zero)
            return default;
        var head = OverHead(speaker);
        return (camera.WorldToScreen(head - left) - camera.WorldToScreen(head)).AsVector2();
    }

    static NpcNamePanel? NamePanelOf(NpcController speaker) =>
        speaker is NpcPerson person && person.Body.Exists() ? person.Body.namePanel : null;

    /// <summary>Where across the screen the player stands, who is mostly the one come to talk.</summary>
    static float? PlayerAcross(Camera camera) =>
        GameplaySceneManager.InstanceOrNone?.player is { } player
            ? camera.WorldToScreen(player.Object.Position).X
            : null;

    /// <summary>
    /// The button stands level with the name, on the side with room away from the player, so that the name,
    /// the mark over it and both faces stay readable. Where it must take the player's side, it rises as far
    /// as keeps it off the player's head.
    /// </summary>
    /// <param name="resting">How far the name will move once the view rests, which must leave the button clear too.</param>
    Vector3 BesideName(Rect name, float? playerX, Vector2 resting)
    {
        float scale = talkAnchor.Canvas?.ScaleFactor ?? 1;
        var owner = npcController!;
        var own = NamePanelOf(owner);
        var at = PlaceByName(
            name,
            TalkButtonGap * scale,
            TalkButtonSize * scale,
            new(Screen.Width, Screen.Height),
            playerX,
            area =>
                SignClearance.LiesUnderInterface(area)
                || MustLeave(area)
                || SignClearance.CoversPlaceSign(area)
                || SignClearance.CoversFigure(area, but: owner.character, overLegs: true)
                || resting != default
                    && LiesOutOfView(area with { X = area.X + resting.X, Y = area.Y + resting.Y }),
            stood,
            MustLeave
        );
        stood = at - name.Center;
        return new(at.X, at.Y - TalkButtonLift * scale, 0);

        // Once shown, it keeps its place while it still reads as this talker's and can be tapped: not for the
        // follower walking up behind it, a mark, the view's last move, nor the arrow at the screen's edge, which
        // slides off it by itself. It had jumped to the name's other side under the finger of a player taking aim
        // at it, as beside Granny Tuck.
        bool MustLeave(Rect area) =>
            SignClearance.ShareUnderInterface(area) > 0
            || SignClearance.CoversPlayer(area)
            || NpcNamePanel.Covers(area, but: own);
    }

    static bool LiesOutOfView(Rect area) =>
        SignClearance.LiesUnderInterface(area)
        || area.Min.X < 0
        || area.Min.Y < 0
        || area.Max.X > Screen.Width
        || area.Max.Y > Screen.Height;

    /// <summary>
    /// The middle of the button: on the name's side away from the player (the right, with no player, or one
    /// straight in front, whose face is drawn under the name), unless the screen's edge, a button of the
    /// interface, a place's sign, the player or somebody else's name would lie under it there, where a tap
    /// would reach that other button or seem to be for that other person. Then it takes the player's side;
    /// failing that it stands straight over the name, then beside the head under it. Where all of those are
    /// taken, it takes the nearest free place up or down the screen from them, in that order, so that on the
    /// player's side it rises just clear of their head; only where the whole column is taken does it settle
    /// for the right, or the left where the right runs off the screen. Where it stood a moment ago, from the
    /// name, it stays while nothing that it must leave covers it there (by default, whatever is taken), so that
    /// it does not hop to and fro as the view moves and a tap finds it where it was seen.
    /// </summary>
    internal static Vector2 PlaceByName(
        Rect name,
        float gap,
        float size,
        Vector2 screen,
        float? playerX,
        Func<Rect, bool> isTaken,
        Vector2? stoodFromName = null,
        Func<Rect, bool>? mustLeave = null
    )
    {
        const int MostSteps = 24;
        const int RisingSteps = 8;
        float half = size / 2;
        Vector2 right = new(name.Max.X + gap + half, name.Center.Y);
        Vector2 left = new(name.Min.X - gap - half, name.Center.Y);
        bool awayIsLeft = playerX > name.Max.X;
        var (away, near) = awayIsLeft ? (left, right) : (right, left);
        if (playerX >= name.Min.X && playerX <= name.Max.X)
            (away, near) = (right, left);
        Vector2 over = new(name.Center.X, name.Max.Y + gap + half);
        Vector2 low = away with { Y = name.Min.Y - gap - half };
        bool Clear(Vector2 at) => IsFree(at, isTaken);
        bool IsFree(Vector2 at, Func<Rect, bool> taken)
        {
            Rect area = new(at.X - half, at.Y - half, size, size);
            return at.X - half >= 0
                && at.X + half <= screen.X
                && at.Y - half >= 0
                && at.Y + half <= screen.Y
                && !area.Overlaps(name)
                && !taken(area);
        }

        if (stoodFromName is { } stood)
        {
            if (IsFree(name.Center + stood, mustLeave ?? isTaken))
                return name.Center + stood;
            // Its own side first, up to its own height higher or lower, rather than hop over the name under the
            // finger.
            const int SideSteps = 4;
            var side = stood.X < 0 ? left : right;
            for (int step = 0; step <= SideSteps; step++)
            {
                foreach (float way in (ReadOnlySpan<float>)[1, -1])
                {
                    var moved = side with { Y = side.Y + way * step * size / 4 };
                    if (Clear(moved))
                        return moved;
                }
            }
        }
        if (Clear(away))
            return away;
        // Up to where its foot meets the top of the name.
        float rise = name.Max.Y + half - near.Y;
        for (int step = 0; step <= RisingSteps; step++)
        {
            var raised = near with { Y = near.Y + rise * step / RisingSteps };
            if (Clear(raised))
                return raised;
        }
        ReadOnlySpan<Vector2> places = [away, near, over, low];
        foreach (var at in places[2..])
        {
            if (Clear(at))
                return at;
        }
        for (int step = 1; step <= MostSteps; step++)
        {
            foreach (var at in places)
            {
                foreach (float way in (ReadOnlySpan<float>)[1, -1])
                {
                    var moved = at with { Y = at.Y + way * step * size / 4 };
                    if (Clear(moved))
                        return moved;
                }
            }
        }
        var kept = right.X + half <= screen.X ? right : left;
        return new(
            Math.Clamp(kept.X, half, Math.Max(half, screen.X - half)),
            Math.Clamp(kept.Y, half, Math.Max(half, screen.Y - half))
        );
    }
}
