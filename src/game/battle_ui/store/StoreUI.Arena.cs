/*
 * Runs the arena tab: it asks for the day's stock, makes a card for each offer, counts down to the
 * next stock and sells an early restock. A purchase is saved as the card's index in cards, which
 * has to equal the offer's position in the stock. That holds because Open clears the cards before
 * LoadArenaStore asks for new ones.
 */
using static Vexlor.Game.Battle.CurrentBattle;
using static Vexlor.Game.BattleUI.BattleContext;

namespace Vexlor.Game.BattleUI;

// The server names the day's offers; only the save remembers which of them have been bought.
partial class StoreUI
{
    public const int ResetPrice = 20;

    public void LoadArenaStore()
    {
        StopAllRoutines();
        int wantedAt = clearings;
        AccountManager.Instance.GetStoreData(
            null,
            stock =>
            {
                // The reply may come after the player has changed tabs; ResetUI has then raised
                // clearings, and the stock is dropped.
                if (IsRunning && wantedAt == clearings)
                    ShowStock(stock);
            }
        );
    }

    public void UpdateTopPanel(int coinID)
    {
        int coins = Profile.Bag.GetItemAmt(coinID);
        coinTxt.Text = $"{coins}";
        // The list holds cards of other kinds too, hence the null check.
        foreach (var card in cards)
            card.Get<ArenaStoreCard>()?.ShowPrice(coins);
    }

    /// <summary>Remembers a purchase until the stock changes.</summary>
    public void NoteBought(ArenaStoreCard card) =>
        Flags.arenaStoreIdHasBuy.Add(cards.IndexOf(card));

    public void OnClick_ResetArenaStore()
    {
        if (Profile.Diamond < ResetPrice)
        {
            GuiManager.Current.Notify("not_enough_diamond");
            return;
        }

        // The purchases are cleared before the save, so that the payment and the fresh stock are
        // stored together; Open then loads the cards again.
        Profile.AddDiamond(-ResetPrice, "");
        Flags.arenaStoreIdHasBuy.Clear();
        DataRuntimeManager.Instance.SaveProgress();
        Open(curStoreIdx);
    }

    public IEnumerator<Wait> TimeCountDown(long totalSecond)
    {
        for (long left = totalSecond; left > 0; left--)
        {
            timeToResetTxt.Text = $"{Config.GetLocalize("Reset_in")} {GuiManager.FormatTime(left)}";
            yield return Wait.RealSeconds(1);
        }
    }

    void ShowStock(API.StoreData stock)
    {
        StartRoutine(TimeCountDown(stock.secondOver));
        // Positions saved on another day would mark the wrong offers, so they go before any card
        // is made.
        if (Flags.curDayTimeStore != stock.day)
        {
            Flags.curDayTimeStore = stock.day;
            Flags.arenaStoreIdHasBuy.Clear();
        }

        foreach (var (position, offer) in stock.items.Index())
        {
            var card = ArenaStoreCard.Template.Instantiate(holder);
            card.Init(new(offer.id, offer.level, offer.rank, offer.price), this);
            card.ResetCard();
            if (Flags.arenaStoreIdHasBuy.Contains(position))
                card.HasBuy();
            cards.Add(card);
        }
        UpdateTopPanel(ItemIds.ArenaCoin);
    }
}
