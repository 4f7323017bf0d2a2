/*
 * Builds a popup with a box picture, a hint and a Claim button, leaving what a claim or a close
 * does to the two callbacks.
 */
namespace Vexlor.Game.BattleUI;

/// <summary>Announces the box that a beaten trainer hands over.</summary>
public sealed class BattleGiftPopup : BasePopup
{
    public Image box = null!;

    /// <summary>
    /// The picture starts without a sprite, so the caller sets one on box.
    /// </summary>
    public static BattleGiftPopup Create(Action onTake, Action onClose)
    {
        var popup = new BattleGiftPopup();
        return Kit.Popup(
                popup,
                "Battle_gift",
                onClose,
                Kit.Stack(Kit.Rays(420), popup.box = Kit.Picture(240)).Height(300),
                Kit.Text("Battle_gift_hint"),
                Kit.Row(Kit.Button(Tone.Confirm, "Claim", onTake))
            )
            .Add(popup);
    }
}
