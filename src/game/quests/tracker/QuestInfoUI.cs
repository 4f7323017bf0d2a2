namespace Vexlor.Game.Quests;

// TODO: declared only
public sealed class QuestInfoUI : Component
{
    public static readonly Template<QuestInfoUI> Template = new(tracker =>
        tracker.button = Kit.Tappable(tracker.OnClick_ShowQuest, Kit.Panel().Size(500, 150))
    );

    public Button button = null!;

    public void Init() { }

    public void SetQuestIndicator(QuestDataRuntime questIndicator) { }

    public void ShowArrow(bool value) { }

    public void OnClick_ShowQuest() { }

    public void OnClick_ShowQuest(Action? onComplete) => onComplete?.Invoke();
}
