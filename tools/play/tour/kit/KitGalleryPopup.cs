/*
 * Builds a sample popup from the kit's controls, with a title, a text field, a slider, a tick box,
 * a toggle and two buttons without actions.
 */
namespace Vexlor.Play;

sealed class KitGalleryPopup : BasePopup
{
    public static readonly Template<KitGalleryPopup> Template = new(popup =>
    {
        // The slider is made ahead of the tree so that its value can be set; the same object then
        // goes into the music row.
        var volume = Kit.Slider();
        volume.Value = 0.7f;
        return Kit.Popup(
            popup,
            Kit.Label(TextStyle.Title, "Paramètres"),
            () => popup.Close(),
            Kit.Label(text: "Größe, coração, ¡mañana! <color=orange>宠物</color>、ペット、펫."),
            Kit.TextField("Name"),
            Kit.Well(
                Kit.Row(Kit.Icon("control/music"), volume.Grow()).Padding(0, 0, Theme.Gap, 0),
                Kit.Row(
                    Kit.Icon("control/vibration"),
                    Kit.Spacer(),
                    Kit.CheckBox().Named("Box"),
                    Kit.Toggle()
                )
            ),
            Kit.Row(
                Kit.Button(Tone.Neutral, "Cancel", null).Grow(),
                Kit.Button(Tone.Confirm, "Continue", null).Grow()
            )
        );
    });
}
