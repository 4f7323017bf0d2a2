/*
 * Marks the battle lessons as due and fights until each has been shown, shot and tapped. Follow
 * expects named lessons in a fixed order and stops the tour at a wrong one, while FollowNext
 * accepts whichever comes and returns its name. Run uses Follow where the order is known, and
 * FollowNext in a loop that repeats until the flags of the remaining lessons are cleared. The
 * lesson on targets comes last, as it needs a double battle.
 */
using static Vexlor.Game.Battle.CurrentBattle;

namespace Vexlor.Play;

/// <summary>Every prompt of a new player's first battles, each followed by tapping where the hand points.</summary>
sealed class BattleLessonsTour : ITour
{
    const int FirstQuestWithSwaps = 5;

    static readonly (int, int)[] Pair =
    [
        (SpeciesIds.GrassStarter, 20),
        (SpeciesIds.WaterStarter, 20),
    ];

    public void Run(Driver game)
    {
        game.EnterWorld(
            level: 8,
            prepare: player =>
            {
                // Raises the quest number to at least 5 and never lowers it: 3 becomes 5, and 7
                // stays 7.
                player.UserData.userQuest.SetCurrentQuestNumber(
                    Math.Max(FirstQuestWithSwaps, player.UserData.CurrentMainQuestID)
                );
                var due = player.OtherData;
                due.FirstBattle =
                    due.TutCatch =
                    due.TutSuperCrit =
                    due.TutSpeedUpGame =
                    due.TutSkill =
                    due.TutSwap =
                    due.TutTarget =
                        true;
            }
        );

        game.StartTrainerBattle([(SpeciesIds.WaterStarter, 0)]);
        Follow(game, "Tut_pick", "Tut_ready", "Tut_field_monster", "Tut_power");
        game.PlayBattle().Tap("Continue").UntilWalking();

        game.StartWildBattle(SpeciesIds.WaterStarter, 0);
        Follow(game, "Tut_counter_chart");
        game.Wait(3.5f).Shot("lesson-chart").Tap("OK");
        Follow(game, "Tut_catch");
        game.Tap("Continue").UntilWalking();
        Flags.TutCatch = false;

        // A battle gives one lesson; the rest wait for later battles, one each.
        while (Flags.TutSuperCrit || Flags.TutSpeedUpGame || Flags.TutSkill || Flags.TutSwap)
        {
            // Pair is spread twice to make four foes, which gives the lesson more turns in which
            // to come up.
            game.BringTeam((SpeciesIds.GrassStarter, 24), (SpeciesIds.WaterStarter, 24))
                .StartTrainerBattle([.. Pair, .. Pair]);
            FollowNext(game);
            game.FightUntilPlayersTurn().Tap("Pause").Tap("Run_away").UntilWalking();
        }

        game.StartTrainerBattle(Pair, isDouble: true);
        Follow(game, "Tut_target");
    }

    static void Follow(Driver game, params string[] lessons)
    {
        foreach (string lesson in lessons)
        {
            // The var pattern always matches; it only names the result, so that it can be compared
            // and then quoted in the message.
            if (FollowNext(game) is var shown && shown != lesson)
                throw game.Stuck($"{shown} came in place of {lesson}.");
        }
    }

    static string FollowNext(Driver game)
    {
        var tutorial = Hub.guiManager.tutBase;
        // Fighting stops as soon as a lesson is shown or due. From there the driver only waits for
        // the hand, since another move could play past the prompt.
        game.FightUntil(
            () => tutorial.targetButton is not null || IsLessonOnItsWay,
            usesSkills: false
        );
        game.Until(() => tutorial.targetButton is not null).Wait(2.2f);

        // Single throws unless exactly one label has this prefix, so two lessons at once, or none,
        // stop the tour.
        string lesson = UiQuery.Labels().Single(label => label.Name.StartsWith("Tut_")).Name;
        // The slice drops the four characters of "Tut_", so Tut_power is saved as lesson-power.
        game.Shot($"lesson-{lesson[4..]}").Tap(TutBase.FocusName);
        // This lesson's tap leads to a page that has to be left again before the fight can go on.
        if (lesson == "Tut_swap")
            game.Tap("Back");
        return lesson;
    }

    /// <summary>
    /// On the player's turn, a lesson is taken to be coming while the first-battle flag is set or
    /// the attack button is disabled.
    /// </summary>
    static bool IsLessonOnItsWay =>
        Battles.IsPlayersTurn && (Flags.FirstBattle || !InGame.attackBtn.Enabled);
}
