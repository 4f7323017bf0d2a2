using static Vexlor.Game.Quests.StoryWorld;

namespace Vexlor.Play;

/// <summary>Does what the story asks for next, by input: follows the hand and the marker, listens, and fights.</summary>
public static class StoryFollower
{
    public const float SecondsBetweenMoves = 0.3f;

    const float NearEnoughToTalk = 2.2f;
    const float LastStepsSeconds = 2;
    const float BackAwaySeconds = 1.2f;

    /// <summary>What is tapped whenever it shows, in this order.</summary>
    static readonly string[] Prompts =
    [
        "Continue",
        "Box_open",
        "Box_back",
        "Dialogue_Next",
        "Next panel",
        "Attack",
    ];
    static readonly string[] Passages =
    [
        "Action_Enter",
        "Action_Leave",
        "Action_Stairs",
        "Action_Travel",
    ];
    static readonly string[] WaysHome = ["Next", "OK", "Close", "Back", "Menu_Explore"];

    /// <summary>Where the marker leads on the map that is shown: the target, or the door or road towards it.</summary>
    public static SceneObject? Objective => QuestHandler.CurrentStep?.Objective;

    /// <summary>An offer may open over the world at any time, and the player says no.</summary>
    static bool IsOffered =>
        Gui.userOfferPopupGroups.Object.Children.Any(popup => popup.ActiveSelf);

    static bool IsAtObjective =>
        Objective is { } goal
        && Vector3.Distance(goal.Position, PlayerBody.Object.Position) < NearEnoughToTalk;

    /// <param name="seconds">Of game time, for which the story may stand at one stage.</param>
    public static Driver FollowStory(this Driver game, Func<bool> until, float seconds = 600)
    {
        var (stage, since) = (StoryCheckpoints.Progress, Time.RealSeconds);
        while (!until())
        {
            if (stage != StoryCheckpoints.Progress)
                (stage, since) = (StoryCheckpoints.Progress, Time.RealSeconds);
            if (Time.RealSeconds - since > seconds)
                throw game.Stuck($"The story stands still at {stage}.");
            game.NextStoryMove(until).Wait(SecondsBetweenMoves);
        }
        return game;
    }

    public static Driver FollowStoryTo(this Driver game, int quest, int step = 0, int stage = 0) =>
        game.FollowStory(() => StoryCheckpoints.Progress.CompareTo((quest, step, stage)) >= 0);

    /// <summary>One tap, one walk or one battle.</summary>
    /// <param name="until">Cuts a walk short.</param>
    public static Driver NextStoryMove(this Driver game, Func<bool> until)
    {
        if (game.CanTap("Outfit_0"))
            return game.MakeCharacter();
        if (Battles.IsOn)
            return game.PlayBattle().LeaveBattle(catches: true);
        if (ArenaCheckpoints.IsLessonOnDefence)
            return game.ChooseDefence();
        if (game.CanTap(TutBase.FocusName))
            return game.TapHand();
        if (Array.Find(Prompts, game.CanTap) is { } prompt)
            return game.Tap(prompt);
        if (!IsCalm || Gui.showingQuest || IsOffered)
            return Array.Find(WaysHome, game.CanTap) is { } way ? game.Tap(way) : game;
        if (game.Interaction() is { } action)
            return game.TapUnlessOffered(action);
        return Objective is { } goal && game.CanTap("Joystick") ? game.HeadFor(goal, until) : game;
    }

    /// <summary>An offer may open over the button while it is aimed at, and is said no to at the next move.</summary>
    static Driver TapUnlessOffered(this Driver game, string target)
    {
        try
        {
            return game.Tap(target);
        }
        catch (PlayException) when (IsOffered)
        {
            return game;
        }
    }

    static Driver HeadFor(this Driver game, SceneObject goal, Func<bool> until)
    {
        var place = goal.Position;
        bool IsInterrupted() =>
            until() || !IsCalm || Objective?.Position != place || game.Interaction() is not null;

        if (Crossings.IsOverWater(place))
            return game.CrossTowards(place, IsInterrupted);

        game.WalkTo(place, () => IsInterrupted() || IsAtObjective);

        // Someone may be standing on the very spot.
        float givesUpAt = Time.RealSeconds + LastStepsSeconds;
        if (!IsInterrupted())
            game.WalkTo(place, () => IsInterrupted() || Time.RealSeconds > givesUpAt);
        game.Wait(SecondsBetweenMoves);
        return IsAtObjective && !IsInterrupted() ? game.BackAway() : game;
    }

    /// <summary>Whoever has just won takes no notice of the player until they have gone away and come back.</summary>
    static Driver BackAway(this Driver game)
    {
        float end = Time.RealSeconds + BackAwaySeconds;
        var away = Chance.InsideUnitCircle;
        return game.Steer(() => Time.RealSeconds < end && IsCalm ? away : null, "a few steps back");
    }

    /// <summary>
    /// At the goal, a talk with whom the story leads to, or a way on. Someone else who stands by offers a talk too,
    /// and talking to them would go round for ever, as beside a wild creature that has just won and takes no notice.
    /// </summary>
    static string? Interaction(this Driver game) =>
        IsAtObjective
            ? Array.Find(
                [
                    .. IsTalkOnTheWay ? ["Talk"] : Array.Empty<string>(),
                    .. Passages,
                    FloorName(WantedFloor()),
                ],
                game.CanTap
            )
        : User.CanBreaking && game.CanTap("Action_Break") ? "Action_Break"
        : null;

    static bool IsTalkOnTheWay =>
        Meetings.Bark.TalkOfferedBy is { } talker
        && QuestHandler.CurrentStep!.ListNavigateCustomComponent.Exists(target =>
            target.navigateQuest == talker && target.navigateQuest.IsNavigate()
        );

    static string FloorName(int floor) => $"{floor + 1}{PocketUtils.GetOrdinalNumber(floor)}";

    static int WantedFloor() =>
        QuestHandler.CurrentStep!.ListNavigateCustomComponent.Find(target =>
            target.navigateQuest.IsNavigate()
        )
            is var wanted
        && wanted.indoorID == Whereabouts.currentIndoorID
            ? wanted.indoorLayer
            : 0;
}
