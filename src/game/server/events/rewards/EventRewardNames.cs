namespace Vexlor.API;

/// <summary>The server names the rewards of its events; this is what the names stand for.</summary>
public static class EventRewardNames
{
    /// <summary>In the order of the board event's reward table.</summary>
    public static readonly IReadOnlyList<string> Board =
    [
        .. Numbered("package", 14),
        .. Numbered("monster_normal", 4),
        .. Numbered("monster_grass", 3),
        .. Numbered("monster_fire", 2),
        .. Numbered("monster_water", 2),
        "package_19",
    ];

    /// <summary>In the order of the capsule event's reward table.</summary>
    public static readonly IReadOnlyList<string> Capsule =
    [
        "halloween_apple",
        "halloween_coin",
        "halloween_diamond",
        "halloween_ticket",
        "halloween_green_stone",
        "halloween_blue_stone",
        "halloween_orange_stone",
        "halloween_normal_box",
        "halloween_epic_box",
        "halloween_legend_box",
        "halloween_normal_core",
        "halloween_epic_core",
        "halloween_legend_core",
        "halloween_black_lize",
        "halloween_blue_lize",
        "halloween_bicycle",
    ];

    static readonly int[] MilestoneSpecies = [22, 23, 24, 44, 45, 46, 47, 48, 49, 50];

    /// <summary>An unknown name stands for the first position.</summary>
    public static int BoardPosition(string? name) => Position(Board, name);

    /// <inheritdoc cref="BoardPosition"/>
    public static int CapsulePosition(string? name) => Position(Capsule, name);

    /// <summary>What a score milestone grants; null for an unknown name.</summary>
    public static MilestoneReward? Milestone(string? name) =>
        name switch
        {
            "apple" => new(MilestoneKind.Food),
            "coin" => new(MilestoneKind.Coin),
            "diamond" => new(MilestoneKind.Diamond),
            "green_stone" => new(MilestoneKind.Item, 205),
            "blue_stone" => new(MilestoneKind.Item, 206),
            "orange_stone" => new(MilestoneKind.Item, 207),
            "normal_core" => new(MilestoneKind.Item, 70),
            "rare_core" => new(MilestoneKind.Item, 71),
            "epic_core" => new(MilestoneKind.Item, 72),
            _ => MilestoneSpecies
                .Where(id => name == $"monster_{id}")
                .Select(id => new MilestoneReward(MilestoneKind.Monster, id))
                .FirstOrDefault(),
        };

    static int Position(IReadOnlyList<string> names, string? name) =>
        names.Index().FirstOrDefault(entry => entry.Item == name).Index;

    static IEnumerable<string> Numbered(string stem, int count) =>
        Enumerable.Range(1, count).Select(number => $"{stem}_{number}");
}
