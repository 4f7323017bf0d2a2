/*
 * Compares the text keys that are asked for with the texts that exist. Check first examines the
 * authored book by itself for duplicate and empty entries. It then joins two streams of Use, one
 * built from catalogue and table rows and one scraped from the source code, and looks up each key
 * in the loaded table it belongs to. The User in each Use says where the key was asked for, so
 * that the finding points there.
 */
using System.Text.RegularExpressions;
using Vexlor.Content;

namespace Vexlor.Play;

/// <summary>Every text that the catalogues or the code ask for is written, and written once.</summary>
public sealed partial class TextKeyRule : ILintRule
{
    public IEnumerable<string> Check(Driver stage)
    {
        var book = TextBook.Authored;
        foreach (var (first, again) in book.Duplicates)
            yield return $"{again.File}:{again.Line}: \"{again.Key}\" is already in {first.File}:{first.Line}.";
        foreach (var entry in book.Entries.Where(entry => entry.Text == ""))
            yield return $"{entry.File}:{entry.Line}: \"{entry.Key}\" has no text.";

        var tables = LoadedTables.Get();
        foreach (var (table, key, user) in KeysOfCatalogues(tables).Concat(KeysInCode()))
        {
            // Interface and dialogue texts live in separate tables, so a key present in the wrong
            // one is still reported.
            var loaded = table == TextTable.Interface ? tables.localizeGame : tables.dialogDatas;
            if (!loaded.ContainsKey(key))
                yield return $"{user}: no {table.ToString().ToLowerInvariant()} text has the key \"{key}\".";
        }
    }

    static IEnumerable<Use> KeysOfCatalogues(DataConfigManager tables)
    {
        var assets = AssetsSO.Instance;
        foreach (var (id, item) in assets.itemAssetSO.dictionaryItemAsset)
        {
            yield return new(TextTable.Interface, item.NameKey, $"item {id}");
            yield return new(TextTable.Interface, ItemAsset.DescriptionKey(id), $"item {id}");
        }
        foreach (var (id, piece) in assets.equipmentAssetSO.dictionaryEquipmentAsset)
            yield return new(TextTable.Interface, piece.NameKey, $"equipment {id}");
        // The row number serves as the id in the key, so row 0 asks for Achievement_Name_0 and
        // Achievement_Des_0. Daily quests work the same way.
        for (var id = 0; id < tables.AchievementDataConfigs.Length; id++)
        {
            yield return new(TextTable.Interface, $"Achievement_Name_{id}", $"achievement {id}");
            yield return new(TextTable.Interface, $"Achievement_Des_{id}", $"achievement {id}");
        }
        for (var id = 0; id < tables.DailyQuestDataConfigs.Length; id++)
        {
            yield return new(TextTable.Interface, $"Dailyquest_name_{id}", $"daily quest {id}");
            yield return new(TextTable.Interface, $"Dailyquest_des_{id}", $"daily quest {id}");
        }
        var skillKeys = tables
            .activeSkillDatas.SelectMany(skill => new[] { skill.Name, skill.Key })
            .Concat(tables.passiveSKillDatas.SelectMany(skill => new[] { skill.Name, skill.Key }));
        // A skill without a name or key asks for an empty key here, so it goes through the same
        // lookup as the others and does not pass null to it.
        foreach (var key in skillKeys)
            yield return new(TextTable.Dialogue, key ?? "", "the skill tables");
    }

    /// <summary>Only keys that are spelt out in the call; one that is put together needs a rule of its own.</summary>
    static IEnumerable<Use> KeysInCode()
    {
        // The sources are expected in a src folder beside the asset root, so this rule needs a
        // checkout and not just the built game.
        var checkout = Path.GetDirectoryName(AssetFiles.Root)!;
        foreach (
            var file in Directory
                .EnumerateFiles(Path.Combine(checkout, "src"), "*.cs", SearchOption.AllDirectories)
                .Order()
        )
        {
            var code = File.ReadAllText(file);
            // The source is matched as plain text, so a call inside a comment counts as well.
            // Kit.Button(Tone.Main, "ui/coin", "Shop_Buy") gives Shop_Buy, while
            // GetLocalize("Item_" + id) gives nothing, because a comma or a bracket must follow
            // the closing quote.
            foreach (Match call in CallWithKey().Matches(code))
            {
                // The dialogue group takes part only in a GetDialogText call, so its success tells
                // the two tables apart.
                var table = call.Groups["dialogue"].Success
                    ? TextTable.Dialogue
                    : TextTable.Interface;
                var line = code.AsSpan(0, call.Index).Count('\n') + 1;
                yield return new(
                    table,
                    call.Groups["key"].Value,
                    $"{Path.GetRelativePath(checkout, file)}:{line}"
                );
            }
        }
    }

    // A key may follow a tone and an icon, whose name has a slash.
    [GeneratedRegex(
        """
            (?: GetLocalize | (?<dialogue>GetDialogText)
              | Kit\.(?:Text|Button|AdvertButton|PriceButton|RoundButton|MenuButton|Tab|StatRow|TextField|EmptyNote|Popup) )
            \(\s* (?:Tone\.\w+,\s*)? (?:(?:"\w+/\w+"|null),\s*)? (?:title:\s*)? "(?<key>\w+)" \s*[,)]
            """,
        RegexOptions.IgnorePatternWhitespace
    )]
    private static partial Regex CallWithKey();

    readonly record struct Use(TextTable Table, string Key, string User);
}
