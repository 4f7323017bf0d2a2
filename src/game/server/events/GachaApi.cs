/*
 * Adds the capsule machine's map and quest calls to those shared by the events. The class passes
 * itself as TEvent, so the inherited calls also go out under its Prefix.
 */
namespace Vexlor.API;

/// <summary>The capsule-machine event.</summary>
public sealed class GachaApi : EventApi<GachaApi>, IServerEvent
{
    public static string Prefix => "/api/halloween/";

    public static Task GetGachaStatusDataApi(
        Action<GetValueResponse>? onComplete,
        string[] values
    ) => Get(onComplete, values, "map");

    public static Task GetGachaQuestData(Action<GetValueResponse>? onComplete, string[] values) =>
        Get(onComplete, values, "quest");

    /// <summary>
    /// Ids follow MonopolyQuestType plus one: quest_apple has value 1, so a count of 3 goes to
    /// "quest/process/2/3".
    /// </summary>
    public static Task ProcessGachaQuestData(
        Action<GetValueResponse>? onComplete,
        int id,
        int count,
        string[] values
    ) => Get(onComplete, values, $"quest/process/{id}/{count}");

    public static Task ClaimGachaQuestData(
        Action<GetValueResponse>? onComplete,
        int id,
        string[] values
    ) => Get(onComplete, values, $"quest/claim/{id}");

    /// <summary>
    /// Without an id in the path, the claim covers the quests as a whole.
    /// </summary>
    public static Task ClaimAllGachaQuestData(
        Action<GetValueResponse>? onComplete,
        string[] values
    ) => Get(onComplete, values, "quest/claim");
}
