namespace Vexlor.Game.Foundation;

public sealed partial class TutBase
{
    public const string FocusName = "Tutorial focus";
    public const string ShadeName = "Tutorial shade";

    const float HandSize = 190;

    static readonly Color bgColor = Theme.Ink.WithAlpha(0.72f);

    public UiElement hand = null!;
    public Button focus = null!;

    /// <summary>
    /// Keeps the lesson's button deaf for a moment as it shows, and while the player taps on at its place:
    /// a hole that came up under a finger tapping the fight's attack took the tap unseen.
    /// </summary>
    Settle focusSettle = null!;

    CutoutBackdrop bg = null!;
    Cutout unmask = null!;
    UiElement posTut = null!;

    public static readonly Template<TutBase> Template = new(overlay =>
    {
        var layer = Kit.Layer(
                overlay.bg = new CutoutBackdrop(overlay.unmask = new Cutout()).Fill().Blocking(),
                Shade(overlay),
                overlay.posTut = Kit.Layer(),
                overlay.focus = new Button(overlay.OnClick_ButtonForcus)
                    .Named(FocusName)
                    .Pin(Anchor.Center),
                overlay.hand = Kit.PointingHand(HandSize).Pin(Anchor.Center)
            )
            .Named("Tutorial")
            .Hidden();
        overlay.focusSettle = overlay.focus.Add(
            new Settle(Kit.SettleSeconds, refused: () => overlay.RefuseTap())
        );
        return layer;
    });

    static PointerArea Shade(TutBase overlay)
    {
        var shade = new PointerArea().Named(ShadeName).Fill();
        shade.Pressed += overlay.OnPress_Shade;
        shade.Clicked += overlay.OnClick_Shade;
        return shade;
    }
}
