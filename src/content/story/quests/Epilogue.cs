/*
 * Closes the story with a single step of two stages. The first shows a congratulation panel over
 * the player's monster until a tap advances the step, and the second leaves Pup and Rockford in
 * place to talk to.
 */
using static Vexlor.Game.Quests.StoryWorld;

namespace Vexlor.Content;

/// <summary>What follows the last quest that has been written.</summary>
static class Epilogue
{
    public static Quest TheInterval =>
        new Quest("QuestEnd", "menu/trophy").Step<FinishAllQuest>(
            (step, script) =>
            {
                var curtainCall = CongratulationPanel.Template.Build();
                curtainCall.onTap = step.Advance;
                script.Add(Kit.Overlay(CanvasOrder.Story, curtainCall));

                script.Stage().Then(() => TakeABow(curtainCall)).OnEnd(() => Leave(curtainCall));
                script
                    .Stage()
                    .With(
                        script.Talker(Cast.Pup, Coast.Island, "End_pup"),
                        script.Talker(Cast.Rockford, Coast.Harbour, "End_rockford")
                    );
            }
        );

    /// <summary>
    /// Shows the monster that follows the player or, if that lookup gives null, the first unlocked
    /// one, so at least one must be unlocked.
    /// </summary>
    static void TakeABow(CongratulationPanel panel)
    {
        var star = User.GetUnlockedMonter(User.CurrentMonsterFollow) ?? User.unlockedMonsters[0];
        HoldPlayer(true);
        Hub.characterView.StartViewMonster(star.id, star.level);
        AudioManager.Instance.PlaySoundConfetti();
        panel.SetActive(true);
    }

    /// <summary>
    /// Undoes what TakeABow set up; without the last call the player would stay held.
    /// </summary>
    static void Leave(CongratulationPanel panel)
    {
        panel.SetActive(false);
        Hub.characterView.EndViewMonster();
        HoldPlayer(false);
    }
}
