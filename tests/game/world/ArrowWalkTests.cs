using Vexlor.Content;
using static Vexlor.Game.Tests.Yard;
using static Vexlor.Play.Meetings;

namespace Vexlor.Game.Tests;

/// <summary>
/// The story to the second badge walked by the arrows alone: from where each of its steps begins, and from where
/// players stood who walked loops, on foot and riding at the fast pace.
/// </summary>
public class ArrowWalkTests
{
    /// <summary>
    /// Each step that leads somewhere on a map outdoors, from where the story's player stands as it begins, then the
    /// places where players walked loops: by the miller's field north of the lab, by Farmhand Jo, by Scout Toby and
    /// west of him, at the foot of the Meadow Gym's stair, on the strand, in the harbour below the Terrace, beside Dr
    /// Volt after his battle, below the lighthouse, and on the strand on the way to Flint.
    /// </summary>
    public static TheoryData<int, int, int, int, string, float, float, bool> Starts()
    {
        // A place's name and how far east and north of it; with no name, where on the map.
        (
            int Quest,
            int Step,
            int Stage,
            int World,
            string Place,
            float East,
            float North
        )[] starts =
        [
            (1, 0, 1, 0, "", 20, 7.4f),
            (2, 0, 0, 0, "", 30.8f, 14.8f),
            (3, 0, 0, 0, "", 14.5f, 14.2f),
            (3, 0, 1, 0, "", 29.7f, 17.1f),
            (4, 0, 0, 0, "", 8.6f, 42.7f),
            (5, 0, 0, 0, "", 30.2f, 41.3f),
            (5, 0, 1, 0, "", 39.2f, 37.6f),
            (6, 0, 0, 0, "", 48.6f, 36.6f),
            (6, 0, 1, 0, "", 25.1f, 16.1f),
            (7, 0, 0, 0, "", 20.5f, 17.7f),
            (7, 0, 0, 0, "square_west", 1.3f, 1.2f),
            (7, 0, 0, 0, "lab_yard", 0, -1),
            (7, 0, 0, 0, "lab_yard", 2.5f, -0.5f),
            (7, 0, 0, 0, "", 27.1f, 28.8f),
            (7, 0, 1, 0, "", 52.5f, 37.4f),
            (8, 0, 0, 0, "", 55.7f, 34.8f),
            (8, 0, 0, 0, "meadow_fork", 7, 1),
            (8, 0, 0, 0, "meadow_fork", 0, 4),
            (8, 1, 0, 0, "", 26.3f, 70.9f),
            (9, 1, 0, 0, "", 26.9f, 72.7f),
            (9, 1, 0, 0, "gym_1_yard", 0, -6),
            (9, 2, 0, 0, "", 55.7f, 62),
            (9, 2, 0, 1, "", 10.5f, 4),
            (10, 0, 0, 1, "", 19.9f, 37.2f),
            (10, 0, 0, 1, "harbour_square", 0, 5),
            (10, 0, 0, 1, "", 33.6f, 53.2f),
            (11, 0, 0, 1, "", 40.5f, 62.6f),
            (11, 0, 0, 1, "tower_yard", 0, -4),
            (11, 0, 0, 1, "quay_south", 0, 0),
            (11, 0, 0, 1, "", 33.6f, 53.2f),
            (11, 0, 0, 1, "", 31.2f, 53.6f),
            (11, 1, 0, 1, "", 29.6f, 40.4f),
            (12, 0, 1, 1, "cove_gate", -6.5f, -1.2f),
        ];
        TheoryData<int, int, int, int, string, float, float, bool> data = [];
        foreach (var (quest, step, stage, world, place, east, north) in starts)
        {
            data.Add(quest, step, stage, world, place, east, north, false);
            // The bicycle comes with the bridge's Stagehands.
            if (quest > 5)
                data.Add(quest, step, stage, world, place, east, north, true);
        }
        return data;
    }

