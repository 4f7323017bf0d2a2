/*
 * Hosts the main quest panel and the info popup that is handed to it. OnCreate builds the popup
 * under the enclosing BaseScreen, so the page must sit inside one, and it has to run before
 * OnEnable passes the popup on. The panel's refresh is subscribed while the page is enabled and
 * taken off again in OnDisable.
 */
using static Vexlor.Game.Quests.StoryWorld;

namespace Vexlor.Game.Quests;

/// <summary>The journal's page for the main story.</summary>
public sealed class QuestTab : Component
{
    public static readonly Template<QuestTab> Template = new(tab =>
        Kit.Layer(tab.mainQuestPanel = MainQuestPanel.Template.Build()).Named("Story quests")
    );

    MainQuestPanel mainQuestPanel = null!;
    QuestInfoPopup questInfoPopup = null!;

    /// <summary>The popup dims the whole screen, of which this page is only the middle.</summary>
    protected override void OnCreate() =>
        Object
            .GetInParent<BaseScreen>()!
            .Object.With(
                Kit.Overlay(
                    CanvasOrder.ScreenPopups,
                    questInfoPopup = QuestInfoPopup.Template.Build()
                )
            );

    protected override void OnEnable()
    {
        mainQuestPanel.Init(questInfoPopup);
        QuestHandler.OnChangedQuestStepNavigate += mainQuestPanel.RefreshPanel;
        // The flag is cleared before the event is raised, so listeners that read it see the new
        // value.
        Flags.NotifyQuest = false;
        QuestHandler.OnNotifyQuestChanged?.Invoke();
    }

    protected override void OnDisable() =>
        QuestHandler.OnChangedQuestStepNavigate -= mainQuestPanel.RefreshPanel;
}
