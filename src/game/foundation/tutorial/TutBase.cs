namespace Vexlor.Game.Foundation;

/// <summary>Darkens the interface but for one button, points a hand at it, and lets only that be pressed.</summary>
public sealed partial class TutBase : Component
{
    const float DarkenSeconds = 0.3f;

    /// <summary>Words come and go as a lesson's text and the screen under it move in.</summary>
    const float WordsReadEvery = 0.25f;

    /// <summary>
    /// How long the hand swells twice, to answer a tap that the lesson does not take: in half a second it
    /// was over before a player tapping the attack looked up from it.
    /// </summary>
    const float NudgeSeconds = 1.2f;
    const float NudgeSwell = 0.3f;

    /// <summary>How much of the hand's swell its note takes: a wide card swelled as much reached the screen's edges.</summary>
    const float NoteSwellShare = 0.25f;

    Action? otherAction;
    TutStepBase? tutNow;
    TutStepBase? besideNote;
    bool disableByRewardPopup;
    bool handMirrored;
    bool handTurned;
    List<Rect> words = [];
    Rect wordsReadFor;
    float wordsReadAt;
    Button? alsoButton;
    IReadOnlyList<Button> passes = [];
    int passesHeld;
    int passesRefused;
    Button? pressedPass;
    Tween? heldWobble;
    UiElement? inSight;
    bool wantsHand;
    bool showsPage;
    float refusedAt = float.NegativeInfinity;

    /// <summary>None while the overlay is idle.</summary>
    public Button? targetButton { get; set; }

    /// <summary>
    /// Where the faces of the scene under the overlay are seen, in pixels, which a lesson's note spares
    /// once it is clear of the words: in a battle, the note lay over the foe trainer's head.
    /// </summary>
    public Func<IReadOnlyList<Rect>>? Faces { get; set; }

    /// <summary>
    /// What a lesson's note keeps off before the words, in pixels: two a side in a battle, clear of the plates'
    /// words alone, the note lay across the player's own monsters, and across the top of a foe's plate.
    /// </summary>
    public Func<IReadOnlyList<Rect>>? Kept { get; set; }

    /// <param name="otherAction">Runs after the button's own click.</param>
    /// <param name="_tut">Words and pictures to show with the hole.</param>
    /// <param name="targetGraphic">Gives the hole its shape, in place of the button.</param>
    /// <param name="flip">Mirrors the hand.</param>
    /// <param name="rotation">Turns the hand, in degrees.</param>
    /// <param name="also">A button that the player may read as the way to do the same: a tap on it counts as one on <paramref name="btn"/>.</param>
    /// <param name="inSight">What the lesson speaks of besides its button, which its note must not lie over.</param>
    /// <param name="passes">
    /// Buttons that a lesson which only offers something lets be pressed in its stead: a tap on one ends the
    /// lesson, as done, and works that button.
    /// </param>
    /// <param name="holdsPasses">
    /// How many taps on <paramref name="passes"/> the lesson holds back, each answered, before the next goes
    /// through: a lesson that asks for its own button first, and gives way to a player who plainly means another.
    /// </param>
    public void Show(
        Button btn,
        Action? otherAction = null,
        ITemplate<TutStepBase>? _tut = null,
        Image? targetGraphic = null,
        bool flip = true,
        float rotation = 0,
        Button? also = null,
        UiElement? inSight = null,
        IReadOnlyList<Button>? passes = null,
        int holdsPasses = 0
    )
    {
        RemoveStep();
        OffscreenMarkersCameraScript.Allow(false);
        GameplaySceneManager.HoldWorld(this, true);
        targetButton = btn;
        alsoButton = also;
        this.passes = passes ?? [];
        (passesHeld, passesRefused, pressedPass) = (holdsPasses, 0, null);
        this.inSight = inSight;
        this.otherAction = otherAction;

        showsPage = false;
        focus.SetActive(true);
        this.Element.Group.BlocksInput = true;
        Resettle();
        hand.SetActive(wantsHand = true);
        refusedAt = float.NegativeInfinity;
        (handMirrored, handTurned) = (flip, rotation % 360 != 0);
        hand.Rotated(rotation);
        bg.KillTweens();
        bg.Color = Color.Clear;
        bg.TweenColor(bgColor, DarkenSeconds).Unscaled();
        SetActive(true);

        var outline = _tut is null ? targetGraphic : null;
        unmask.Shape = outline?.Sprite;
        unmask.FitTo((UiElement?)outline ?? btn);
        FollowTarget();

        tutNow = _tut?.Instantiate(posTut);
        tutNow?.SetTutPos(btn, targetGraphic);
        if (disableByRewardPopup)
            SetActive(false);
    }