    /// <summary>
    /// A player who follows the arrow at the feet while it shows, then the arrow at the screen's edge, and walks at the
    /// goal once it is in sight, comes to the step's goal, or the door or road towards it, never turns back on the
    /// way, is never held, and walks not much further than the way is long: players who did so walked loops from the
    /// lab to the windmill, from Farmhand Jo to the baker, on Sunny Strand and from Dr Volt to the lighthouse and to
    /// Bosun Knott.
    /// </summary>
    [Theory]
    [MemberData(nameof(Starts))]
    public void Following_the_arrows_alone_leads_to_the_step_s_goal(
        int quest,
        int step,
        int stage,
        int world,
        string place,
        float east,
        float north,
        bool riding
    ) =>
        Playthrough.Once(game =>
        {
            ArrowWalk.Begin(game, (quest, step, stage), world, place, east, north, riding);
            Hub.guiManager.HomeScreen.questInfoUI.ShowArrow(true);
            var walk = ArrowWalk.Follow(game);
            Assert.True(walk.Faults.Count == 0, string.Join("\n", walk.Faults));
        });
}

/// <summary>A walk by the arrows' heading alone, and what went wrong on it.</summary>
sealed class ArrowWalk
{
    /// <summary>Within this of the goal, in metres, it is reached: a talk's reach, or a door's.</summary>
    const float Reached = 2.5f;

    /// <summary>How long an arrow that turns round and back again points the other way for, at most, in seconds.</summary>
    const float AMoment = 0.5f;
    const float TurnedRound = -0.6f;

    /// <summary>A walk that goes this far off, in metres, and comes back within a step of where it was has walked a loop.</summary>
    const float LoopBreadth = 3;
    const float LoopClosed = 1;

    /// <summary>Pushed for this long, in seconds, a player who has moved less than a step is held.</summary>
    const float HeldSeconds = 1.5f;
    const float AStep = 0.3f;

    /// <summary>How much further than the straight line to the goal a walk may go: round a pond, a river and its bridge.</summary>
    const float Roundabout = 2.2f;
    const float Detour = 25;

    const float PatienceSeconds = 90;
    const int MostTalks = 6;
    const string Interrupted = "a talk or a battle began";

    public List<string> Faults { get; } = [];

    const int DrVolt = 8;

    /// <summary>Wins any battle on the way, wild or a trainer's, quickly: the walk is what is looked at.</summary>
    const int StrongTeam = 40;

    /// <summary>
    /// Starts a step of the story at a place, on foot or riding, with what the story has done by then on the way,
    /// at the fast pace and with what is said on arrival heard out.
    /// </summary>
    /// <param name="place">A place's name, and how far east and north of it; with none, where on the map.</param>
    public static void Begin(
        Driver game,
        (int Quest, int Step, int Stage) at,
        int world,
        string place,
        float east,
        float north,
        bool riding
    )
    {
        var map = world == 0 ? Vale.Map : Coast.Map;
        game.EnterStory(
                at,
                level: StrongTeam,
                near: new Spot(map, place == "" ? "start" : place).Moved(east, north),
                prepare: data =>
                {
                    if (riding)
                        data.UserData.CurrentVehicleID = EquipmentIds.Bicycle;
                    // The bridge's first Stagehand has let the player by.
                    if ((at.Quest, at.Stage) == (5, 1))
                    {
                        var keeper = data
                            .WorldData.GetMapDataRuntime(0)
                            .GetNPCDataRuntime(Gate.Bridge.Id);
                        (keeper.hasInit, keeper.isVisible, keeper.canPass) = (true, false, true);
                    }
                    // Dr Volt has been beaten on the way up to the lighthouse.
                    if (world == 1 && at.Quest >= 10)
                        data.WorldData.GetMapDataRuntime(1).GetNPCDataRuntime(DrVolt).fighted =
                            true;
                }
            )
            .Wait(2);
        if (place == "")
        {
            var ground = Hub.worldMapController.ShownGround!.Ground!;
            var spot = new Vector3(east, 0, north);
            game.StandAt(spot.WithY(ground.GroundAt(WalkField.SampleAt(spot)))).Wait(1);
        }
        game.Press(Key.PageUp).Wait(0.2f);
        Settle(game);
    }

