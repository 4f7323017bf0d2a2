using static Vexlor.Game.Data.ItemIds;
using static Vexlor.Game.Home.GiftBoxController.Item;

namespace Vexlor.Content;

/// <summary>
/// What the three gift boxes hold. The rates of each add up to 100. At the general store's prices no
/// prize that it sells is worth less than a third of its box, and the money won does not pay for the next.
/// </summary>
static class GiftBoxCatalogue
{
    const int GrassFragment = FirstEgg + FragmentOffset;
    const int SpeckledFragment = GrassFragment + 1;
    const int SparkFragment = GrassFragment + 2;
    const int WaterFragment = GrassFragment + 3;
    const int FrostFragment = GrassFragment + 4;
    const int GhostFragment = GrassFragment + 5;
    const int FireFragment = GrassFragment + 6;
    const int PartnerFragment = PartnerEgg + FragmentOffset;
    const int GoldenEgg = PartnerEgg + 1;
    const int GoldenFragment = GoldenEgg + FragmentOffset;

    static readonly GiftBoxController.Item[][] Tables =
    [
        [
            new(Coins, 250, StartRate: 26, Max: 6),
            new(Diamonds, 8, StartRate: 8, Max: 14),
            new(SproutBall, 6, StartRate: 14, Max: 9),
            new(Apples, 200, StartRate: 24),
            new(NormalCore, 1, StartRate: 8),
            new(GrassFragment, 10, StartRate: 5),
            new(WaterFragment, 10, StartRate: 5),
            new(FireFragment, 10, StartRate: 5),
            new(SpeckledFragment, 10, StartRate: 5),
        ],
        [
            new(Coins, 1000, StartRate: 20, Max: 7),
            new(Diamonds, 25, StartRate: 10, Max: 12),
            new(WingBall, 8, StartRate: 14, Max: 9),
            new(Apples, 800, StartRate: 20),
            new(RareCore, 1, StartRate: 12),
            new(SparkFragment, 10, StartRate: 6),
            new(FrostFragment, 10, StartRate: 6),
            new(GhostFragment, 10, StartRate: 6),
            new(PartnerFragment, 10, StartRate: 6),
        ],
        [
            new(Coins, 3500, StartRate: 15, Max: 9),
            new(Diamonds, 80, StartRate: 10, Max: 12),
            new(CrownBall, 5, StartRate: 15, Max: 9),
            new(Apples, 3500, StartRate: 15),
            new(RareCore, 3, StartRate: 10),
            new(EpicCore, 1, StartRate: 10),
            new(GoldenFragment, 10, StartRate: 12),
            new(PartnerEgg, 1, StartRate: 8),
            new(GoldenEgg, 1, StartRate: 5),
        ],
    ];

    /// <param name="grade">0 normal, 1 epic, 2 legend.</param>
    public static Template<GiftBoxController> Box(int grade) =>
        GiftBoxController.TemplateOf($"props/boxes/{grade}", $"pack_{grade}", Tables[grade]);
}
