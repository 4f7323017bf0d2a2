namespace Vexlor.Game.Foundation;

/// <summary>What one tutorial step shows beside the overlay's hole.</summary>
public sealed class TutStepBase : Component
{
    const float DarkenSeconds = 0.5f;

    /// <summary>A backdrop of the step's own, if it has one.</summary>
    public Image? bg;
    public Color bgColor;

    /// <summary>Keeps the step's cut-outs where its layout put them.</summary>
    public bool bigPanel;

    /// <summary>The card that the step's sentence is written on, which the lesson's hand keeps off.</summary>
    public UiElement? note;

    /// <summary>A step that is one sentence on a card, at a height from the middle of the screen.</summary>
    public static Template<TutStepBase> Saying(string key, float height = 0) =>
        new(step =>
            Kit.Layer(
                step.note = Kit.Panel(
                        Kit.Row(Kit.Icon("control/info"), Kit.Text(key).Left().Grow())
                    )
                    .Width(Theme.PopupWidth)
                    .Blocking(false)
                    .PoppingIn()
                    .Pin(Anchor.Center, y: height)
            )
        );

    public void SetTutPos(UiElement target, Image? targetImage)
    {
        bg?.TweenColor(bgColor, DarkenSeconds).Unscaled();
        if (bigPanel)
            return;
        foreach (
            var cutout in this
                .Element.Descendants<Cutout>()
                .Where(cutout => cutout.ActiveInHierarchy)
        )
        {
            cutout.Shape = targetImage?.Sprite;
            cutout.FitTo(targetImage ?? target);
        }
    }
}
