namespace Vexlor.Content;

static class WorldCatalogue
{
    public const int Count = 5;

    /// <summary>The label to register an asset under, so that it loads before the player enters that world.</summary>
    public static string LabelOf(int world) => $"world_{world}";

    public static LabelReferenceAssetSO Labels() =>
        new()
        {
            listMap =
            [
                .. Enumerable
                    .Range(0, Count)
                    .Select(world => new LabelReferenceInMap([LabelOf(world)])),
            ],
        };
}
