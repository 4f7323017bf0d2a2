/*
 * Builds the tracker card and stores its parts in the fields that the rest of QuestInfoUI writes
 * to. The Template lambda sets the button, both labels, the icon and the progress bar, while
 * questProgressPanel is set later, by Init. The tap is wired up here as well, so pressing the card
 * runs OnClick_ShowQuest.
 */
namespace Vexlor.Game.Quests;

partial class QuestInfoUI
{
    const float CardWidth = 640;
    /// <summary>
    /// The text starts at POS_SHOW_QUEST.X, so it ends at 166 + 450 = 616 and leaves 24 of the
    /// card's 640 free.
    /// </summary>
    const float TextWidth = 450;
    const float PaddingTop = 30;
    const float PaddingBottom = 32;
    const float TaskHeight = 48;
    const float TitleHeight = 42;
    /// <summary>
    /// Also counted in TallestHeight, which comes to 30 + 48 + 42 + 6 + 40 + 32 = 198.
    /// </summary>
    const float BarGap = 6;

    /// <summary>How tall the card stands when it shows a count as well.</summary>
    public const float TallestHeight =
        PaddingTop + TaskHeight + TitleHeight + BarGap + QuestProgressBar.Height + PaddingBottom;

    public Button button = null!;

    Image questMainIcon = null!;

    /// <summary>The task in hand.</summary>
    Label textQuestName = null!;

    /// <summary>The quest's title.</summary>
    Label textQuestDescription = null!;
    QuestProgressBar progressBar = null!;
    QuestProgressPanel questProgressPanel = null!;

    public static readonly Template<QuestInfoUI> Template = new(tracker =>
        tracker.button = Kit.Tappable(
                tracker.OnClick_ShowQuest,
                new Image(
                    Skins.Panel,
                    Kit.Column(
                            Line(tracker.textQuestDescription = Kit.Label(), TaskHeight),
                            Line(tracker.textQuestName = Kit.Label(TextStyle.Caption), TitleHeight),
                            tracker.progressBar = QuestProgressBar
                                .Template.Build()
                                .Padding(POS_SHOW_QUEST.X, BarGap, Theme.Margin, 0)
                                .Hidden()
                        )
                        .Gap(0)
                        .Grow(),
                    Kit.Stack(
                            Kit.Glow(150, Theme.Highlight),
                            tracker.questMainIcon = Kit.Picture(104)
                        )
                        .Pin(Anchor.Left, 36),
                    Kit.Badge(Tone.Main, Kit.Text("Main_quest", TextStyle.Small).OneLine())
                        .Pin(Anchor.TopLeft, POS_SHOW_QUEST.X - Theme.SmallGap, 26)
                )
                    .Padding(0, PaddingTop, 0, PaddingBottom)
                    .Width(CardWidth)
            )
            .Named("Quest tracker")
    );

    /// <summary>
    /// The pin uses the same X that DoShowQuest slides the label back to; with a different one the
    /// text would come to rest off its laid-out place.
    /// </summary>
    static Stack Line(Label label, float height) =>
        Kit.Stack(label.Left().OneLine().Width(TextWidth).Pin(Anchor.Left, POS_SHOW_QUEST.X))
            .Height(height);
}
