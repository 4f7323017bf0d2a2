/*
 * Fills and shows a modal for one locked slot: the template builds the picture and label once,
 * then Init puts the slot's text and badge in them and turns the popup on. Both buttons only hide
 * it.
 */
using static Vexlor.Game.Battle.CurrentBattle;

namespace Vexlor.Game.BattleUI;

/// <summary>Tells which badge opens a locked line-up slot.</summary>
public sealed class PopUpInfo : Component
{
    public Label decriptionText = null!;
    public Image icon = null!;
    public readonly Sprite[] badges =
    [
        Sprite.Icon("badge/0"),
        Sprite.Icon("badge/1"),
        Sprite.Icon("badge/2"),
    ];

    public static readonly Template<PopUpInfo> Template = new(popup =>
        Kit.Modal(
            Kit.Text("Locked", TextStyle.Title),
            popup.Close,
            Kit.Stack(Kit.Rays(380), popup.icon = Kit.Picture(220)).Height(280),
            popup.decriptionText = Kit.Label(),
            Kit.Row(Kit.Button(Tone.Confirm, "OK", popup.Close))
        )
    );

    /// <param name="number">0 for the first of the locked slots.</param>
    public void Init(int number)
    {
        // The number picks both parts: 1 gives the text "Unlock_Slot_1" and badge/1. Only 0 to 2
        // fit the badges; another number throws.
        decriptionText.Text = Config.GetLocalize($"Unlock_Slot_{number}");
        icon.Sprite = badges[number];
        SetActive(true);
    }

    public void Close() => SetActive(false);
}
