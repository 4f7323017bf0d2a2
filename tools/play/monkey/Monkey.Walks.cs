using static Vexlor.Game.Quests.StoryWorld;

namespace Vexlor.Play;

partial class Monkey
{
    const float LongestErrandSeconds = 20;

    /// <summary>Walks to where something happens: the story's marker, a door, a person or a pickup.</summary>
    void RunErrand()
    {
        var here = PlayerBody.Object.Position;
        var goal =
            StoryFollower.Objective is { } marked && OneIn(2)
                ? marked.Position
                : Pick(
                    Attractions(),
                    place => 1 / (3 + Math.Abs(Vector3.Distance(place, here) - 8))
                );
        diary.Note($"set off from {here} for {goal} on {Wayfinding.CurrentMap.Name}");

        float end = Time.RealSeconds + Between(2, LongestErrandSeconds);
        bool IsOver() => Time.RealSeconds > end || !Watchdog.IsRoaming;
        try
        {
            game.WalkTo(goal, IsOver);
        }
        catch (PlayException)
        {
            // No way there on foot is no reason for a monkey not to try.
            Push((goal - here).XZ());
        }
        TakeWhatIsOffered();
    }

    List<Vector3> Attractions()
    {
        var map = Wayfinding.CurrentMap;
        var ways = map.Areas.ConvertAll(area => area.localPosition);
        return OneIn(2)
            ? ways
            :
            [
                .. ways,
                .. map.Npcs.Select(npc => npc.localPosition),
                .. Scenes.FindAll<MapObject>().Select(thing => thing.Object.Position),
            ];
    }

    void Wander()
    {
        Push(new(Between(-1, 1), Between(-1, 1)));
        TakeWhatIsOffered();
    }

    void Push(Vector2 direction)
    {
        diary.Note($"pushed towards {direction} from {PlayerBody.Object.Position}");
        float end = Time.RealSeconds + Between(0.3f, 5);
        game.Steer(
            () => Time.RealSeconds < end && Watchdog.IsRoaming ? direction : null,
            "a stroll"
        );
    }

    /// <summary>Doors, talks and shores each put up a button while the player is near.</summary>
    void TakeWhatIsOffered()
    {
        game.Wait(Between(0, 0.4f));
        var offers = UiQuery
            .Tappables()
            .FindAll(item => item.Name is "Talk" || item.Name.StartsWith("Action_"));
        if (offers.Count > 0 && !OneIn(5))
            Tap(Pick(offers));
    }
}
