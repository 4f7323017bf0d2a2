using Vexlor.API;

namespace Vexlor.Game.Quests;

/// <summary>All speech in the world: the talk button, passing remarks, and dialogue that waits for taps.</summary>
public sealed partial class BarkUI : Component
{
    const float BarkSeconds = 2;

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

    public void ShowTalkBtn(NpcController controller, Collider collider)
    {
        (npcController, npcCollider) = (controller, collider);
        talkBtn.SetActive(true);
        PlaceTalkButton();
    }

    public void HideTalkBtn()
    {
        npcCollider = null;
        talkBtn.SetActive(false);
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

    /// <param name="emotionKey">
    /// As "speaker_mood": the name is the speaker's, as in the cut-scenes, unless the face is that of the
    /// figure talking, whose lines go by the name over its head (one Stagehand is Stage Left).
    /// </param>
    public void EmotionChanger(string emotionKey)
    {
        string speaker = emotionKey.Split('_')[0];
        var face = AssetsSO.Instance.avatarAssetSO.avatarDictionary.GetValueOrDefault(emotionKey);
        var (side, plate) = Speakers.Of(face is null ? "" : speaker);
        string? name =
            face is null ? null
            : face == FaceOf(npcController) ? npcController!.DisplayName
            : DataConfigManager.Instance.GetLocalize($"Speaker_{speaker}");
        ShowSpeaker(name, plate, side, face);
    }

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

    /// <summary>Hiding the screen drops whatever was being said.</summary>
    protected override void OnDisable()
    {
        if (IsTalking)
            EndDialogue();
        ShowBox(false);
        HideTalkBtn();
    }

    protected override void OnLateFrame()
    {
        if (OffersTalk)
        {
            PlaceTalkButton();
            // Taken while the button is offered, so that the face is there when the talk begins.
            if (Snapshots.Developer is not null)
                FaceOf(npcController)?.Prepare();
        }
        if (awaitedFace is not null)
            ShowFrame();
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
        IsTalking = false;
        skipBtn.SetActive(false);
        moreMark.SetActive(false);
        ShowBalances(true);
    }

    static void ShowBalances(bool show) =>
        GameplaySceneManager.InstanceOrNone?.guiManager.topPanel.currencyPanel.SetActive(show);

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
            talkAnchor.Position = NameOf(npcController) is { IsEmpty: false } name
                ? BesideName(name)
                : camera.WorldToScreen(npcController.GetObjectPosition() + offsetPos).WithZ(0);
    }

    static Rect NameOf(NpcController speaker) =>
        speaker is NpcPerson person && person.Body.Exists()
            ? person.Body.namePanel.ShownArea
            : default;

    /// <summary>
    /// The button stands level with the name, on the side with room, so that the name and the mark over it
    /// both stay readable. On the left, where the player who came to talk is standing, it rises clear of
    /// the name's line, so as not to float over the player's head.
    /// </summary>
    Vector3 BesideName(Rect name)
    {
        float scale = talkAnchor.Canvas?.ScaleFactor ?? 1;
        float half = TalkButtonSize / 2 * scale;
        float x = SideOfName(
            name,
            TalkButtonGap * scale,
            TalkButtonSize * scale,
            Screen.Width,
            SignClearance.LiesUnderInterface
        );
        // On the name's left the button would stand over the speaker's head, so it rises beside it.
        float y = x < name.Min.X ? name.Max.Y + half : name.Center.Y;
        return new(x, y - TalkButtonLift * scale, 0);
    }

    /// <summary>
    /// The middle of the button: right of the name, unless the screen's edge or a button of the interface
    /// would lie over it there and not on the left, where a tap would reach that other button instead.
    /// </summary>
    internal static float SideOfName(
        Rect name,
        float gap,
        float size,
        float screenWidth,
        Func<Rect, bool> liesUnderInterface
    )
    {
        float right = name.Max.X + gap + size / 2;
        float left = name.Min.X - gap - size / 2;
        bool Clear(float x) =>
            x - size / 2 >= 0
            && x + size / 2 <= screenWidth
            && !liesUnderInterface(new(x - size / 2, name.Center.Y - size / 2, size, size));

        if (Clear(right) || !Clear(left) && right + size / 2 <= screenWidth)
            return right;
        return left;
    }
}