    /// <summary>
    /// Hears out what is said, fights what comes, and lets a scene end, as a player would before walking on: as the
    /// step begins, and when someone on the way has a word or a wild creature comes out of the grass.
    /// </summary>
    public static void Settle(Driver game)
    {
        const float MostSeconds = 60;
        const float CalmSeconds = 0.5f;
        float end = Time.RealSeconds + MostSeconds;
        float calmSince = float.NaN;
        while (Time.RealSeconds < end)
        {
            if (StoryWorld.IsCalm && !Bark.IsTalking && !game.CanTap(TutBase.FocusName))
            {
                if (float.IsNaN(calmSince))
                    calmSince = Time.RealSeconds;
                if (Time.RealSeconds - calmSince > CalmSeconds)
                    return;
                game.Frames();
                continue;
            }
            calmSince = float.NaN;
            if (Battles.IsOn)
                game.PlayBattle().LeaveBattle();
            else
                game.NextStoryMove(() => true).Wait(StoryFollower.SecondsBetweenMoves);
        }
    }

    public static ArrowWalk Follow(Driver game)
    {
        var walk = new ArrowWalk();
        walk.Walk(game);
        return walk;
    }

    /// <summary>
    /// Which way a player who follows the arrows pushes: as the arrow at the feet points while it shows, then as the
    /// arrow at the screen's edge does, and at the goal once it is in sight.
    /// </summary>
    public static (Vector2 Push, string By) ArrowsSay(Vector3 goal)
    {
        var (indicator, camera) = (Hub.guiManager.HomeScreen.indicator, Camera.Main!);
        if (Scenes.FindAll<GuideArrow>().Find(arrow => arrow.IsPointing) is { } feet)
            return (feet.Object.Forward.XZ(), "the arrow at the feet");
        if (indicator.ActiveInHierarchy)
        {
            float turn = indicator.Angle * MathF.PI / 180;
            return (new(MathF.Sin(turn), -MathF.Cos(turn)), "the arrow at the edge");
        }
        return (
            (camera.WorldToScreen(goal) - camera.WorldToScreen(Here)).AsVector2(),
            "the goal in sight"
        );
    }

