namespace Vexlor.Game.Shop;

partial class IAPController
{
    WaitAdsScreen waitScreen = null!;
    SceneObject PurchaseFailedPopup = null!;
    Label failureTxt = null!;

    public static readonly Template<IAPController> Template = new(controller =>
        new SceneObject("Purchases").With(
            controller.waitScreen = WaitAdsScreen.Template.Build(),
            controller.PurchaseFailedPopup = Dialogs.Message(
                "Purchase_failed",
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

    void ShowFailure(bool isPaid)
    {
        failureTxt.Text = DataConfigManager.Instance.GetLocalize(
            isPaid ? "Purchase_pending" : "Purchase_nothing_bought"
        );
        PurchaseFailedPopup.SetActive(true);
    }
}
