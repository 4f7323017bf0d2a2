/*
 * Adds the dice board's map and quest calls to those shared by the events. Passing itself as
 * TEvent sends the inherited calls under its own Prefix, which keeps the two events apart on the
 * server.
 */
namespace Vexlor.API;

/// <summary>The dice-board event.</summary>
public sealed class MonopolyApi : EventApi<MonopolyApi>, IServerEvent
{
    public static string Prefix => "/api/monopoly/";

    public static Task GetMonopolyStatusDataApi(
        Action<GetValueResponse>? onComplete,
        string[] values
    ) => Get(onComplete, values, "map");

    public static Task GetMonopolyQuestData(
        Action<GetValueResponse>? onComplete,
        string[] values
    ) => Get(onComplete, values, "quest");

    /// <summary>
    /// Takes the quest's server id, not its enum value: quest_fishing has value 4, so a count of 1
    /// goes to "quest/process/5/1".
    /// </summary>
    public static Task ProcessMonopolyQuestData(
        Action<GetValueResponse>? onComplete,
        int id,
        int count,
        string[] values
    ) => Get(onComplete, values, $"quest/process/{id}/{count}");

    public static Task ClaimMonopolyQuestData(
        Action<GetValueResponse>? onComplete,
        int id,
        string[] values
    ) => Get(onComplete, values, $"quest/claim/{id}");

    public static Task ClaimAllMonopolyQuestData(
        Action<GetValueResponse>? onComplete,
        string[] values
    ) => Get(onComplete, values, "quest/claim");
}
