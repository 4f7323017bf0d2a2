namespace Vexlor.API;

/// <summary>Single monsters of the stored profile. Each <c>values</c> starts with signature and token.</summary>
public static class MonsterAPI
{
    /// <param name="values">Then page and limit.</param>
    public static Task GetMonsterUser(Action<GetValueResponse>? onComplete, string[] values) =>
        Endpoint.Get(
            onComplete,
            values,
            "/api/monster/user",
            ("page", values[2]),
            ("limit", values[3])
        );

    /// <param name="values">Then the monster's unique id.</param>
    public static Task GetUpgradeMonster(Action<GetValueResponse>? onComplete, string[] values) =>
        Endpoint.Get(onComplete, values, $"/api/monster/update/{Uri.EscapeDataString(values[2])}");

    /// <param name="values">Then item id and map id.</param>
    public static Task PostAddMonster(
        Action<PostValueResponse>? onComplete,
        UserMonsterDataRuntime monster,
        string[] values
    ) =>
        Endpoint.Post(
            onComplete,
            values,
            "/api/monster/add",
            new
            {
                monster.id,
                monster.level,
                monster.rarityTier,
                monster.levelPS,
                monster.levelAS1,
                monster.levelAS2,
                itemId = values[2],
                mapID = values[3],
            }
        );

    /// <param name="values">Then the main monster's unique id, the others' ids and their types.</param>
    public static Task PostMerge(Action<PostValueResponse>? onComplete, string[] values) =>
        Endpoint.Post(
            onComplete,
            values,
            "/api/monster/merge",
            new
            {
                mainUniqueID = values[2],
                uniqueIDs = values[3],
                typeUniqueIDs = values[4],
            }
        );

    /// <param name="values">Then the formation's unique ids.</param>
    public static Task PostSaveTeamMonster(
        Action<PostValueResponse>? onComplete,
        string[] values
    ) => Endpoint.Post(onComplete, values, "/api/pvp/def-formation", new { uniquesID = values[2] });
}
