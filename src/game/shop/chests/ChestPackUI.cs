namespace Vexlor.Game.Shop;

/// <summary>The card that opens one box of a grade, or ten.</summary>
public sealed class ChestPackUI : BasePackUI
{
    BoxButton[] buttons = [];

    public static Template<ChestPackUI> TemplateOf(
        ChestType grade,
        IACPayment one,
        IACPayment ten
    ) =>
        new(card =>
        {
            card.buttons =
            [
                new(Tone.Confirm, grade, 1, one),
                new(Tone.Gold, grade, Boxes.Several, ten),
            ];
            return BoxCard.Of(
                grade,
                () => Boxes.ShowOdds(grade),
                card.buttons[0].Button,
                card.buttons[1].Button
            );
        });

    public override void ReInit() => Array.ForEach(buttons, button => button.Refresh());

    // Another card may use up this one's boxes, and the balance changes under it.
    protected override void OnEnable()
    {
        ReInit();
        DataRuntimeManager.Instance.onIAPTimeUpdate += ReInit;
    }

    protected override void OnDisable() =>
        DataRuntimeManager.InstanceOrNone?.onIAPTimeUpdate -= ReInit;
}
