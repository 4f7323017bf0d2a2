using static Vexlor.Game.Quests.StoryWorld;

namespace Vexlor.Game.Quests;

/// <summary>The quest tracker on the home screen. A tap swings the camera to where the story goes on.</summary>
public sealed partial class QuestInfoUI : Component
{
    const float timeShowQuestUI = 0.35f;
    const float interval = 0.05f;
    const float timeDisableArrowTut = 6;
    const float BlendSeconds = 1;
    const float LookSeconds = 2.25f;

    static readonly Vector2 POS_SHOW_QUEST = new(166, 0);
    static readonly Vector2 SlideFrom = new(60, 0);

    GuideArrow? arrowTut;
    float timeDisableArrowTutCount;
    Sequence? _sequence;
    bool _isShow;

    /// <summary>The arrow and the panel live outside the tracker, which is hidden with the rest of the display.</summary>
    public void Init()
    {
        arrowTut = GuideArrow.Create(() => QuestPos.ins?.Object);
        arrowTut.Object.SetParent(Hub.Object);
        questProgressPanel = QuestProgressPanel.Template.Instantiate(Gui.canvas, active: false);
    }

    public void SetQuestIndicator(QuestDataRuntime questIndicator)
    {
        if (questIndicator.questType != QuestType.Main)
            return;
        var quest = Catalogue.Definition(questIndicator.questId);
        var step = questIndicator.questStep;
        string task = quest.StageTitle(step.questStepID, step.questStepProgress);
        bool isNews = task != textQuestName.Text;
        questMainIcon.Sprite = quest.questIcon;
        textQuestDescription.Text = quest.Title;
        textQuestName.Text = task;
        if (isNews)
            DoShowQuest();
    }

    public void SetQuestProgress(bool isShow, int currentValue, int maxValue) =>
        progressBar.ShowProgress(isShow, currentValue, maxValue);

    public void HideProgress() => SetQuestProgress(false, 0, 1);

    /// <summary>An arrow that is showing keeps its time.</summary>
    public void ShowArrow(bool value)
    {
        if (arrowTut is not { Object.ActiveSelf: false })
            return;
        arrowTut.SetActive(value);
        timeDisableArrowTutCount = 0;
    }

    public void OnClick_ShowQuest()
    {
        if (_isShow)
            return;
        if (QuestPos.ins is null)
            questProgressPanel.Show(questMainIcon.Sprite!, textQuestDescription.Text);
        ShowArrow(true);
        Gui.StartRoutine(Swing());
    }

    /// <summary>For the tutorial, whose tap has usually worked the button already.</summary>
    public void OnClick_ShowQuest(Action? onComplete)
    {
        OnClick_ShowQuest();
        Gui.StartRoutine(AfterSwing(onComplete));
    }

    /// <summary>The two lines slide in, one after the other.</summary>
    public void DoShowQuest()
    {
        _sequence?.Kill();
        _sequence = new Sequence();
        foreach (var label in (Label[])[textQuestDescription, textQuestName])
        {
            (label.AnchoredPosition, label.Alpha) = (POS_SHOW_QUEST + SlideFrom, 0);
            _sequence
                .Append(label.TweenAnchoredPosition(POS_SHOW_QUEST, timeShowQuestUI))
                .Join(label.TweenAlpha(1, timeShowQuestUI))
                .AppendInterval(interval);
        }
    }

    protected override void OnEnable()
    {
        QuestHandler.OnCompleteQuestStep += ShowNextTask;
        ShowNextTask();
    }

    protected override void OnDisable() => QuestHandler.OnCompleteQuestStep -= ShowNextTask;

    /// <summary>
    /// The arrow's time runs only while it points: counted from the tap, most of it went by while the view swung to
    /// the stop and back, and on the lighthouse's top floor it was gone before the player had seen which way the lift was.
    /// </summary>
    protected override void OnFrame()
    {
        if (
            arrowTut is { IsRunning: true, IsPointing: true }
            && (timeDisableArrowTutCount += Time.Delta) > timeDisableArrowTut
        )
            arrowTut.SetActive(false);
    }

    void ShowNextTask()
    {
        if (User.GetCurrentNavigateQuest() is { isCompleted: false } quest)
            SetQuestIndicator(quest);
    }

    IEnumerator<Wait> Swing()
    {
        Hub.cameraController.ShowQuestCam(BlendSeconds);
        SetSwinging(true);
        yield return Wait.Seconds(LookSeconds);

        Hub.cameraController.HideQuestCam();
        questProgressPanel.Hide();
        yield return Wait.Seconds(BlendSeconds);
        SetSwinging(false);
    }

    IEnumerator<Wait> AfterSwing(Action? onComplete)
    {
        yield return Wait.While(() => _isShow);
        onComplete?.Invoke();
    }

    void SetSwinging(bool swinging)
    {
        _isShow = Gui.showingQuest = swinging;
        Gui.HomeScreen.SetJoyStick(!swinging);

        // A trainer may have walked up meanwhile, and the talk puts the bars back itself.
        if (swinging)
            Gui.TempDisableBottomMenu();
        else if (Hub.canBattle)
            Gui.ResumeBottomMenu();
    }
}
