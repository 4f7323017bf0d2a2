namespace Vexlor.Server;

/// <summary>A computer player. Its rating never moves, so the ladder keeps its rungs.</summary>
/// <param name="Level">Its first monster's, as players see it. Each of the others is a level lower.</param>
sealed record Rival(string Name, Rival.Look Face, int Rating, int Level, int[] Species)
{
    /// <summary>Rank 0 reaches this level, and each rank adds <see cref="LevelsPerRank"/>.</summary>
    const int FirstLevelCap = 60;
    const int LevelsPerRank = 20;

    /// <summary>In the order of the game's arena avatars.</summary>
    public enum Look
    {
        Scout,
        Picnicker,
        Surfer,
        Sailor,
        Miner,
        Hiker,
        Mystic,
        Skier,
        Scientist,
        Ace,
        Gardener,
        Captain,
        Smith,
        Lamplighter,
        Climber,
    }

    public LineupCard[] Lineup => [.. Species.Select(Card)];

    LineupCard Card(int species, int place)
    {
        var level = Level - place;
        var rank = Math.Max(0, (level - FirstLevelCap + LevelsPerRank - 1) / LevelsPerRank);
        return new(species, level - 1, rank, UniqueId: place);
    }
}
