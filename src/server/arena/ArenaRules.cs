namespace Vexlor.Server;

/// <summary>Every rule and number of the arena.</summary>
public static class ArenaRules
{
    public const int FirstRating = 1000;

    /// <summary>Tickets are topped up to this each midnight; they do not pile up.</summary>
    public const int TicketsPerDay = 10;
    public const int DaysPerSeason = 14;

    // How long each list is.
    public const int Opponents = 6;
    public const int LeaderboardPlaces = 50;
    public const int PlacesAfterWin = 5;
    public const int BattlesRemembered = 20;

    const int MostPointsAtStake = 40;

    /// <summary>A player this far ahead is expected to win ten battles for each one lost.</summary>
    const double TenToOneLead = 400;

    /// <summary>A Monday, so that seasons turn with the week.</summary>
    static readonly DateOnly Opening = new(2026, 1, 5);

    /// <summary>What each band of final places earns. The last also serves every place below it.</summary>
    public static IReadOnlyList<SeasonPrize> SeasonPrizes { get; } =
    [
        new(TopMin: 1, TopMax: 1, Coin: 10_000, Diamond: 200, ArenaCoin: 1500),
        new(2, 2, 7500, 150, 1100),
        new(3, 3, 6000, 120, 900),
        new(4, 10, 4000, 80, 600),
        new(11, 20, 2500, 50, 400),
        new(21, 30, 1500, 30, 250),
        new(31, 999, 600, 15, 120),
    ];

    public static int DayOf(DateTimeOffset localTime) =>
        DateOnly.FromDateTime(localTime.DateTime).DayNumber;

    public static int SeasonOf(int day) =>
        (int)Math.Floor((day - Opening.DayNumber) / (double)DaysPerSeason) + 1;

    /// <summary>Today counts, so the last day shows 1.</summary>
    public static int DaysLeftInSeason(int day) =>
        Opening.DayNumber + SeasonOf(day) * DaysPerSeason - day;

    /// <summary>Half of the way back to the start: the strong climb again, but not from the foot.</summary>
    public static int RatingForNewSeason(int rating) => (rating + FirstRating) / 2;

    /// <summary>
    /// What a battle adds to each rating: the less expected the outcome, the more. The defender, who
    /// did not choose to fight, stakes half as much. No rating falls below zero.
    /// </summary>
    public static (int Attacker, int Defender) Points(int attacker, int defender, bool attackerWon)
    {
        var winnersLead = attackerWon ? attacker - defender : defender - attacker;
        var surprise = 1 / (1 + Math.Pow(10, winnersLead / TenToOneLead));
        var stake = Math.Max(2, (int)Math.Round(MostPointsAtStake * surprise));
        return attackerWon
            ? (stake, -Math.Min(stake / 2, defender))
            : (-Math.Min(stake, attacker), stake / 2);
    }

    /// <summary>A stronger opponent's purse is heavier, and a loss still pays a little.</summary>
    public static BattlePrize PrizeFor(bool won, int opponentRating) =>
        won
            ? new(Coin: Math.Max(40, (opponentRating - 700) / 4), Diamond: 1, ArenaCoin: 20)
            : new(Coin: 15, Diamond: 0, ArenaCoin: 5);

    /// <param name="place">From 0.</param>
    public static SeasonPrize SeasonPrizeFor(int place) =>
        SeasonPrizes.Last(band => band.TopMin <= place + 1);
}