    void Walk(Driver game)
    {
        var start = Here;
        var stage = StoryCheckpoints.Progress;
        var shown = MapAddress.OfPlayer;
        if (QuestPos.ins?.Goal is not { } first)
        {
            Faults.Add($"From {Here} there is no goal to walk to.");
            return;
        }
        var goalAtStart = first.Position;
        List<(float At, Vector2 Push, Vector3 Where, string By)> pushed = [];
        var (lastPlace, movedAt, walked) = (Here, Time.RealSeconds, 0f);
        float begun = Time.RealSeconds;
        string ended = "";
        string interruption = "";
        // Someone on the way may have a word, and the walker hears them out and walks on.
        for (int talks = 0; ; talks++)
        {
            ended = "";
            game.Steer(
                () =>
                {
                    walked += Vector2.Distance(lastPlace.XZ(), Here.XZ());
                    if (Vector2.Distance(lastPlace.XZ(), Here.XZ()) > AStep)
                        (lastPlace, movedAt) = (Here, Time.RealSeconds);
                    if (MapAddress.OfPlayer != shown || Hub.IsTravelling)
                        ended = "taken through a door or along a road";
                    else if (StoryCheckpoints.Progress != stage)
                        ended = "the step moved on";
                    else if (Bark.IsTalking || Battles.IsOn || !StoryWorld.IsCalm)
                        (ended, interruption) = (
                            Interrupted,
                            Bark.IsTalking ? $"a talk with {Bark.Speaker?.DisplayName}"
                            : Battles.IsOn ? "a battle"
                            : "a scene"
                        );
                    else if (QuestPos.ins?.Goal is not { } goal)
                        ended = "the goal went";
                    else if (Vector2.Distance(Here.XZ(), goal.Position.XZ()) < Reached)
                        ended = "at the goal";
                    else if (Time.RealSeconds - begun > PatienceSeconds)
                        ended = "out of time";
                    if (ended != "")
                        return null;
                    if (Time.RealSeconds - movedAt > HeldSeconds && pushed.Count > 0)
                    {
                        Faults.Add($"Held at {Here} by {pushed[^1].By}, pushed {pushed[^1].Push}.");
                        movedAt = Time.RealSeconds;
                    }
                    var (push, by) = ArrowsSay(QuestPos.ins!.Goal!.Position);
                    pushed.Add((Time.RealSeconds, Vector2.Normalize(push), Here, by));
                    return push;
                },
                "the arrows' way to the goal",
                PatienceSeconds + 10
            );
            if (
                ended != Interrupted
                || Vector2.Distance(Here.XZ(), goalAtStart.XZ()) < 2 * Reached
                || talks == MostTalks
            )
                break;
            float stopped = Time.RealSeconds;
            Settle(game);
            Hub.guiManager.HomeScreen.questInfoUI.ShowArrow(true);
            (lastPlace, movedAt) = (Here, Time.RealSeconds);
            begun += Time.RealSeconds - stopped;
        }

        var (from, to) = (start.XZ(), goalAtStart.XZ());
        string walkedFrom = $"From {start} to {goalAtStart}";
        bool isThere =
            ended is "taken through a door or along a road" or "the step moved on" or "at the goal"
            || ended == Interrupted && Vector2.Distance(Here.XZ(), to) < 2 * Reached;
        if (!isThere)
            Faults.Add($"{walkedFrom}: {ended} ({interruption}) at {Here}, {walked:0} m walked.");
        float most = Roundabout * Vector2.Distance(from, to) + Detour;
        if (walked > most)
            Faults.Add($"{walkedFrom}: {walked:0} m walked, where {most:0} would do.");
        // An arrow that turns round for a moment and back again has told the walker to turn back.
        int flicks = 0;
        for (int i = 0, before = 0, after = 0; i < pushed.Count && flicks < 3; i++)
        {
            while (pushed[i].At - pushed[before].At > AMoment)
                before++;
            after = Math.Max(after, i);
            while (after + 1 < pushed.Count && pushed[after + 1].At - pushed[i].At <= AMoment)
                after++;
            if (
                Vector2.Dot(pushed[before].Push, pushed[i].Push) < TurnedRound
                && Vector2.Dot(pushed[after].Push, pushed[i].Push) < TurnedRound
            )
            {
                flicks++;
                Faults.Add(
                    $"{walkedFrom}: at {pushed[i].Where} {pushed[i].By} turned round to {pushed[i].Push} for a moment, from {pushed[before].Push} by {pushed[before].By}."
                );
            }
        }

        // A walk that comes back to where it was, after going off a few steps, has gone round a loop.
        const int Every = 6;
        for (int k = 0; k < pushed.Count; k += Every)
        {
            float furthest = 0;
            for (int i = k; i < pushed.Count; i += Every)
            {
                float away = Vector2.Distance(pushed[k].Where.XZ(), pushed[i].Where.XZ());
                furthest = MathF.Max(furthest, away);
                if (furthest > LoopBreadth && away < LoopClosed)
                {
                    Faults.Add(
                        $"{walkedFrom}: came back to {pushed[i].Where} by {pushed[i].By}, {pushed[i].At - pushed[k].At:0.0} s after leaving it by {pushed[k].By}, pushed {pushed[k].Push}, and going {furthest:0.0} m off."
                    );
                    k = i;
                    break;
                }
            }
        }
    }
}