    /// <summary>The hole alone, with no hand and nothing to tap.</summary>
    public void ShowFocus(Button btn, Action? otherAction = null)
    {
        Show(btn, otherAction);
        hand.SetActive(wantsHand = false);
        focus.SetActive(false);
    }

    /// <summary>
    /// Lets the player look at what their tap on the lesson's button opened, under the note that spoke of it:
    /// the hand goes, the shade lifts, and a tap anywhere goes on. Opened before the tap, a page showed under
    /// a hand that still pointed at its tab; never opened, it left the note speaking of what nobody saw.
    /// </summary>
    /// <param name="inSight">What the page shows that the note must not lie over.</param>
    /// <param name="letsThrough">
    /// Lets the page take the taps, for a note that asks the player to choose on it; the caller goes on when the
    /// page is left. Taken as the lesson's next step, the tap on a Vexlor that the Defence page's note asked for
    /// put none in.
    /// </param>
    public void ShowPage(UiElement? inSight = null, bool letsThrough = false)
    {
        showsPage = true;
        this.inSight = inSight;
        focus.SetActive(!letsThrough);
        this.Element.Group.BlocksInput = !letsThrough;
        hand.SetActive(wantsHand = false);
        Resettle();
        bg.KillTweens();
        bg.TweenColor(Color.Clear, DarkenSeconds).Unscaled();
        tutNow?.SetTutPos(focus, null);
    }

    /// <summary>
    /// Makes the lesson's button deaf again for a moment. A player who has just tapped the lesson's last step is
    /// following it, and their next tap on the same place is meant, however steady their pace: held as a beat,
    /// "Tap Evolve" after the feeding's steps went unheard for ten seconds.
    /// </summary>
    void Resettle()
    {
        focusSettle.HeedsBeat = PointerArea.LastPressed != focus;
        focusSettle.Enabled = false;
        focusSettle.Enabled = true;
    }

    /// <summary>
    /// A note that a screen keeps of its own for this lesson, kept off the hand and off the words around as
    /// the step's own is, so that it never lies over what the player is told to look at.
    /// </summary>
    public void ShowBeside(TutStepBase note)
    {
        besideNote = note;
        note.SetTutPos(targetButton ?? focus, null);
    }

    public void Hide(Button? btn = null)
    {
        RemoveStep();
        OffscreenMarkersCameraScript.Allow(true);
        GameplaySceneManager.HoldWorld(this, false);
        targetButton = null;
        alsoButton = null;
        passes = [];
        pressedPass = null;
        inSight = null;
        otherAction = null;
        SetActive(false);
    }

    /// <summary>
    /// A tap beside the lesson's button, which it does not let through. Silent, it left a player tapping
    /// the attack five or six times before they looked up: the hand swells at once, with a bump.
    /// </summary>
    void OnPress_Shade()
    {
        pressedPass = null;
        if (IsOnAlso)
            return;
        if (PassAtPointer is { } pass)
        {
            if (passesRefused >= passesHeld)
            {
                pressedPass = pass;
                return;
            }
            passesRefused++;
            RefuseTap(pass);
            return;
        }
        RefuseTap();
    }

    /// <param name="held">
    /// The button tapped, which the lesson holds back: it shakes as a greyed one does, under the finger, where
    /// the player who taps it looks, as the hand swells by the lesson's own button.
    /// </param>
    void RefuseTap(Button? held = null)
    {
        if (held is null)
            AudioManager.Instance.PlaySoundCollide();
        else
            heldWobble = Refusal.Shake(held, heldWobble);
        refusedAt = Time.RealSeconds;
        if (wantsHand)
            hand.SetActive(true);
    }

