namespace Vexlor.Game.Foundation;

public sealed partial class TutBase
{
    public const string FocusName = "Tutorial focus";

    const float HandSize = 190;

    /// <summary>The share of the hand's picture that lies behind its fingertip.</summary>
    const float HandTipShare = 0.4f;

    /// <summary>How far the hand bobs towards what it points at.</summary>
    const float HandBob = 16;

    static readonly Color bgColor = Theme.Ink.WithAlpha(0.72f);

    public UiElement hand = null!;
    public Button focus = null!;

    CutoutBackdrop bg = null!;
    Cutout unmask = null!;
    UiElement posTut = null!;

    public static readonly Template<TutBase> Template = new(overlay =>
        Kit.Layer(
                overlay.bg = new CutoutBackdrop(overlay.unmask = new Cutout()).Fill().Blocking(),
                overlay.posTut = Kit.Layer(),
                overlay.focus = new Button(overlay.OnClick_ButtonForcus)
                    .Named(FocusName)
                    .Pin(Anchor.Center),
                overlay.hand = Kit.Stack(
                        Kit.Icon("control/hand", HandSize)
                            .Bobbing(HandBob)
                            .Pin(Anchor.TopLeft, -HandSize * HandTipShare, 0)
                    )
                    .Size(0)
                    .Pin(Anchor.Center)
            )
            .Named("Tutorial")
            .Hidden()
    );
}
