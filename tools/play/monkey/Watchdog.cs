/*
 * Checks the game at two rates. Watch runs at the end of each frame for the cheap checks and the
 * diary's counts, while the monkey calls Inspect after each move for the dear ones, at most once
 * in 1.5 seconds. They share freeAt, which Watch renews when the player gets somewhere and
 * CheckWayOut reads. The monkey reads it too, through SecondsConfined, to decide when to look for
 * a way out.
 */
using static Vexlor.Game.Quests.StoryWorld;

namespace Vexlor.Play;

/// <summary>Throws as soon as the game is in a state that no play should be able to bring about.</summary>
sealed class Watchdog
{
    /// <summary>A cut scene or an advert may hold all input, but not for this long.</summary>
    const float LongestHelplessSeconds = 75;
    /// <summary>
    /// Must stay well above the monkey's HomesickSeconds: at 60 there, it has 360 seconds to find
    /// the way out before this counts as a failure.
    /// </summary>
    const float LongestConfinedSeconds = 420;
    const float LongestRoundSeconds = 300;
    const float LookEverySeconds = 1.5f;
    /// <summary>
    /// Measured from the last place that counted, not from the last frame, so slow steps add up but
    /// pacing on one spot does not.
    /// </summary>
    const float FreeStride = 2;
    const float OffPathTolerance = 0.9f;

    readonly Driver game;
    readonly MonkeyDiary diary;
    readonly Ledger ledger = new();
    /// <summary>
    /// One grid for each map name, built on the first check there and kept as long as this
    /// watchdog.
    /// </summary>
    readonly Dictionary<string, WalkGrid.Reach> grounds = [];

    Vector3 lastStride;
    float freeAt = Time.RealSeconds;
    float couldTapAt = Time.RealSeconds;
    float roundBeganAt;
    float nextLookAt;
    int round;
    bool wasInBattle;
    bool wasTravelling;

    /// <summary>
    /// From here on the checks run by themselves, even in the middle of a long move.
    /// </summary>
    public Watchdog(Driver game, MonkeyDiary diary)
    {
        (this.game, this.diary) = (game, diary);
        game.FrameEnded += Watch;
    }

    public static bool IsInBattle =>
        GameplaySceneManager.InstanceOrNone is not null && Battles.IsOn;

    public static bool IsRoaming =>
        GameplaySceneManager.InstanceOrNone is { player: not null } && IsCalm;

    /// <summary>Since the player last got anywhere on foot.</summary>
    public float SecondsConfined => Time.RealSeconds - freeAt;

    /// <summary>The checks that cost too much for every frame.</summary>
    public void Inspect()
    {
        if (Time.RealSeconds < nextLookAt)
            return;
        nextLookAt = Time.RealSeconds + LookEverySeconds;

        game.CheckTexts();
        CheckWayOut();
        if (IsRoaming && PlayerBody.characterController.Enabled)
            CheckGround();
    }

    void Watch()
    {
        // Counted before the return below, since MonkeyRun ends by this clock and must also end if
        // no gameplay scene ever comes up.
        diary.Seconds += HeadlessHost.FrameSeconds;
        if (GameplaySceneManager.InstanceOrNone is not { } hub)
            return;

        // Audit compares with its own last call, so it belongs here exactly once a frame; it also
        // counts the payments.
        if (ledger.Audit(diary) is { } problem)
            throw game.Stuck(problem);
        // With a fallMax of -100 this throws below -50, before the limit itself is reached.
        if (hub.player is { Object.Position: var place } && place.Y < hub.fallMax / 2)
            throw game.Stuck($"The player fell out of the map at {place}.");
        if (IsRoaming && Vector3.Distance(PlayerBody.Object.Position, lastStride) > FreeStride)
            (lastStride, freeAt) = (PlayerBody.Object.Position, Time.RealSeconds);

        diary.Quest = User.CurrentMainQuestID;
        // Counts beginnings, not frames, which is why the two flags are only updated after both
        // counts.
        diary.Battles += IsInBattle && !wasInBattle ? 1 : 0;
        diary.Journeys += hub.IsTravelling && !wasTravelling ? 1 : 0;
        (wasInBattle, wasTravelling) = (IsInBattle, hub.IsTravelling);
    }

    void CheckWayOut()
    {
        float now = Time.RealSeconds;
        // Any control counts here, even an account button that the monkey would not touch.
        if (UiQuery.Tappables().Count > 0)
            couldTapAt = now;
        if (now - couldTapAt > LongestHelplessSeconds)
            throw game.Stuck($"Nothing has taken a tap for {LongestHelplessSeconds} s. {Holds()}");

        // A battle may take any time, as long as its rounds go by.
        if (IsInBattle && CurrentBattle.Rounds.turnNumber != round)
            (round, roundBeganAt) = (CurrentBattle.Rounds.turnNumber, now);
        // Both limits must be passed: after 430 seconds without a walk, a round that began 100
        // seconds ago still excuses it.
        if (SecondsConfined > LongestConfinedSeconds && now - roundBeganAt > LongestRoundSeconds)
            throw game.Stuck(
                $"The player has not been able to walk for {SecondsConfined:0} s. {Holds()}"
            );
    }

    void CheckGround()
    {
        var (map, place) = (Wayfinding.CurrentMap, PlayerBody.Object.Position);
        if (!grounds.TryGetValue(map.Name, out var ground))
            grounds[map.Name] = ground = WalkGrid.Walkable(map);
        if (!ground.Comes(OffPathTolerance, place))
            throw game.Stuck($"The player is at {place} on {map.Name}, where no way leads.");
    }

    static string Holds() =>
        GameplaySceneManager.InstanceOrNone is { player: not null } hub
            ? $"State {hub.state}, world speed {GameplaySceneManager.worldSpeed}, can battle {hub.canBattle}, "
                + $"travelling {hub.IsTravelling}, joystick {hub.guiManager.HomeScreen.joystick.Enabled}, pace {PlayerBody._bonusSpeed}, fading {SingletonSceneManager.Instance.IsBusy}, "
                + $"at {hub.player.Object.Position} on {Wayfinding.CurrentMap.Name}, story at {StoryCheckpoints.Progress}."
            : "There is no player.";
}