    /// <summary>Taken as the press ends, as a button's tap is, so that the release lands on nothing else.</summary>
    void OnClick_Shade()
    {
        if (IsOnAlso)
            OnClick_ButtonForcus();
        else if (pressedPass is { } pass && PassAtPointer == pass)
            PassTo(pass);
    }

    /// <summary>The button that the lesson lets be pressed in its stead under the pointer, if any.</summary>
    Button? PassAtPointer =>
        passes.FirstOrDefault(pass =>
            pass.AcceptsInput && pass.ScreenRect.Contains(Pointer.Position)
        );

    void PassTo(Button pass)
    {
        RemoveStep();
        var followUp = otherAction;
        Hide();
        followUp?.Invoke();
        pass.Click();
        DataRuntimeManager.Instance.SaveProgress();
    }

    /// <summary>The other way to the lesson's button, once that itself takes taps.</summary>
    bool IsOnAlso =>
        alsoButton is { } also
        && also.AcceptsInput
        && focus.AcceptsInput
        && also.ScreenRect.Contains(Pointer.Position);

    /// <returns>The hand's size against its own: twice a little larger, for a moment after a refused tap.</returns>
    public static float Nudge(float secondsSince) =>
        secondsSince is >= 0 and < NudgeSeconds
            ? 1 + NudgeSwell * MathF.Abs(MathF.Sin(MathF.Tau * secondsSince / NudgeSeconds))
            : 1;

    public void OnClick_ButtonForcus()
    {
        RemoveStep();
        if (targetButton is null)
            return;

        targetButton.Click();
        var followUp = otherAction;
        Hide();
        followUp?.Invoke();
        DataRuntimeManager.Instance.SaveProgress();
    }

    public void DisableByOtherPopup()
    {
        disableByRewardPopup = true;
        SetActive(false);
    }

    public void EnableAfterOtherPopup()
    {
        if (!disableByRewardPopup)
            return;
        disableByRewardPopup = false;
        SetActive(targetButton is not null);
    }

    public IEnumerator<Wait> DelayShowHand(float delayTime)
    {
        hand.SetActive(false);
        yield return Wait.Seconds(delayTime);
        hand.SetActive(true);
    }

    protected override void OnLateFrame() => FollowTarget();

    void FollowTarget()
    {
        if (!targetButton.Exists())
            return;
        if (showsPage)
        {
            FillScreen();
            return;
        }
        var area = targetButton.ScreenRect;
        focus.Size = area.Size / focus.Canvas!.ScaleFactor;
        focus.Position = new(area.Center, 0);
        PointHand(area, WithLabels(targetButton, area));
    }

    /// <summary>The whole screen takes the tap that goes on, and the note keeps off what the lesson keeps in sight.</summary>
    void FillScreen()
    {
        var screen = new Rect(0, 0, Screen.Width, Screen.Height);
        focus.Size = screen.Size / focus.Canvas!.ScaleFactor;
        focus.Position = new(screen.Center, 0);
        if (tutNow?.note is not { } note)
            return;
        // Where nothing is kept in sight, the note looks for room about its own place on the new page.
        var kept = inSight is { ActiveInHierarchy: true, ScreenRect: var sight }
            ? sight
            : new Rect(note.ScreenRect.Center, Vector2.Zero);
        tutNow.KeepNoteClear([kept], FacesInView, Kept);
    }

    /// <summary>The button with its words, which may reach past its own edges.</summary>
    static Rect WithLabels(Button button, Rect area)
    {
        foreach (var label in button.Descendants<Label>())
        {
            if (label.ActiveInHierarchy && label.ScreenRect is { IsEmpty: false } words)
                area = area.Union(words);
        }
        return area;
    }

