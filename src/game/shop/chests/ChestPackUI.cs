namespace Vexlor.Game.Shop;

/// <summary>The card that opens one box of a grade, or ten.</summary>
public sealed class ChestPackUI : BasePackUI
{
    readonly Label x1OpenTxt = BoxCard.Caption();
    readonly Label x10OpenTxt = BoxCard.Caption();
    readonly Label x1CostTxt = BoxCard.Cost();
    readonly Label x10CostTxt = BoxCard.Cost();

    ChestType chestType;
    IACPayment x1Payment;
    IACPayment x10Payment;

    public static Template<ChestPackUI> TemplateOf(
        ChestType grade,
        IACPayment one,
        IACPayment ten
    ) =>
        new(card =>
        {
            (card.chestType, card.x1Payment, card.x10Payment) = (grade, one, ten);
            return BoxCard.Of(
                grade,
                () => Boxes.ShowOdds(grade),
                ShopKit
                    .CaptionedButton(
                        Tone.Confirm,
                        card.OnClick_Open1Box,
                        card.x1OpenTxt,
                        card.x1CostTxt
                    )
                    .Named($"Open {grade} x1"),
                ShopKit
                    .CaptionedButton(
                        Tone.Gold,
                        card.OnClick_Open10Box,
                        card.x10OpenTxt,
                        card.x10CostTxt
                    )
                    .Named($"Open {grade} x10")
            );
        });

    public override void ReInit()
    {
        (x1OpenTxt.Text, x10OpenTxt.Text) = (
            $"{Boxes.OpenText} x1",
            $"{Boxes.OpenText} x{Boxes.Several}"
        );
        Boxes.WriteCost(x1CostTxt, chestType, 1, x1Payment);
        Boxes.WriteCost(x10CostTxt, chestType, Boxes.Several, x10Payment);
    }

    public void OnClick_Open1Box() => Open(1, x1Payment);

    public void OnClick_Open10Box() => Open(Boxes.Several, x10Payment);

    // Another card may use up this one's boxes.
    protected override void OnEnable()
    {
        ReInit();
        DataRuntimeManager.Instance.onIAPTimeUpdate += ReInit;
    }

    protected override void OnDisable() =>
        DataRuntimeManager.InstanceOrNone?.onIAPTimeUpdate -= ReInit;

    void Open(int count, IACPayment price)
    {
        Boxes.OpenOwnedOrPay(chestType, count, price);
        ReInit();
    }
}
