/*
 * Registers the same three routes for each of two events: a fixed "not enabled" answer, a refusal
 * for other reads, and a post that stores tutorial steps. The config endpoint reads those steps
 * back through the same two documents.
 */
namespace Vexlor.Server;

/// <summary>The board and capsule events. This server runs neither, and says so.</summary>
static class EventEndpoints
{
    public static readonly Document<EventTutorial> BoardTutorial = new(
        "board-tutorial",
        () => new()
    );
    public static readonly Document<EventTutorial> CapsuleTutorial = new(
        "capsule-tutorial",
        () => new()
    );

    /// <summary>The home screen's event buttons and their count-downs.</summary>
    public static readonly object Buttons = new
    {
        halloweenTimeDown = 0,
        halloweenBtn = false,
        monopolyTimeDown = 0,
        monopolyBtn = false,
    };

    public static void Map(Routes routes)
    {
        MapEvent(routes, "/api/monopoly", BoardTutorial);
        MapEvent(routes, "/api/halloween", CapsuleTutorial);
    }

    static void MapEvent(Routes routes, string prefix, Document<EventTutorial> tutorial)
    {
        // This literal path wins over the catch-all below, so it answers false where other reads
        // under the prefix get a 409.
        routes.Get($"{prefix}/enable", _ => false);
        routes.Get(
            $"{prefix}/{{**rest}}",
            _ => throw Refusal.Conflict("This event is not enabled.")
        );
        routes.Post(
            $"{prefix}/tut",
            call =>
            {
                // A body of the wrong shape throws here before anything is written.
                tutorial.Write(call.Db, call.PlayerId, call.Body.As<EventTutorial>());
                return Wire.Done;
            }
        );
    }
}
