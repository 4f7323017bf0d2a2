namespace Vexlor.Game.Home;

partial class GiftBoxController
{
    /// <summary>A row of a box's table.</summary>
    /// <param name="id">An item's id, or one of the currencies below.</param>
    /// <param name="StartRate">Its chance, out of 100.</param>
    /// <param name="Max">For the first three rows, the most draws that may go by without it.</param>
    public readonly record struct Item(int id, int Amount, int StartRate, int Max = 0)
    {
        public const int Apples = -1;
        public const int Coins = -2;
        public const int Diamonds = -3;

        /// <summary>None for an id that stands for nothing.</summary>
        public RewardLine? Reward =>
            id switch
            {
                Apples => RewardLine.Food(Amount),
                Coins => RewardLine.Coins(Amount),
                Diamonds => RewardLine.Diamonds(Amount),
                >= 0 => RewardLine.Items(id, Amount),
                _ => null,
            };

        public void Grant() => Reward?.Grant(id < 0 ? "Gift_box" : "");
    }

    /// <summary>How many draws have gone by since each of the first three rows came up.</summary>
    public sealed class Data
    {
        public int GoldCounter;
        public int DiamondCounter;
        public int BallCounter;

        /// <summary>When two rows fall due together, the later one comes with the next draw.</summary>
        public int? RowOwed(Item[] rows) =>
            GoldCounter >= rows[0].Max ? 0
            : DiamondCounter >= rows[1].Max ? 1
            : BallCounter >= rows[2].Max ? 2
            : null;

        public void Count(int drawnRow)
        {
            GoldCounter = drawnRow == 0 ? 0 : GoldCounter + 1;
            DiamondCounter = drawnRow == 1 ? 0 : DiamondCounter + 1;
            BallCounter = drawnRow == 2 ? 0 : BallCounter + 1;
        }
    }
}
