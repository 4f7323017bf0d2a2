/*
 * Drives the kit gallery through its pages with taps, a drag and typing, and takes a shot at each
 * stage. Run fills the localization table before it builds the gallery, then works through the
 * list and the popup.
 */
namespace Vexlor.Play;

/// <summary>Every piece of the UI kit, worked by the pointer and the keys.</summary>
public sealed class KitTour : ITour
{
    const string Typed = "Zoë 你好";

    /// <summary>The gallery's text keys. No player sees it, so they stand for themselves.</summary>
    const string Words =
        "Shop Items Rank Claim Cancel Free Buy Fusion Continue Map Day Week Crit Empty Name Fish";

    public bool StartsGame => false;

    public void Run(Driver game)
    {
        LearnWords();
        var canvas = new Canvas();
        Scenes.Active.Add(canvas);
        var gallery = KitGallery.Template.Instantiate(canvas);
        game.Wait(1).Shot("kit-buttons");

        game.Tap("Items").Wait(1).Shot("kit-cards");

        game.Tap("Rank").Until("Row 1");
        game.Drag(Screen.Size * new Vector2(0.5f, 0.3f), Screen.Size * new Vector2(0.5f, 0.7f))
            .UntilGone("Row 1");
        gallery.List.ScrollTo(KitGallery.RowCount - 1);
        // Fewer than 12 cells for 10,000 rows shows that the list reuses its cells instead of
        // making one for each row.
        game.Until($"Row {KitGallery.RowCount}")
            .Until(() => gallery.List.Cells.Count < 12)
            .Shot("kit-list");

        game.Tap("Back")
            .Tap(nameof(TextInput))
            .Type(Typed)
            .Until(Typed)
            .Tap("Box")
            .Tap(nameof(Toggle))
            .Wait(0.5f);
        game.Shot("kit-popup").Tap("Close").UntilGone(Typed);
    }

    static void LearnWords()
    {
        var tables = new SceneObject("Tables").Add<DataConfigManager>();
        Scenes.Active.Add(tables);
        // Each word is both the key and the English text, so looking up "Shop" gives "Shop".
        foreach (string word in Words.Split(' '))
            tables.localizeGame[word] = new() { key = word, en = word };
    }
}
