/*
 * Lays the icon of each NPC asset into the dialogue box's portrait frame, fifteen to a page in key
 * order, and shoots one page at a time by adding a canvas to the active scene and destroying it
 * before the next.
 */
namespace Vexlor.Play;

/// <summary>Everyone's face as the dialogue box frames it, to see that no head is cut by the round frame.</summary>
public sealed class PortraitSheets : ISheets
{
    const string Family = "portraits";
    const int Columns = 3;
    const int Rows = 5;

    public void Draw(Driver stage, string folder, string filter)
    {
        // The filter must be a beginning of the family name: "port" draws these pages, "trait"
        // does not.
        if (!Family.StartsWith(filter, StringComparison.Ordinal))
            return;
        var looks = AssetsSO.Instance.npcAssetSO.dictionaryNPCAsset.OrderBy(pair => pair.Key);
        foreach (var (page, chunk) in looks.Chunk(Columns * Rows).Index())
        {
            var sheet = Kit.Grid(Columns, [.. chunk.Select(pair => Cell(pair.Value))]);
            var canvas = new Canvas(Kit.Backdrop(), sheet.Fill(Theme.Margin));
            Scenes.Active.Add(canvas);
            // Pages count from one, so index 0 is saved as portraits-page01.
            stage.Frames().Shot($"{Family}-page{page + 1:00}");
            canvas.Destroy();
        }
    }

    static Column Cell(NPCAsset look)
    {
        var frame = BarkUI.Portrait(out var face);
        face.Sprite = look.icon;
        return Kit.Column(frame, Kit.Label(TextStyle.Small, look.model.Split('/')[^1]).Height(40))
            .Gap(0);
    }
}
