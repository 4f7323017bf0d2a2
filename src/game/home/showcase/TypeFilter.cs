/*
 * Builds a button for "all" and one for each Element, with an icon over a mark. A tap only reports
 * the type; the owner then calls Show to move the mark and Admits to test its entries.
 */
namespace Vexlor.Game.Home;

/// <summary>A row of buttons that narrow a list to one element. Its owner says which is chosen.</summary>
public sealed class TypeFilter : Row
{
    /// <summary>
    /// Being -1, it turns a button's index into its type by addition: index 0 gives All, index 1
    /// type 0, index 3 type 2. This needs Element's values to run from 0 without gaps.
    /// </summary>
    public const int All = -1;

    const float RestingAlpha = 0.6f;
    const float IconSize = 68;

    /// <summary>"All" first, then each type in its order.</summary>
    readonly (Image Icon, Image Mark)[] typeImages;

    public TypeFilter(Action<int> onChosen)
    {
        string[] names =
        [
            "all",
            .. Enum.GetValues<Element>().Select(type => Tone.OfElement((int)type).Name),
        ];
        typeImages =
        [
            .. names.Select(name =>
                (Kit.Icon($"element/{name}", IconSize), new Image(Skins.Tag(Tone.Paper)).Fill())
            ),
        ];
        foreach (var (index, (icon, mark)) in typeImages.Index())
            this.With(
                Kit.Tappable(() => onChosen(All + index), mark)
                    .With(icon)
                    .Named($"Filter_{names[index]}")
                    .Height(84)
                    .Grow()
            );
    }

    public static bool Admits(int filter, int type) => filter == All || filter == type;

    public void Show(int type)
    {
        foreach (var (index, (icon, mark)) in typeImages.Index())
        {
            mark.SetActive(All + index == type);
            icon.Color = Color.White.WithAlpha(mark.ActiveSelf ? 1 : RestingAlpha);
        }
    }
}