    /// <summary>
    /// The hand comes from the way round the button where it covers the fewest words. A hand that a step
    /// has turned keeps its turn, and touches the edge that its finger faces where it covers the fewest.
    /// </summary>
    void PointHand(Rect area, Rect withWords)
    {
        float scale = focus.Canvas!.ScaleFactor;
        var screen = new Rect(0, 0, Screen.Width, Screen.Height);
        var pose = handTurned
            ? HandPlacement.Turned(
                area,
                hand.Angle,
                handMirrored,
                screen,
                HandSize * scale,
                Kit.HandTipShare,
                Kit.HandBob * scale,
                WordsAround(area)
            )
            : HandPlacement.Choose(
                area,
                withWords,
                screen,
                HandSize * scale,
                Kit.HandTipShare,
                Kit.HandBob * scale,
                handMirrored,
                WordsAround(area)
            );
        float sinceRefused = Time.RealSeconds - refusedAt;
        float swell = Nudge(sinceRefused);
        hand.Scaled(swell * (pose.Mirrored ? -1 : 1), swell * (pose.Flipped ? -1 : 1))
            .Rotated(pose.Angle);
        // The note swells with the hand: one whose eyes were on the button that they kept tapping, at
        // the other end of the screen from the hand, took in neither and thought the fight had stopped.
        if (sinceRefused < NudgeSeconds)
        {
            foreach (var step in (TutStepBase?[])[tutNow, besideNote])
                step?.note?.Scaled(float.Lerp(1, swell, NoteSwellShare));
        }
        hand.Position = new(pose.Tip, 0);
        // The note leaves the hand its room at the target too, where it looks first, so that the two never push
        // each other aside: a hand that stands over or under the target keeps the room on its own side, and one
        // from the side, both. Kept on both sides, the room under the bag's egg left the egg lesson's note no
        // place between the hand and the words about the item, and it lay over their last line.
        float room = HandSize * scale;
        Rect above = new(area.X - room / 2, area.Max.Y, area.Width + room, room);
        Rect below = new(area.X - room / 2, area.Y - room, area.Width + room, room);
        Rect[] besideTarget =
            pose.Angle != 0 ? [above, below]
            : pose.Flipped ? [above]
            : [below];
        Rect[] keepClear = hand.ActiveSelf
            ? [area, HandPlacement.Footprint(pose, room, Kit.HandTipShare), .. besideTarget]
            : [area];
        if (inSight is { ActiveInHierarchy: true, ScreenRect: var sight })
            keepClear = [.. keepClear, sight];
        tutNow?.KeepNoteClear(keepClear, FacesInView, Kept);
        besideNote?.KeepNoteClear(keepClear, FacesInView, Kept);
    }

    /// <summary>
    /// The faces of the scene, the creatures that a page pictures and, on the map, the people with their names:
    /// the catch lesson's note, clear of the words, lay across the worn-out creature that it spoke of, and the
    /// first lesson's across the player and their partner on their first look at themselves.
    /// </summary>
    IReadOnlyList<Rect> FacesInView()
    {
        List<Rect> faces = [.. Faces?.Invoke() ?? [], .. StageImage.OnScreen()];
        if (GuiManager.CurrentOrNone is not { IsMenuOpen: true })
            ShownWindow.Gather(faces, withWindows: false);
        return faces;
    }

    /// <summary>
    /// The words on the screen, read again whenever the button moves and a few times a second. The step's
    /// note counts whole, its picture and margins too, so that the hand never lies across the lesson itself.
    /// </summary>
    List<Rect> WordsAround(Rect area)
    {
        if (area != wordsReadFor || Time.RealSeconds - wordsReadAt > WordsReadEvery)
        {
            words = UiQuery.TextAreas();
            foreach (var step in (TutStepBase?[])[tutNow, besideNote])
            {
                if (step?.note is { ActiveInHierarchy: true } note)
                    words.Add(note.ScreenRect);
            }
            (wordsReadFor, wordsReadAt) = (area, Time.RealSeconds);
        }
        return words;
    }

    void RemoveStep()
    {
        tutNow?.Object.Destroy();
        tutNow = null;
        besideNote = null;
    }
}
