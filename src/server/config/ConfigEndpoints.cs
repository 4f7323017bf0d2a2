/*
 * Answers one GET with an object put together on each call from the player's row, the server's
 * options and the event tutorials, so a change to the stored values shows at the next read.
 */
namespace Vexlor.Server;

/// <summary>The flags that the game reads at start-up and after each purchase.</summary>
static class ConfigEndpoints
{
    public static void Map(Routes routes) => routes.Get("/api/v2/config", Config);

    /// <summary>
    /// These property names go out as the reply's JSON keys, so renaming one changes the reply.
    /// </summary>
    static object Config(Call call) =>
        new
        {
            playerId = call.PlayerId,
            noAds = call.Db.ExecuteScalar<bool>(
                "SELECT no_ads FROM players WHERE id = @PlayerId",
                new { call.PlayerId }
            ),
            debug = call.Options.Debug,
            xSpeed = call.Options.GameSpeed,
            monopoly = EventEndpoints.BoardTutorial.Read(call.Db, call.PlayerId),
            halloween = EventEndpoints.CapsuleTutorial.Read(call.Db, call.PlayerId),
            eventConfig = EventEndpoints.Buttons,
        };
}
