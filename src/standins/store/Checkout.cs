/*
 * Shows a confirmation dialog for one listing and turns the button pressed into a task's result:
 * true for confirm, false for cancel. LocalStore awaits it before it charges.
 */
namespace Vexlor.Standins;

/// <summary>The stand-in store's confirmation.</summary>
static class Checkout
{
    /// <summary>Gives whether the player went through with it.</summary>
    public static Task<bool> Ask(StoreListing listing)
    {
        var answer = new TaskCompletionSource<bool>();
        // Declared before it is built because the button handlers reach it through Close, which
        // needs it assigned by the time a button is pressed.
        Canvas? dialog = null;
        dialog = Dialogs.Message(
            "Store stand-in",
            Kit.Text("Checkout_title", TextStyle.Title),
            "menu/shop",
            Kit.Column(
                Kit.Well(
                    Kit.Row(
                        Kit.Label(TextStyle.Heading, listing.Title).Left().OneLine().Grow(),
                        Kit.Label(TextStyle.Heading, listing.PriceText).OneLine()
                    )
                ),
                Kit.Text("Checkout_no_charge")
            ),
            Kit.Button(Tone.Danger, "Cancel", () => Close(false)).Grow(),
            Kit.Button(Tone.Confirm, "Checkout_confirm", () => Close(true)).Grow()
        );
        Scenes.Persistent.Add(dialog);
        dialog.SetActive(true);
        return answer.Task;

        void Close(bool buys)
        {
            // The dialog goes first, since completing the task may run the waiting code at once.
            dialog!.Destroy();
            answer.TrySetResult(buys);
        }
    }
}
