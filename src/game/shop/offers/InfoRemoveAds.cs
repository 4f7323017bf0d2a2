/*
 * Adds an info button and a hidden modal with the price to an offer. AddTo builds and joins the
 * parts, and the buttons then only switch the modal on and off.
 */
namespace Vexlor.Game.Shop;

/// <summary>The small print of the no-adverts offer.</summary>
public sealed class InfoRemoveAds : Component
{
    SceneObject popupInfo = null!;

    /// <param name="corner">Takes the button that opens it.</param>
    public static void AddTo(Stack offer, SceneObject corner)
    {
        var info = new InfoRemoveAds();
        var price = Kit.Label(TextStyle.Heading)
            .OneLine()
            .Add(new IAPPriceText($"{ShopProductNames.remove_ads}"));
        // The buttons' actions read popupInfo when tapped, by which time it is set.
        info.popupInfo = Kit.Modal(
                Kit.Text("Pack_no_ads", TextStyle.Title),
                () => info.ActivePopupInfo(false),
                Kit.Well(Kit.Text("NoAds_details").Left()),
                Kit.Row(Kit.Text("NoAds_once").OneLine(), price),
                Kit.Row(Kit.Button(Tone.Confirm, "OK", () => info.ActivePopupInfo(false)))
            )
            .Hidden();
        corner.With(
            Kit.IconButton(Tone.Neutral, "control/info", () => info.ActivePopupInfo(true), 80)
                .Pin(Anchor.TopRight)
        );
        // The modal goes on the whole offer, not in the corner with its button, so it is not bound
        // to the hero's stage.
        offer.With(info.popupInfo).Add(info);
    }

    public void ActivePopupInfo(bool active) => popupInfo.SetActive(active);
}
