namespace Vexlor.Game.Shop;

partial class IAPController
{
    WaitAdsScreen waitScreen = null!;
    SceneObject PurchaseFailedPopup = null!;
    Label failureTitle = null!;
    Label failureTxt = null!;

    public static readonly Template<IAPController> Template = new(controller =>
        new SceneObject("Purchases").With(
            controller.waitScreen = WaitAdsScreen.Template.Build(),
            controller.PurchaseFailedPopup = Dialogs.Message(
                "Purchase notice",
                controller.failureTitle = Kit.Label(TextStyle.Title),
                "control/warning",
                controller.failureTxt = Kit.Label(),
                Kit.Button(
                    Tone.Confirm,
                    "OK",
                    () => controller.PurchaseFailedPopup.SetActive(false)
                )
            )
        )
    );

    /// <summary>
    /// Says how a purchase that did not go through stands, in words that hold as well for a player who
    /// changed their mind at the checkout as for a store or a server that failed.
    /// </summary>
    void ShowFailure(bool isPaid)
    {
        var texts = DataConfigManager.Instance;
        failureTitle.Text = texts.GetLocalize(isPaid ? "Purchase_waiting" : "Purchase_not_bought");
        failureTxt.Text = texts.GetLocalize(
            isPaid ? "Purchase_pending" : "Purchase_nothing_bought"
        );
        PurchaseFailedPopup.SetActive(true);
    }
}
