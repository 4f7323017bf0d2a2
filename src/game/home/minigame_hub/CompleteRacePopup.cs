namespace Vexlor.Game.Home;

/// <summary>Tells a player who has won every race that none is left.</summary>
public sealed class CompleteRacePopup : BasePopup
{
    public static readonly Template<CompleteRacePopup> Template = new(popup =>
        Kit.Popup(
            popup,
            "Races_won",
            popup.Dismiss,
            Kit.Stack(Kit.Rays(420), Kit.Icon("menu/trophy", 240)),
            Kit.Text("Races_won_hint"),
            Kit.Row(Kit.Button(Tone.Confirm, "OK", popup.Dismiss))
        )
    );
}
