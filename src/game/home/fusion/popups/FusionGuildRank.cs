/*
 * Lays out one row of the fusion guide from the cost of raising a rank. The constructor reads
 * FusionCost for the starting rank, then shows that rank, the next one and the stone price above a
 * line of badges, one for each monster needed.
 */
namespace Vexlor.Game.Home;

/// <summary>A row of the fusion guide: a rank, the next, and the monsters and stones between them.</summary>
public sealed class FusionGuildRank : Image
{
    /// <summary>
    /// The popup's legend uses these same tones, so a change here keeps the legend and the badges
    /// matched.
    /// </summary>
    public static readonly Tone SameIdTone = Tone.Main;
    public static readonly Tone SameTypeTone = Tone.Info;

    /// <summary>
    /// Ranks are counted from 0. The row also draws the rank above, so the highest rank must not be
    /// passed.
    /// </summary>
    public FusionGuildRank(int preMonsterLevel)
        : base(Skins.Well)
    {
        var cost = FusionCost.At(preMonsterLevel);
        // Resources is the total, with the same-species monsters first. If it were 4 with a
        // SameIdCount of 1, index 0 would get the species tone and rank, and indexes 1 to 3 the
        // type tone and rank.
        var resources = Enumerable
            .Range(0, cost.Resources)
            .Select(index =>
                index < cost.SameIdCount
                    ? Resource(SameIdTone, cost.SameIdRank)
                    : Resource(SameTypeTone, cost.SameTypeRank)
            );
        this.With(
                Kit.Column(
                        Kit.Row(
                            Stars(preMonsterLevel, 52),
                            Kit.Icon("control/right", 44),
                            Stars(preMonsterLevel + 1, 52),
                            Kit.Spacer(),
                            Kit.Row(
                                    new Image(cost.StoneIcon).Size(Theme.SmallIcon),
                                    Kit.Label(text: $"x{cost.StoneCount}").OneLine()
                                )
                                .Gap(4)
                        ),
                        Kit.Row([.. resources, Kit.Spacer()]).Gap(Theme.SmallGap)
                    )
                    .Gap(Theme.SmallGap)
                    .Grow()
            )
            .Named($"Guide row {preMonsterLevel}")
            .Padding(Theme.Gap, 14);
    }

    static Image Resource(Tone tone, int rank) =>
        Kit.Badge(tone, Stars(rank, 36)).Padding(4).Size(176, 62);

    /// <summary>
    /// Makes a new star display on each call, since every place in the row needs an element of its
    /// own.
    /// </summary>
    static RankController Stars(int rank, float size)
    {
        var stars = Kit.Rank(size);
        stars.SetRank(rank);
        return stars;
    }
}
