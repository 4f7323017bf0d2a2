/*
 * Shows what a lucky box may hold as a grid of prize cards under the box's title. Init opens the
 * popup and gives each item a card, reusing the cards made for earlier boxes, so the list only
 * ever grows. Closing just hides the popup and keeps its cards.
 */
namespace Vexlor.Game.BattleUI;

/// <summary>What a lucky box may hold, and the chance of each prize.</summary>
public sealed class ShopIapPopupInfo : Component
{
    const int Across = 3;

    public Label boxName = null!;
    public readonly List<ShopIapCardPopupInfo> cardPopupInfos = [];
    Grid lines = null!;

    /// <summary>It starts hidden.</summary>
    public static readonly Template<ShopIapPopupInfo> Template = new(popup =>
        Kit.Modal(
                popup.boxName = Kit.Label(TextStyle.Title),
                () => popup.SetActive(false),
                Kit.Text("Store_box_contents", TextStyle.Heading),
                Kit.Well(Kit.Scroll(popup.lines = Kit.Grid(Across)))
            )
            .Named("Box contents")
            .Hidden()
    );

    public void Init(string boxName, GiftBoxController.Item[] items)
    {
        SetActive(true);
        // A name that TitleKey does not know gives null, and the title keeps its text.
        if (TitleKey(boxName) is { } key)
            this.boxName.Text = DataConfigManager.Instance.GetLocalize(key);

        while (cardPopupInfos.Count < items.Length)
            cardPopupInfos.Add(ShopIapCardPopupInfo.Template.Instantiate(lines));
        // After a box of five prizes, a box of three fills cards 0 to 2 and hides 3 and 4.
        foreach (var (index, line) in cardPopupInfos.Index())
        {
            line.SetActive(index < items.Length);
            if (index < items.Length)
                line.Init(items[index]);
        }
    }

    static string? TitleKey(string boxName) =>
        boxName switch
        {
            "Normal Box" => "normal_box",
            "Epic Box" => "epic_box",
            "Legend Box" => "legend_box",
            _ => null,
        };
}
