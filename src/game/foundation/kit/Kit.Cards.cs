/*
 * Builds the tiles, star row and tier badge of cards; Rank and Tier hand their images to a
 * controller and return it, so callers hold the controller and not the layout around it.
 */
namespace Vexlor.Game.Foundation;

partial class Kit
{
    const int RankSlots = 5;
    const int TierCount = 6;

    public static ItemTile Tile(float size = Theme.TileSize) => new(size);

    public static MonsterTile MonsterTile(float width = 232) => new(width);

    public static RankController Rank(float starSize = 40)
    {
        List<Image> stars =
        [
            .. Enumerable.Range(0, RankSlots).Select(_ => Icon("rank/0", starSize)),
        ];
        // The negative gap overlaps the stars: at size 40 by 8.
        return Row([.. stars])
            .Gap(-starSize / 5)
            .Named("Rank")
            .Add(new RankController { rankIcons = stars });
    }

    public static TierController Tier(float size = 72)
    {
        List<Image> badges =
        [
            .. Enumerable.Range(1, TierCount).Select(tier => Icon($"tier/{tier}", size).Hidden()),
        ];
        // Shining returns its own image, so tierObjs and the stack hold the same six badges. The
        // fifth badge's Shine starts switched off.
        var tier = new TierController
        {
            tierObjs = [.. badges[..^1], badges[^1].Shining()],
            shinyEffectForUGUI = badges[^2].Add(new Shine { Enabled = false }),
            fxStar = Icon("control/sparkle", size * 0.4f)
                .Pin(Anchor.TopLeft)
                .Pulsing(0.5f)
                .Hidden(),
        };
        return Stack([.. badges, tier.fxStar]).Named("Tier").Size(size).Add(tier);
    }
}
