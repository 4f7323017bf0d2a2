namespace Vexlor.Game.Shop;

/// <summary>What an opening costs, wherever it is sold. Ten cost as much as nine.</summary>
public static class BoxPrices
{
    public static IACPayment One(ChestType grade) =>
        grade switch
        {
            ChestType.Chest_Legend => IACPayment.Diamonds(80),
            ChestType.Chest_Epic => IACPayment.Diamonds(25),
            _ => IACPayment.Coins(300),
        };

    public static IACPayment Ten(ChestType grade) =>
        One(grade) with
        {
            cost = One(grade).cost * (Boxes.Several - 1),
        };
}
