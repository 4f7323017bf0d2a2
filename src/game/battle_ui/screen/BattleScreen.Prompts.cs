using static Vexlor.Game.Battle.CurrentBattle;
using static Vexlor.Game.BattleUI.BattleContext;

namespace Zel;

// The lessons of the first few battles.
partial class BattleScreen
{
    const float FieldingPromptDelay = 0.8f;
    const float StrikePromptDelay = 0.3f;
    const int LastQuestWithoutSwaps = 4;
    const float HurtShare = 0.5f;

    IEnumerator<Wait> TeachFielding()
    {
        var card = ingamePanel.selections[0].btn;
        card.Enabled = false;
        yield return Wait.Seconds(FieldingPromptDelay);
        card.Enabled = true;
        ingamePanel.PointAt(card, step: tutChoseMonsterBattle);
    }

    /// <summary>
    /// One lesson a battle, besides the first battle's own; the others stay due for a later one. The speed and
    /// swap lessons only offer: a strike goes on past them, and their buttons stay where they showed. The
    /// others hold a few strikes back, and then give way to them as done.
    /// </summary>
    void ShowDuePrompts()
    {
        var panel = ingamePanel;
        bool isTrainer = !IsCatchBattle;

        if (Flags.FirstBattle)
            TeachStrike();
        else if (
            Flags.TutSuperCrit
            && isTrainer
            && panel.attackAdsBtn.ActiveInHierarchy
            && !panel.hasTaught
        )
            panel.PointAt(
                panel.attackAdsBtn,
                () => Flags.TutSuperCrit = false,
                tutSelectSuperPower,
                passes: panel.StrikeButtons,
                holdsPasses: InGamePanel.StrikesHeldByALesson
            );

        if (Flags.TutSpeedUpGame && !Flags.TutSuperCrit && isTrainer && !panel.hasTaught)
        {
            panel.gameSpeedBtn.SetActive(true);
            panel.PointAt(
                panel.gameSpeedBtn,
                () => Flags.TutSpeedUpGame = false,
                hint: panel.changeBattleSpeedTut,
                passes: panel.StrikeButtons
            );
        }

        if (Flags.TutSwap && IsTimeToSwap && !panel.hasTaught)
        {
            Flags.TutSwap = false;
            panel.swapBtn.SetActive(true);
            panel.PointAt(panel.swapBtn, hint: panel.swapTut, passes: panel.StrikeButtons);
        }

        if (Flags.TutTarget && panel.targetBtn.ActiveSelf && !panel.hasTaught)
            panel.PointAt(
                panel.targetBtn,
                () => Flags.TutTarget = false,
                hint: panel.changeTargetTut,
                flip: false,
                passes: panel.StrikeButtons,
                holdsPasses: InGamePanel.StrikesHeldByALesson
            );
    }

    /// <summary>
    /// A swap is worth a lesson once the monster whose turn it is has been hurt to half its health or below:
    /// offered after any blow, it came with the partner at 218 of 231, and the strike that the player made
    /// instead won the battle.
    /// </summary>
    static bool IsTimeToSwap =>
        Profile.CurrentMainQuestID > LastQuestWithoutSwaps
        && Teams.playerIds.Count > 0
        && Rounds.curMonster is { attackedCount: > 0 } monster
        && monster.chealth <= monster.healthStat * HurtShare;

    void TeachStrike()
    {
        // Lifted over the tutorial's shade, so that the running marker can be timed.
        ingamePanel.powerGause.OverrideSorting = !ingamePanel.isFirstStrike;
        if (ingamePanel.isFirstStrike)
            return;

        ingamePanel.isFirstStrike = true;
        Timer.Schedule(
            this,
            StrikePromptDelay,
            () =>
            {
                // A quick player has struck already.
                if (!ingamePanel.attackTutBtn.Interactable)
                    return;

                // The marker waits on red while the lesson says to strike there: running on under
                // the note, it gave a player who tapped as the hand showed the weakest blow.
                ingamePanel.damageBonusPanel.HoldOnBest();
                ingamePanel.PointAt(ingamePanel.attackTutBtn, step: tutSelectPower);
            }
        );
    }
}
