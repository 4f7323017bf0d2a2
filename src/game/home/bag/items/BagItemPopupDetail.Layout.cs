/*
 * Lays out the popup for one item: name, picture with quantity, description, fragment bar and a
 * row of actions. Create sets the owner and fills the element fields while composing the modal, so
 * nothing may use them earlier. The popup starts hidden; BagScreen.ShowItemPopup activates it and
 * then calls Init with the item's id.
 */
namespace Vexlor.Game.Home;

partial class BagItemPopupDetail
{
    /// <summary>
    /// Public because the egg tutorial, run by the screen, points at it.
    /// </summary>
    public Button openEggBtn = null!;
    Button mergeBtn_x1 = null!;
    Button equipBtn_x1 = null!;
    Button equipBtn_x10 = null!;
    Image itemIcon = null!;
    Label nameTxt = null!;
    Label quantityTxt = null!;
    Label descriptionTxt = null!;
    ValueBar fragmentBar = null!;

    public static BagItemPopupDetail Create(BagScreen owner) =>
        new Template<BagItemPopupDetail>(popup =>
        {
            popup.bagScreen = owner;
            return Kit.Modal(
                    popup.nameTxt = Kit.Label(TextStyle.Title),
                    popup.OnClick_Close,
                    popup.Showcase(),
                    popup.descriptionTxt = Kit.Label(),
                    popup.fragmentBar = Kit.Bar(Tone.Confirm, 56),
                    popup.Actions()
                )
                .Named("Item popup")
                .Hidden();
        }).Build();

    Stack Showcase() =>
        Kit.Stack(
                Kit.Rays(520),
                itemIcon = Kit.Picture(300).Bobbing(12),
                Kit.Pill(quantityTxt = Kit.Label(TextStyle.Button).OneLine()).Pin(Anchor.Bottom)
            )
            .Height(440);

    /// <summary>
    /// Building the row is what assigns the four button fields, so it has to run before the
    /// tutorial can point at openEggBtn.
    /// </summary>
    Row Actions() =>
        Kit.Row(
            openEggBtn = Kit.Button(Tone.Main, "Bag_hatch", OnClick_OpenEgg).Large(),
            mergeBtn_x1 = Kit.Button(Tone.Confirm, "Bag_merge", OnClick_MergeEgg).Large(),
            equipBtn_x1 = Kit.Button(Tone.Confirm, "Bag_open_one", OnClick_Equipx1).Grow(),
            equipBtn_x10 = Kit.Button(Tone.Main, "Bag_open_ten", OnClick_Equipx10).Grow()
        );
}
