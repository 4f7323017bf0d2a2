/*
 * Builds the quest panel's element tree and stores the parts that the rest of the class fills in.
 * The template lambda assigns the fields, which start as null, so an entry must come from Template
 * before Init or Refresh is called. Step rows and reward cells are not made here: the two caches
 * only receive their holders, and add views under them when Init calls Show.
 */
namespace Vexlor.Game.Quests;

partial class MainQuestUI
{
    const float ButtonWidth = 270;

    Label textQuestTilte = null!;
    Label textQuestDescription = null!;
    Image questImg = null!;
    Button btnStartNavigate = null!;
    Button btnStopNavigate = null!;
    ViewCache<QuestStepUI> listQuestStep = null!;
    ViewCache<QuestRewardUINoBg> _listQuestItemRewardCache = null!;

    public static readonly Template<MainQuestUI> Template = new(entry =>
    {
        var steps = Kit.Column().Gap(Theme.SmallGap);
        var rewards = Kit.Row().Justify(Alignment.Start);
        // The cache must get the same holder that is placed in the panel below, or its rows would
        // be made outside the panel.
        entry.listQuestStep = new(QuestStepUI.Template, steps);
        entry._listQuestItemRewardCache = new(QuestRewardUINoBg.Template, rewards);
        return Kit.Panel(
            Kit.Card(
                Tone.Main,
                Kit.Row(
                    entry.questImg = Kit.Picture(120),
                    entry.textQuestTilte = Kit.Label(TextStyle.Title).Left().OneLine().Grow(),
                    Kit.IconButton(Tone.Info, "control/info", entry.OnClick_MainQuestInfo)
                        .Named("Quest info")
                )
            ),
            entry.textQuestDescription = Kit.Label().Left(),
            steps,
            Kit.Row(
                rewards.Grow(),
                entry.btnStartNavigate = Kit.Button(
                        Tone.Confirm,
                        "Quest_follow",
                        entry.OnClick_StartNavigate
                    )
                    .Width(ButtonWidth),
                entry.btnStopNavigate = Kit.Button(
                        Tone.Neutral,
                        "Quest_unfollow",
                        OnClick_StopNavigate
                    )
                    .Width(ButtonWidth)
            )
        );
    });
}
