/*
 * Lays out one list row and refills it for whatever number it is given, so a cell can serve many
 * rows.
 */
namespace Vexlor.Play;

sealed class KitGalleryRow : Component
{
    public static readonly Template<KitGalleryRow> Template = new(row =>
        Kit.Panel(
            Kit.Row(
                    Kit.Tile(120).Show(Sprite.Icon("currency/food"), "50"),
                    Kit.Column(row.title = Kit.Label().Left(), row.progress = Kit.Bar(Tone.Confirm))
                        .Gap(Theme.SmallGap)
                        .Grow(),
                    Kit.Button(Tone.Main, "Claim", null).Small()
                )
                .Grow()
        )
    );

    Label title = null!;
    ValueBar progress = null!;

    public void Show(int number)
    {
        const int Goal = 20;
        title.Text = $"Row {number}";
        // The remainder by 21 keeps progress within 0 to 20: row 2 shows 14, and row 3 wraps to 0.
        progress.Show(number * 7 % (Goal + 1), Goal);
    }
}
