/*
 * Lays the icons out in pages of the game's own interface and photographs each through the stage.
 * Names are paths below the family's folder without extension, and their first part decides the
 * page. The filter is matched against the full "icons/..." name, so it can pick single icons,
 * which then make a shorter page under the same file name.
 */
namespace Vexlor.Play;

/// <summary>A sheet for each folder of icons.</summary>
public sealed class IconSheets : ISheets
{
    const string Family = "icons";
    const int Columns = 7;

    /// <summary>Every icon's name, as <see cref="Sprite.Icon"/> takes it.</summary>
    public static IEnumerable<string> Names =>
        AssetFiles
            .List(Family, "*.svg")
            .Select(path => Path.ChangeExtension(path[(Family.Length + 1)..], null));

    public void Draw(Driver stage, string folder, string filter)
    {
        var wanted = Names.Where(name =>
            $"{Family}/{name}".StartsWith(filter, StringComparison.Ordinal)
        );
        foreach (var group in wanted.GroupBy(name => name.Split('/')[0]))
        {
            var page = Kit.Column(
                Kit.Ribbon(Kit.Label(TextStyle.Title, group.Key)),
                Kit.Grid(Columns, [.. group.Select(Cell)])
            );
            // The canvas has to be in the active scene while the frames run and the shot is taken,
            // and is destroyed afterwards so that pages do not pile up.
            var canvas = new Canvas(Kit.Backdrop(), page.Fill(Theme.Margin));
            Scenes.Active.Add(canvas);
            stage.Frames().Shot($"{Family}-{group.Key}");
            canvas.Destroy();
        }
    }

    static Column Cell(string name) =>
        Kit.Column(
                Kit.Icon(name, 128),
                Kit.Label(TextStyle.Small, Path.GetFileName(name).Replace('_', ' ')).Height(56)
            )
            .Gap(0);
}
