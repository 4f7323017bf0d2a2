/*
 * Chooses which cards to make for the models that each part of the filter names, and leaves the
 * photographs to ModelStudio and the page to CardSheet. Draw handles one family at a time: it
 * prepares the meshes, derives the file name, then picks a layout by family and by how many names
 * matched. Few matches give large cards with extra views, many give numbered pages of fronts.
 */
using Vexlor.Content;
using static Vexlor.Play.CardSheet;

namespace Vexlor.Play;

/// <summary>
/// Cards of the species, props and people. Naming a single file, as "species/02", adds the views
/// that show its faults: from behind, from the side, and as small and coarse as the map has it.
/// </summary>
public sealed class ModelSheets : ISheets
{
    const int Large = 384;
    const int Small = 232;

    /// <summary>How large each form is drawn beside the others of its species.</summary>
    static readonly float[] FormSizes = [0.74f, 0.88f, 1];

    public void Draw(Driver stage, string folder, string filter)
    {
        foreach (string prefix in filter.Split(','))
        foreach (var family in ModelLibrary.Names(prefix).GroupBy(name => name.Split('/')[0]))
        {
            string[] names = [.. family];
            // Works through the meshes on several threads before any card is made; the cards ask
            // for the same names and details again to count triangles. ModelStudio.MeshOf
            // therefore has to bear being called from several threads at once.
            Parallel.ForEach(
                names.SelectMany(name => DetailsOf(name).Select(detail => (name, detail))),
                job => ModelStudio.MeshOf(job.name, job.detail)
            );
            // A prefix with a slash names the file itself, so "species/02" gives "species-02".
            // Otherwise the family does, which keeps the files apart when a short or empty prefix
            // matches several families.
            string stem = Path.Combine(
                folder,
                (prefix.Contains('/') ? prefix.TrimEnd('/') : family.Key).Replace('/', '-')
            );
            // One species: a column for each form, with rows for the front, the back and the map
            // view. All three kinds of card are Large, as CardSheet needs equal sizes.
            if (family.Key == "species" && names.Length <= FormSizes.Length)
                Save(
                    $"{stem}.png",
                    [.. names.Select(FormCard), .. names.Select(Behind), .. names.Select(OnMap)],
                    names.Length
                );
            else if (family.Key == "species")
                SavePages(stem, names.Select(FormCard), columns: 3, rows: 3);
            else if (names is [var only])
                Save($"{stem}.png", [Front(only, Large), Behind(only), OnMap(only)], columns: 3);
            else
                SavePages(stem, names.Select(name => Front(name, Small)), columns: 6, rows: 4);
        }
    }

    static bool IsProp(string name) => ModelLibrary.Get(name).Plan == BodyPlan.Prop;

    /// <summary>
    /// The lower detail must come first, because OnMap takes element 0. Front counts the triangles
    /// of both.
    /// </summary>
    static ModelDetail[] DetailsOf(string name) =>
        IsProp(name)
            ? [ModelDetail.Coarse, ModelDetail.Finer]
            : [ModelDetail.Medium, ModelDetail.Finer];

    static void SavePages(string stem, IEnumerable<Card> cards, int columns, int rows)
    {
        // Pages count from 1 with two digits, as in "species-page01.png".
        foreach (var (index, page) in cards.Chunk(columns * rows).Index())
            Save($"{stem}-page{index + 1:00}.png", page, columns);
    }

    /// <summary>A model's name without its family; a species' form is also called what players call it.</summary>
    static string Title(string name) =>
        name.Split('/') is ["species", var id, var form]
            ? $"{id}/{form} {Species.All[int.Parse(id)].names[int.Parse(form)]}"
            : name[(name.IndexOf('/') + 1)..];

    /// <summary>
    /// The size goes by place in the list, 0.74, 0.88, 1 and round again, so it relies on the forms
    /// of a species coming three in a row.
    /// </summary>
    static Card FormCard(string name, int index) =>
        Front(name, Large, FormSizes[index % FormSizes.Length]);

    /// <summary>
    /// The caption gives the triangle counts of the DetailsOf levels, not of the Finest mesh that
    /// bodies are pictured with. If either level is over its budget, IsWrong makes CardSheet write
    /// the caption in its warning colour.
    /// </summary>
    static Card Front(string name, int pixels, float size = 0.95f) =>
        new(
            ModelStudio.Still(
                name,
                IsProp(name) ? ModelDetail.Finer : ModelDetail.Finest,
                Portraits.Yaw,
                IsProp(name) ? 25 : Portraits.Pitch,
                pixels,
                size
            ),
            $"{Title(name)}  {string.Join(" / ", DetailsOf(name).Select(detail => ModelStudio.MeshOf(name, detail).TriangleCount))}",
            IsWrong: DetailsOf(name)
                .Any(detail =>
                    ModelStudio.MeshOf(name, detail).TriangleCount
                    > ModelLibrary.TriangleBudget(detail)
                )
        );

    static Card Behind(string name) =>
        new(
            ModelStudio.Still(name, ModelDetail.Finer, yaw: 42, pitch: 19, Large, 0.95f),
            $"from behind; {ModelLibrary.Get(name).Height:0.00} tall"
        );

    /// <summary>
    /// Yaw turns past 180, unlike Behind's 42, and 0.55 draws the model at about half the size that
    /// fits.
    /// </summary>
    static Card OnMap(string name) =>
        new(
            ModelStudio.Still(name, DetailsOf(name)[0], yaw: 180 + 35, pitch: 27, Large, 0.55f),
            "on the map"
        );
}
