using static Vexlor.Game.Quests.StoryWorld;

namespace Vexlor.Play;

/// <summary>
/// Follows what the player owns from frame to frame. Losing the focus saves, so any frame may be
/// the last one saved: a price and its goods, or a quest and its reward, must fall in the same one.
/// </summary>
public sealed class Ledger
{
    UserDataRuntime? audited;
    Totals before;

    /// <returns>What is wrong, if anything.</returns>
    public string? Audit(MonkeyDiary diary)
    {
        var (then, now) = (before, before = Totals.Of(User));
        if (audited != User)
        {
            audited = User;
            return null;
        }

        bool hasPaid = now.Spent > then.Spent || now.Consumables < then.Consumables;
        bool hasReceived =
            now.Earned > then.Earned
            || now.Consumables > then.Consumables
            || now.Goods != then.Goods;
        // A restock of the arena store is charged whether or not anything there had sold out.
        bool hasRestocked =
            now.Spent - then.Spent == StoreUI.ResetPrice
            && now.DiamondsSpent - then.DiamondsSpent == StoreUI.ResetPrice
            && GuiManager.Current.StoreScreen is { curStoreIdx: StoreUI.ArenaTab };
        diary.Purchases += hasPaid ? 1 : 0;
        if (User.Coin < 0 || User.Food < 0 || User.Diamond < 0)
            return $"The player has {User.Coin} coins, {User.Food} apples and {User.Diamond} diamonds.";
        if (User.Bag.itemDatas.Find(stack => stack.Count <= 0) is { } empty)
            return $"The bag holds {empty.Count} of item {empty.Id}.";
        if (User.HasInit && User.unlockedMonsters.Count == 0)
            return "The player has no monster left.";
        if (hasPaid && !hasReceived && !hasRestocked && !Battles.IsOn)
            return $"The player paid and got nothing: from {then} to {now}.";
        if (
            now.Quest > then.Quest
            && !hasReceived
            && Catalogue.Definition(then.Quest).questItemRewardConfigs.Length > 0
        )
            return $"Quest {then.Quest} is done, and its reward was not paid.";
        return null;
    }

    /// <param name="Consumables">Items that are used up for something in return, which a thrown ball is not.</param>
    /// <param name="Goods">Changes with any monster, other item or piece of equipment, or what is sold out.</param>
    readonly record struct Totals(
        int Quest,
        long Earned,
        long Spent,
        long DiamondsSpent,
        long Consumables,
        int Goods
    )
    {
        public static Totals Of(UserDataRuntime user)
        {
            var assets = AssetsSO.Instance;
            var goods = new HashCode();
            long consumables = 0;
            foreach (var monster in user.unlockedMonsters)
                goods.Add((monster.uniqueID, monster.level, monster.progress, monster.rank));
            // A restock of the arena store pays for what had sold out to be on sale again.
            goods.Add(DataRuntimeManager.Instance.OtherData.arenaStoreIdHasBuy.Count);
            // Buying for good a piece that was lent keeps its date and ends the loan.
            foreach (var piece in user.Bag.equipmentDatas)
                goods.Add((piece.id, piece.haveExpired, piece.expiredDate));
            foreach (var stack in user.Bag.itemDatas)
            {
                if (assets.IsBoxItem(stack.Id) || assets.IsEggItem(stack.Id))
                    consumables += stack.Count;
                else
                    goods.Add((stack.Id, stack.Count));
            }
            return new(
                user.CurrentMainQuestID,
                (long)user.coinIn + user.foodIn + user.diamondIn,
                -((long)user.coinOut + user.foodOut + user.diamondOut),
                -(long)user.diamondOut,
                consumables,
                goods.ToHashCode()
            );
        }
    }
}
