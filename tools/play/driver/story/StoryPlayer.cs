using System.Text.RegularExpressions;
using static Vexlor.Game.Quests.StoryWorld;

namespace Vexlor.Play;

/// <summary>
/// A sensible player, for one launch. They go where the story points, keep a full and well-fed team,
/// and train only after losing. They buy nothing and watch no advert that a tutorial does not ask for.
/// </summary>
sealed partial class StoryPlayer(Driver game, StoryRun run, StoryDiary diary)
{
    /// <summary>Of game time in one stage: beyond it the story is stuck, or too much of a grind.</summary>
    const float PatienceSeconds = 1200;
    const float SettleSeconds = 0.6f;

    string? lastLine;
    float timedTo;

    static int Quest => StoryCheckpoints.Progress.Quest;

    /// <summary>Returns at the run's last quest, or when it is time for a restart.</summary>
    public void Play()
    {
        Resume();
        var (stage, since) = (StoryCheckpoints.Progress, Time.RealSeconds);
        while (Quest < run.ToQuest)
        {
            int quest = Quest;
            if (
                NoteMoment()
                && run.RestartsAt is { } pattern
                && Regex.IsMatch(diary.Moments[^1], pattern)
            )
            {
                game.Close();
                diary.AtQuit = Holdings.Now();
                diary.Restarts++;
                return;
            }
            if (stage != StoryCheckpoints.Progress)
                (stage, since) = (StoryCheckpoints.Progress, Time.RealSeconds);
            if (Time.RealSeconds - since > PatienceSeconds)
                throw game.Stuck($"The story stands still at {stage}.");

            Move(until: () => StoryCheckpoints.Progress != stage);
            Pause(
                StoryFollower.SecondsBetweenMoves,
                unless: () => StoryCheckpoints.Progress != stage
            );
            Record(quest);
        }
        CheckKeepsakes();
        diary.IsFinished = true;
    }

    /// <summary>What steps hand out along the way, as against the quests' own rewards.</summary>
    void CheckKeepsakes()
    {
        var bikeIsDueIn = User.Bag.GetEquipment(EquipmentIds.Bicycle)?.GetExpiredDate() - Clock.Now;
        (int AfterQuest, bool IsRight, string What)[] keepsakes =
        [
            (3, User.Bag.GetItemAmt(ItemIds.WorldMap) == 1 && Flags.ShowMapBtn, "one map"),
            (3, User.Bag.GetItemAmt(ItemIds.Orb) == 1, "one orb"),
            (
                5,
                // Three days from the lending; up to a day more in a run that resumed a save, as
                // each run's clock starts on the same morning.
                bikeIsDueIn?.TotalDays
                    is > 2
                        and <= 4
                    && Flags.ShowBagBtn,
                "one loan of the bicycle"
            ),
            (6, Flags.ShowJourneyBtn && Flags.ShowStoreBtn, "the journey and the store"),
            (8, User.Bag.HasBadges(0) && !Flags.TutFusion, "the first badge, and fusion"),
            (9, Flags.ShowBattleBtn, "the arena"),
            (11, User.Bag.HasBadges(1), "the second badge"),
            (13, User.CanBreaking && User.CanSurfing, "both skills"),
        ];
        foreach (var (afterQuest, isRight, what) in keepsakes)
            if (Quest > afterQuest && !isRight)
                throw game.Stuck($"The player should have {what} by now.");
    }

    void Resume()
    {
        // A step that was saved as done is swapped for the next before the player can do anything.
        game.UntilStarted().Until(() => QuestHandler.CurrentStep is { IsComplete: false });
        timedTo = Time.RealSeconds;
        if (diary.AtQuit?.Unexplained(Holdings.Now()) is [_, ..] differences)
            throw game.Stuck($"The restart left the player with {string.Join("; ", differences)}.");
    }

    void Move(Func<bool> until)
    {
        if (game.CanTap("Outfit_0"))
            game.MakeCharacter(run.Starter);
        else if (Battles.IsOn)
            MoveInBattle();
        else if (Meetings.Bark.IsTalking || game.Sees("Next panel"))
            Read();
        else if (
            !IsCalm
            || !game.CanTap("Joystick")
            || !(FeedTeam() || SeekWildMonster() || SeekApples())
        )
            game.NextStoryMove(until);
    }

    /// <summary>Lets each line be typed out, so that the diary's times are a reader's.</summary>
    void Read()
    {
        const float ReadingSeconds = 3;
        string said = string.Concat(game.Texts);
        game.Wait(StoryFollower.SecondsBetweenMoves);
        if (said != string.Concat(game.Texts))
            return;
        if (said != lastLine)
        {
            Pause(ReadingSeconds, unless: () => game.Sees("Dialogue_More"));
            Picture($"{StoryMoment.Now()} line");
        }
        lastLine = said;
        game.NextStoryMove(() => true);
    }

    /// <summary>Gives whether the moment is a new one.</summary>
    bool NoteMoment()
    {
        string moment = StoryMoment.Now();
        if (diary.Moments.Contains(moment))
            return false;
        diary.Moments.Add(moment);
        if (game.Options.Verbose)
            Log.Info(moment);
        if (game.Options.ShotFolder is not null && !Meetings.Bark.IsTalking)
        {
            game.Wait(SettleSeconds);
            Picture(moment);
        }
        return true;
    }

    void Picture(string name) => game.Shot($"{diary.Time.TotalSeconds:0000} {name}");

    void Pause(float seconds, Func<bool> unless)
    {
        float end = Time.RealSeconds + seconds;
        game.Until(() => Time.RealSeconds >= end || unless());
    }

    void Record(int quest)
    {
        var page = diary.PageOf(quest);
        page.Seconds += Time.RealSeconds - timedTo;
        timedTo = Time.RealSeconds;
        page.Standing =
            $"{User.Food} apples, {User.Coin} coins, "
            + string.Join(", ", Team.Select(each => $"{each.Look().Name} {each.level + 1}"));
    }
}
